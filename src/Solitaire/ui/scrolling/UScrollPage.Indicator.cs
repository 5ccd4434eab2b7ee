/*
 * Keeps a row of dots beside the view, one for each page, with the dot of the closest page
 * switched on. BuildIndicator runs after pages have been added or removed and matches the number
 * of dots to the pages; UpdateIndicator then only switches them. Without useIndicator no dots are
 * built, and updating goes over an empty list.
 */
namespace Solitaire.Ui;

public sealed partial class UScrollPage
{
    public bool useIndicator;

    /// <summary>Has no effect: the dots touch one another.</summary>
    public float indicatorGap;

    /// <summary>From the view's edge to the row of dots.</summary>
    public float indicatorFromScroll = 10;
    public INDICATOR_POSITION indicatorPosition = INDICATOR_POSITION.BOTTOM;
    public Sprite? indicatorSelected;
    public Sprite? indicatorUnselected;

    private readonly List<Toggle> indicators = [];
    private ToggleGroup? indicatorRoot;

    public enum INDICATOR_POSITION
    {
        TOP,
        BOTTOM,
    }

    /// <summary>
    /// The selected sprite sets the size and spacing of all dots; without it both are zero.
    /// </summary>
    private Vector2 indicatorSize => indicatorSelected?.Size ?? default;

    private static SceneObject CreateToggleImage(string name, Sprite? sprite, SceneObject parent) =>
        parent.Node(name).Image(sprite, mode: ImageMode.Fit).Owner;

    private void BuildIndicator()
    {
        if (!useIndicator)
        {
            return;
        }

        indicatorRoot ??= CreateIndicatorToggleGroup();
        // Dots carry nothing of their page, so it is enough to add or drop them at the end,
        // whichever page has changed.
        while (indicators.Count < pages.Count)
        {
            indicators.Add(CreateIndicatorToggle(indicatorRoot));
        }

        while (indicators.Count > pages.Count)
        {
            indicators[^1].Owner.Destroy();
            indicators.RemoveAt(indicators.Count - 1);
        }

        foreach (var (index, dot) in indicators.Index())
        {
            dot.Owner.At(indicatorSize.X * (index - (indicators.Count / 2f)), 0);
        }
    }

    private void UpdateIndicator()
    {
        var current = GetClosestIndex();
        foreach (var (index, dot) in indicators.Index())
        {
            dot.IsOn = index == current;
        }
    }

    private ToggleGroup CreateIndicatorToggleGroup()
    {
        // A view 400 high with the default distance puts the row 210 above or below the view's own
        // position. This is worked out once, when the group is created.
        var reach = (scrollRectTF.Size.Y / 2) + indicatorFromScroll;
        var y = scrollRectTF.AnchoredPosition.Y + (indicatorPosition == INDICATOR_POSITION.TOP ? reach : -reach);
        // The row is a sibling of the view, not part of the content, so it does not scroll with
        // the pages.
        return new SceneObject("Indicators", Owner.Parent).Rect.Owner.At(0, y).Add<ToggleGroup>();
    }

    private Toggle CreateIndicatorToggle(ToggleGroup group)
    {
        var dot = group.Owner.Node("Indicator").Size(indicatorSize);
        var mark = CreateToggleImage("Mark", indicatorSelected, CreateToggleImage("Background", indicatorUnselected, dot));
        // The dots only display: a click cannot switch them, and UpdateIndicator sets their state.
        return dot.Add(new Toggle { IsInteractable = false, Mark = mark, Group = group });
    }
}
