/*
 * Manages page objects in one of two ways: with designInEditor each page has its own, otherwise
 * three are recycled around the current page. UpdatePages creates, places and shows them;
 * Invalidate relies on them being there and has the listener fill the current page and its
 * neighbours through UpdatePage.
 */
namespace Solitaire.Ui;

public sealed partial class UIScrollPage
{
    private const int RecycledPageCount = 3;

    /// <summary>The recycled pages: the one before the current page, that page, and the one after it.</summary>
    private readonly List<SceneObject> pages = [];
    private readonly List<SceneObject> designPages = [];

    /// <summary>Adds page objects. Recycled pages are always three, whatever the count.</summary>
    public void CreatePage(int count)
    {
        var (list, missing) = designInEditor ? (designPages, count) : (pages, RecycledPageCount - pages.Count);
        // Without a scroll there is no container, so nothing is added; UpdatePages asks again for
        // what is missing.
        for (var i = 0; i < missing && scroll is not null; i++)
        {
            list.Add(pageTemplate?.Create(scroll.contentContainer) ?? scroll.contentContainer.Group("Page"));
            if (useLevelPackage)
            {
                list[^1].GetOrAdd<PackagePage>().Reset(this);
            }
        }
    }

    /// <summary>Puts every page object where the page that it stands for belongs.</summary>
    public void UpdatePages()
    {
        CreatePage(pageCount - designPages.Count);
        foreach (var (slot, page) in (designInEditor ? designPages : pages).Index())
        {
            // With pageIndex 4 the three slots stand for pages 3, 4 and 5. On page 0 the first
            // slot gets -1 and is hidden below.
            var index = designInEditor ? slot : pageIndex + slot - 1;
            page.Name = FormattableString.Invariant($"Page{index}");
            page.Placement.LocalPosition = new Vector3(index * scroll!.visibleAreaLength, 0, 0);
            page.IsActive = HasPage(index);
        }
    }

    /// <summary>Has the current page and its neighbours filled.</summary>
    public new void Invalidate()
    {
        if (pageCount <= 0)
        {
            return;
        }

        if (!HasPage(pageIndex))
        {
            Log.Warning("Wrong page index.");
            return;
        }

        if (autoDeactivePage)
        {
            // UpdatePage shows its page again, so just the current page and its neighbours stay
            // visible.
            designPages.ForEach(page => page.IsActive = false);
        }

        foreach (var index in new[] { pageIndex, pageIndex - 1, pageIndex + 1 }.Where(HasPage))
        {
            UpdatePage(PageAt(index), index);
        }
    }

    public void UpdatePage(SceneObject page, int updatePageIndex)
    {
        page.IsActive = true;
        listener?.OnUpdatePage(this, page, updatePageIndex);
        if (designInEditor || !useLevelPackage || listener is not IScrollLevel levels
            || page.Get<PackagePage>() is not { } package)
        {
            return;
        }

        var cellCount = packageWidth * packageHeight;
        for (var i = 0; i < cellCount && package[i] is { } cell; i++)
        {
            // The level index runs on across pages: with 12 cells a page, cell 5 of page 2 is
            // level 29.
            levels.OnUpdateLevel(this, cell, updatePageIndex, (cellCount * updatePageIndex) + i, out var enable);
            cell.IsActive = enable;
        }
    }

    private bool HasPage(int index) => index >= 0 && index < pageCount;

    /// <summary>
    /// Reverses the slot mapping of UpdatePages: with pageIndex 4, page 5 is slot 2. Recycled pages
    /// allow only the current index and its direct neighbours.
    /// </summary>
    private SceneObject PageAt(int index) => designInEditor ? designPages[index] : pages[index - pageIndex + 1];
}
