namespace Solitaire.DevTools;

/// <summary>
/// A plate of developer controls: a header, pages of equal cells and a status line. It lies along the bottom of a portrait
/// screen and at the right of a landscape one.
/// </summary>
public sealed class ToolBoard : Component
{
    private const float HeaderHeight = 56;
    private const float StatusHeight = 56;

    /// <summary>Room for one line across a portrait screen, which keeps the board clear of the stock and the base card.</summary>
    private const float PortraitStatusHeight = 40;
    private const float PagesTop = Spacing.Medium + HeaderHeight + Spacing.Small;

    private static readonly Vector2 Cell = new(160, 60);

    /// <summary>The cells of the two columns across a landscape screen: as wide as the developer links beneath them.</summary>
    private static readonly Vector2 WideCell = new(204, 60);

    private readonly List<GridLayout> _pages = [];

    /// <summary>The room at the top, beside the close button.</summary>
    public required SceneObject Header { get; init; }

    public required Label Status { get; init; }

    /// <summary>
    /// Whether a landscape board runs the screen's whole height, so that over the play screen it covers the score board and
    /// the developer links whole rather than cutting them across.
    /// </summary>
    public bool SpansSide { get; init; }

    /// <summary>The part of the screen that the board leaves free, from the screen's middle.</summary>
    public Rect FreeArea
    {
        get
        {
            var taken = (Owner.Rect.Size + new Vector2(Spacing.Small)) * (App.Screen.IsPortrait ? Vector2.UnitY : Vector2.UnitX);
            return Rect.Around(new Vector2(-taken.X, taken.Y) / 2, App.Screen.Size - taken);
        }
    }

    public static ToolBoard AddTo(SceneObject plate, Action onClose, bool spansSide = false)
    {
        plate.Size(Cell).Plate().TakeInput();
        var top = plate.Node("Top").Band(Anchor.Top, HeaderHeight, -Spacing.Medium, Spacing.Medium);
        top.Node("Close").Size(HeaderHeight, HeaderHeight).Pin(Anchor.Right).IconButton("close", onClose);
        return plate.Add(new ToolBoard
        {
            Header = top.Node("Header").Fill(new Insets(0, 0, HeaderHeight + Spacing.Small, 0)),
            Status = plate.Node("Status").Band(Anchor.Bottom, StatusHeight, Spacing.Small, Spacing.Medium)
                .Label("", TextStyles.Caption with { Size = 20, Wraps = true }),
            SpansSide = spansSide,
        });
    }

    /// <summary>Adds a hidden page, whose children are its cells.</summary>
    public SceneObject AddPage(string name)
    {
        var page = Owner.Node(name).Band(Anchor.Top, 0, -PagesTop).Hidden();
        _pages.Add(page.Add(new GridLayout { CellSize = Cell, Spacing = new Vector2(Spacing.Small) }));
        return page;
    }

    public void Show(SceneObject page)
    {
        _pages.ForEach(other => other.Owner.IsActive = other.Owner == page);
        Status.Text = "";
    }

    /// <summary>Runs a command that may touch files, and shows its answer or why it failed.</summary>
    public void Report(Func<string> command)
    {
        try
        {
            (Status.Text, Status.Color) = (command(), Palette.Copper);
        }
        catch (Exception error) when (LevelSources.IsFileFault(error))
        {
            Log.Warning(error.Message);
            Status.Text = error is InvalidDataException ? error.Message : "A file cannot be read or written: see the log.";
            Status.Color = Palette.Gold;
        }
    }

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        var portrait = App.Screen.IsPortrait;
        var (columns, cell, cells) = (portrait ? 4 : 2, portrait ? Cell : WideCell, 0);
        foreach (var page in _pages)
        {
            (page.Columns, page.CellSize, cells) = (columns, cell, Math.Max(cells, page.Owner.Children.Count));
        }

        var status = portrait ? PortraitStatusHeight : StatusHeight;
        Status.Owner.Band(Anchor.Bottom, status, Spacing.Small, Spacing.Medium);
        var grid = new Vector2(columns, (cells + columns - 1) / columns) * (cell + new Vector2(Spacing.Small));
        var size = grid + new Vector2(Spacing.Large, PagesTop + status + Spacing.Small);
        _ = portrait
            ? Owner.Size(size).Pin(Anchor.Bottom, 0, Spacing.Small)
            : Owner.Size(size.X, SpansSide ? App.Screen.Height - (2 * Spacing.Small) : size.Y).Pin(Anchor.Right, -Spacing.Small);
    }
}
