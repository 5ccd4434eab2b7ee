/*
 * Holds the pages in a row from left to right and reports which of them come into view or leave
 * it. Initialize adopts the content's existing children, while AddPage and RemovePage change the
 * row later. Each page is placed from the one before it, and the content's width follows from the
 * last page, so placing comes before sizing. InvalidatePages compares the visible pages with those
 * of its previous run, raises the events and then updates the dots.
 */
namespace Solitaire.Ui;

public sealed partial class UScrollPage
{
    /// <summary>The share of its size by which a page must reach into the view, so that rounding shows no neighbour.</summary>
    private const float LeastOverlap = 1e-4f;

    private readonly List<RectLayout> pages = [];
    /// <summary>
    /// The index belongs to the comparison: a visible page that moves up after a removal is
    /// reported as appearing under its new index and disappearing under its old one.
    /// </summary>
    private List<(int Index, RectLayout Page)> visiblePages = [];

    public event Action<int, RectLayout>? onAppearPage;

    public event Action<int, RectLayout>? onDisappearPage;

    public int PageCount => pages.Count;

    private RectLayout scrollRectTF => Owner.Rect;

    public void AddPage(RectLayout page)
    {
        if (content is null)
        {
            return;
        }

        page.Owner.SetParent(content.Owner, keepWorldPose: false);
        Adopt(page);
        // The others keep their places, so only the new last page needs one.
        Place(pages.Count - 1);
        InvalidateContentSize();
        BuildIndicator();
        if (pages.Count == 1)
        {
            CurrentIndex = 0;
        }
    }

    /// <summary>Takes a page out and leaves it without a parent.</summary>
    public RectLayout? RemovePage(int index)
    {
        if (!HasPage(index))
        {
            Log.Error("UScrollPage.RemovePage : Out of index");
            return null;
        }

        // The page is handed back, not destroyed. If it was visible, its onDisappearPage comes
        // from InvalidatePages, when it is already out of the row and has no parent.
        var page = pages[index];
        pages.RemoveAt(index);
        page.Owner.SetParent(null);
        ArrangePages();
        BuildIndicator();
        InvalidatePages();
        return page;
    }

    private static Rect GetWorldRect(RectLayout rect) => rect.WorldArea.Grow(-LeastOverlap * rect.WorldArea.Width);

    private void Initialize()
    {
        if (content is null)
        {
            Log.Error("UScrollPage.Start : Content is null.");
            return;
        }

        (scrollRect.HasInertia, scrollRect.Limit) = (false, ScrollLimit.None);
        // With the pivot on the left edge, the content grows to the right when it is resized, and
        // the pages anchored to that edge stay put.
        content.Owner.At(Anchor.Center, 0, 0).Rect.Pivot = Anchor.Left.ToFraction();
        foreach (var child in content.Owner.Children)
        {
            Adopt(child.Rect);
        }

        ArrangePages();
        BuildIndicator();
    }

    private void Adopt(RectLayout page)
    {
        // With a centre pivot and a left anchor, a page's X is the distance from the content's
        // left edge to the page's middle. Place and InvalidateContentSize count on that.
        page.Pivot = Anchor.Center.ToFraction();
        page.AnchorMin = page.AnchorMax = Anchor.Left.ToFraction();
        pages.Add(page);
    }

    /// <summary>
    /// In a view 300 wide, pages of 300 with a gap of 20 get their middles at 150, 470 and 790.
    /// </summary>
    private void Place(int index) => pages[index].Owner.At(
        index == 0 ? scrollRectTF.Size.X / 2 : pages[index - 1].AnchoredPosition.X + pages[index - 1].Size.X + pageGap, 0);

    private void ArrangePages()
    {
        // The order matters, as each place is read from the page before.
        for (var i = 0; i < pages.Count; i++)
        {
            Place(i);
        }

        InvalidateContentSize();
        CurrentIndex = GetClosestIndex();
    }

    private void InvalidateContentSize()
    {
        var view = scrollRectTF.Size;
        if (pages.Count == 0)
        {
            content?.Owner.At(0, 0).Size(view);
            destination = ContentPosition;
        }
        else
        {
            // Leaves half a view after the last page's middle, so that this page can stand in the
            // centre: 150 + 790 = 940 for three such pages.
            content?.Size = view with { X = (view.X / 2) + pages[^1].AnchoredPosition.X };
        }
    }

    private List<int> GetVisiblePageIndices() =>
        [.. Enumerable.Range(0, pages.Count).Where(i => GetWorldRect(pages[i]).Overlaps(GetWorldRect(scrollRectTF)))];

    private void InvalidatePages()
    {
        var (before, now) = (visiblePages, GetVisiblePageIndices().ConvertAll(index => (index, pages[index])));
        // Stored before the events are raised, so a handler that leads back here compares with the
        // new state and does not report the same change twice.
        visiblePages = now;
        foreach (var (index, page) in now.Except(before))
        {
            onAppearPage?.Invoke(index, page);
        }

        foreach (var (index, page) in before.Except(now))
        {
            onDisappearPage?.Invoke(index, page);
        }

        UpdateIndicator();
    }
}
