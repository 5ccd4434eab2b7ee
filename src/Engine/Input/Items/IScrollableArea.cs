namespace Engine.Input;

/// <summary>Something that scrolls by swiping; only one may move at a time.</summary>
public interface IScrollableArea
{
    bool IsMovingScroll { get; }

    /// <summary>The item on which swipes start; the area's other items lie inside it.</summary>
    UIItem? backgroundUIItem { get; }
}
