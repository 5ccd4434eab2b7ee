/*
 * Lays out a centred row of page icons above or below the page, the active one at the current
 * page's place. UpdateIcons can run again after a change: it creates icons only when short and
 * hides any surplus.
 */
namespace Solitaire.Ui;

public sealed partial class UIScrollPage
{
    public PAGE_ICON_ALIGN pageIconAlign;
    public Template? activePageIcon;
    public Template? deactivePageIcon;

    /// <summary>From one icon to the next.</summary>
    public float iconOffset = 0.5f;

    /// <summary>From the page's edge to the icons.</summary>
    public float iconMargin = 1;

    private readonly List<SceneObject> pageIcons = [];
    private SceneObject? activeIcon;
    private SceneObject? iconsParent;

    private float PageHeight => designPages.ElementAtOrDefault(pageIndex)?.Get<Graphic>()?.Bounds.Height
        ?? (useLevelPackage ? (levelSize.Y * packageHeight) + (packageMargin.Y * (packageHeight - 1)) : 0);

    public void UpdateIcons()
    {
        if (pageIconAlign == PAGE_ICON_ALIGN.DISABLE || activePageIcon is null || deactivePageIcon is null)
        {
            return;
        }

        var side = pageIconAlign == PAGE_ICON_ALIGN.TOP ? 1 : -1;
        iconsParent ??= Owner.Group("PageIcons").At(0, side * (iconMargin + (PageHeight / 2)));
        activeIcon ??= activePageIcon.Create(iconsParent);
        // Taken out first, so that the list holds just inactive icons: pageCount - 1 of them are
        // needed, and the insert below puts the active one at its new place.
        pageIcons.Remove(activeIcon);
        while (pageIcons.Count < pageCount - 1)
        {
            pageIcons.Add(deactivePageIcon.Create(iconsParent));
        }

        pageIcons.Insert(pageIndex, activeIcon);
        foreach (var (index, icon) in pageIcons.Index())
        {
            icon.IsActive = index < pageCount;
            // With 3 pages and an offset of 0.5 the icons stand at -0.5, 0 and 0.5.
            icon.Placement.LocalPosition = new Vector3(iconOffset * (index - ((pageCount - 1) / 2f)), 0, 0);
        }
    }
}
