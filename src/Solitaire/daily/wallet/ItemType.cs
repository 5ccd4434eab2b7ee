namespace Qarix;

/// <summary>How a shop item is obtained.</summary>
public enum ItemType
{
    Cash2Item,
    Action2Item,
}
