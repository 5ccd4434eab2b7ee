/*
 * Builds the level overlay: one board for each orientation on one canvas, both sharing the camera,
 * one LevelCalculator and the neighbouring title handler. Board lays out the dimming, the plate
 * with its shield and rows, and the coin paths, then hands the pieces to a LevelUIController. The
 * finished LevelOverlayHandler is stored on the title handler. The title handler is looked up
 * first, since the boards take their dimming colour and its click from it.
 */
namespace Solitaire.Play;

/// <summary>The level board of each orientation, with its dimming and its coins.</summary>
internal static class LevelOverlayTemplate
{
    /// <summary>In portrait the board takes the place of the table's top row, whole, and stays clear of the score.</summary>
    private const float Width = 688;
    private const float PlateHeight = 96;
    /// <summary>
    /// Passed on as overlayHeight: the board waits at 112 above its anchor and is shown at minus
    /// half of that, -56. It exceeds PlateHeight by 16.
    /// </summary>
    public const float SlideHeight = 112;
    private const float ShieldX = 72;
    /// <summary>
    /// Sets both the width of the rows and the end of the coin flights, so the coins still meet the
    /// gauge when it changes.
    /// </summary>
    private const float GaugeLeft = 172;
    private const float RowHeight = 44;
    private const float NeedWidth = 68;

    public static void Build(SceneObject root)
    {
        var canvas = root.AsOverlay();
        var (cam, calc) = (Camera.Of(root)!, root.Add<LevelCalculator>());
        var titles = root.Neighbour<TitleOverlayHandler>();
        titles.levelOverlay = root.Add(new LevelOverlayHandler
        {
            portraitUI = Board(canvas.Node("Portrait").Fill(), cam, calc, titles),
            landscapeUI = Board(canvas.Node("Landscape").Fill(), cam, calc, titles),
            cam = cam,
        });
    }

    private static LevelUIController Board(SceneObject root, Camera cam, LevelCalculator calc, TitleOverlayHandler titles)
    {
        var curtain = root.Node("Dimming").Hidden().Veil(titles.curtainColor).Owner;
        curtain.Button(titles.OnClickBackground);

        var board = root.Node("Board").At(Anchor.Top, 0, SlideHeight).Size(Width, PlateHeight);
        // LevelUIController requires this group on the board's own node as soon as Init runs.
        board.Add<OpacityGroup>();
        // No click handler yet, because the controller that answers it is created further down and
        // attached at the end.
        var button = board.Plate().Button(null);
        var face = ControlLook.AddContent(button, board);
        var shield = face.Node("Shield").At(Anchor.Left, ShieldX, -2).Size(96, 110);
        shield.Image("ui/level-shield");

        var rows = face.Node("Rows").Size(Width - GaugeLeft - Spacing.Large, 2 * RowHeight).Pin(Anchor.Right, -Spacing.Large);
        rows.Node("More").At(Anchor.TopLeft, -Spacing.Small, -RowHeight / 2).Size(24, 24).Turned(-90).Icon("arrow-right");
        var line = rows.Node("Line").Band(Anchor.Top, RowHeight);
        var title = line.Node("Title").Size(200, RowHeight).Pin(Anchor.Left, Spacing.Medium).ValueLabel("", Anchor.Left);
        var track = rows.Node("Gauge").Band(Anchor.Bottom, Sizes.GaugeHeight, Spacing.Small);
        var bar = track.GaugeBar();
        // This count is aligned right and the needed one left, and both meet NeedWidth from the
        // right edge. They read as one text, such as "40/200", and grow away from each other.
        var gathered = line.Node("Gathered").Pin(Anchor.Right, -NeedWidth, -2)
            .Label("0", TextStyles.Tag with { Alignment = Anchor.Right });
        var needed = line.Node("Needed").At(Anchor.Right, -NeedWidth, -2).CaptionLabel("", Anchor.Left);
        var coinIcon = track.Node("Coin").At(Anchor.Left, -8, 0).Size(44, 44).Image("effects/coin").Owner;

        var coins = root.Node("Coins").Fill();
        // The three flights all end at x = 172 - 344 - 16 = -188 from the centre and differ in
        // their rise. ShowCoinAnimation picks one by the shape of the screen.
        var controller = root.Add(new LevelUIController
        {
            cam = cam,
            curtain = curtain,
            gauge = bar.Owner.Add(new UIGauge { dur = 0.6f }),
            levelCalc = calc,
            coinRoot = coins,
            coinInfo = coins.Node("CoinInfo").Add(new CoinInfo { coinIcon = coinIcon }),
            spline = Flight(coins, "Portrait", rise: 550),
            splineForIPad = Flight(coins, "Squarish", rise: 340),
            splineForLandscape = Flight(coins, "Landscape", rise: 270),
            counter = gathered.Owner.Add(new GradualCounter { scoreText = gathered, dur = 0.5f }),
            expText = needed,
            levelText = shield.Node("Level").Fill(new Insets(Spacing.Small, 0, Spacing.Small, Spacing.Medium))
                .Label("", TextStyles.Value with { Size = 22 }),
            titleText = title,
            board = board.Rect,
            glitter = Sparkle(shield),
            titleOverlay = titles,
            overlayHeight = SlideHeight,
        });
        button.Clicked += controller.OnClickBoard;
        return controller;
    }

    /// <summary>A swing from the middle of the screen up to the gauge's coin.</summary>
    private static BezierSpline Flight(SceneObject coins, string name, float rise) => coins.Node(name).Add(new BezierSpline
    {
        Points = [Vector3.Zero, new(380, rise * 0.2f, 0), new(-420, rise * 0.4f, 0), new(GaugeLeft - (Width / 2) - 16, rise, 0)],
    });

    private static SceneObject Sparkle(SceneObject shield)
    {
        // Stays hidden until ShowLevelUpAnimation switches it on. That method also reads the
        // duration of 1 set below, which makes the board refresh 0.75 seconds later.
        var glitter = shield.Node("Glitter").Hidden();
        var flare = glitter.Node("Flare").Image("effects/flare");
        flare.Blend = Blend.Additive;
        return glitter.Add(new Glitter { imageTfm = flare.Placement, dur = 1, size = 1.1f }).Owner;
    }
}
