namespace Solitaire.Game;

/// <summary>Keeps a board's camera and its groups where they suit the screen's orientation.</summary>
public sealed class BoardFraming(Camera cam, Placement table, Placement stock, Placement waste) : Component
{
    private static readonly Measures Portrait = new(ViewHeight: 25.4f, TableY: -0.4f, Piles: new(2.85f, -4.7f));
    private static readonly Measures Landscape = new(ViewHeight: 20.5f, TableY: 1.69f, Piles: new(5.35f, -4.75f));

    /// <summary>How much of the world a landscape screen shows from top to bottom, without a banner.</summary>
    public static float LandscapeViewHeight => Landscape.ViewHeight;

    public Camera Camera => cam;

    public Placement Table => table;

    public Placement Stock => stock;

    public Placement Waste => waste;

    /// <summary>Gives a board its three groups, each in front of the one before, as <paramref name="cam"/> sees them.</summary>
    public static BoardFraming AddTo(SceneObject board, Camera cam) => board.Add(new BoardFraming(
        cam, board.Group("Table").Placement, board.Group("Stock").Z(-3).Placement, board.Group("Waste").Z(-8).Placement));

    protected override void OnEnabled() => OnLayout();

    /// <summary>Under a banner the camera sees more below, so that the whole board fits the screen above it.</summary>
    protected override void OnLayout()
    {
        var measures = App.Screen.IsPortrait ? Portrait : Landscape;
        var view = measures.ViewHeight / (1 - BannerRoom.Share);
        var lift = (view - measures.ViewHeight) / 2;
        cam.HalfHeight = view / 2;
        table.Owner.At(0, measures.TableY + lift);
        stock.Owner.At(measures.Piles + new Vector2(0, lift));
        waste.Owner.At(measures.Piles + new Vector2(0, lift));
    }

    private sealed record Measures(float ViewHeight, float TableY, Vector2 Piles);
}
