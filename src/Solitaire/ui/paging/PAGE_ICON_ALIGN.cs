namespace Solitaire.Ui;

/// <summary>Where a <see cref="UIScrollPage"/> shows its row of page icons.</summary>
public enum PAGE_ICON_ALIGN
{
    DISABLE,
    TOP,
    BOTTOM,
}
