namespace Qarix;

/// <summary>What a shop item is paid with.</summary>
public enum PriceType
{
    Cash,
    Action,
}
