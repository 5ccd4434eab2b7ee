/*
 * Builds a scrolling grid with one cell per catalogue theme and keeps a frame and a tick on the
 * chosen one. Init makes the rows while Themes is null, then always ends in Refresh, which refills
 * the cells and chooses the stored one. Choose moves the marks and passes the theme to Apply,
 * where a subclass stores and shows it. The fields must be set before Init, as rows and cells are
 * placed from grid.
 */
namespace Solitaire.Play;

/// <summary>One layout of a theme picker: a grid of samples, of which one is marked.</summary>
public abstract class PickerLayout<TTheme>(string layerName) : Component
{
    public PickerGrid grid = null!;
    public ScrollView scrollRect = null!;
    public SceneObject layerRoot = null!;
    public SceneObject chosenBG = null!;
    public SceneObject chosenCheck = null!;
    public LevelCalculator levelCalc = null!;
    public readonly List<PickerRow<TTheme>> layerList = [];

    public RectLayout scrollContent => scrollRect.Content!;

    public int ItemCountInALayer => grid.Columns;

    /// <summary>The catalogue's list, once the grid is built.</summary>
    protected List<TTheme>? Themes { get; private set; }

    protected abstract int StoredIndex { get; }

    public void Init(ThemeSetItemList themeScriptable, int currentLevel)
    {
        if (Themes is null)
        {
            Themes = ListIn(themeScriptable);
            Debugger.Assert(Themes is not null, "The catalogue has no such themes.");
            foreach (var row in (Themes ?? []).Chunk(ItemCountInALayer))
            {
                var layer = AddLayer();
                Array.ForEach(row, theme => layer.AddItem(theme, currentLevel));
            }
        }

        Refresh();
    }

    /// <summary>Chooses the stored theme again, or the first when the catalogue has none such, and scrolls to it.</summary>
    public void Refresh()
    {
        var level = new LevelProperty(levelCalc).level;
        var items = layerList.SelectMany(layer => layer.itemList).ToList();
        items.ForEach(item => item.Init(item.theme, level));
        // Choose also runs Apply, so falling back to the first theme overwrites the stored index.
        // An empty grid chooses nothing.
        if ((items.ElementAtOrDefault(StoredIndex) ?? items.FirstOrDefault()) is { } chosen)
        {
            Choose(chosen);
            // The first division is between integers and gives the row: with 3 columns and 7
            // themes, item 4 is in row 1 of 0 to 2, so progress is 0.5. Max keeps a single row
            // from dividing by zero.
            scrollRect.Progress = new Vector2(0, items.IndexOf(chosen) / ItemCountInALayer / Math.Max(layerList.Count - 1f, 1));
        }
    }

    public void Choose(PickerCell<TTheme> item)
    {
        // A cell's position is relative to its row, so the row's own is added.
        var centre = item.Owner.Rect.AnchoredPosition + item.Owner.Parent!.Rect.AnchoredPosition;
        chosenBG.At(centre);
        chosenCheck.At(centre);
        Apply(item.theme);
    }

    protected abstract List<TTheme>? ListIn(ThemeSetItemList catalogue);

    /// <summary>Stores the choice and shows it on the table.</summary>
    protected abstract void Apply(TTheme theme);

    private PickerRow<TTheme> AddLayer()
    {
        var layer = QXPool.GetItem<PickerRow<TTheme>>(layerName, layerRoot)!;
        layer.uiController = this;
        layer.Owner.Scaled(1).Size(grid.RowSize).At(Anchor.Top, 0, grid.StartY - (grid.YGap * layerList.Count));
        // The first row adds nothing, because the list is created with room for one.
        scrollContent.ExtraSize += new Vector2(0, layerList.Count > 0 ? grid.YGap : 0);
        layerList.Add(layer);
        return layer;
    }
}
