/*
 * Assembles the in-play display from a HudMeasures, so the same code serves both orientations.
 * Build makes a table canvas and a display canvas, binds the buttons to the play scene's methods,
 * and hands the labels, images and switchable objects to a PlaySubUIController on the root,
 * through which they are updated later. A BannerLift on the display canvas repositions the lower
 * buttons and the message at layout. Private helpers build the parts that have several pieces,
 * while Canvas and Table can also be used elsewhere.
 */
namespace Solitaire.Play;

/// <summary>Builds one orientation's in-play display: the table, the figures and the buttons.</summary>
internal static class HudTemplate
{
    private const float FigureWidth = 160;
    private const float FigureHeight = 76;

    /// <summary>Lets the longest message fit a portrait screen.</summary>
    internal const float MessageScale = 0.8f;

    private static readonly Vector2 LogoSize = new(468, 317);
    /// <summary>
    /// Measured from the Daily button, the badge's parent, so the badge rises with it when a banner
    /// shows.
    /// </summary>
    private static readonly Vector2 BadgeOffset = new(36, 46);

    public static PlaySubUIController Build(SceneObject root, PlaySceneHandler scene, HudMeasures measures, Action? openPanel)
    {
        // The orders -1 and 1 leave room for whatever is sorted at 0 to show above the cloth and
        // below the buttons.
        var background = Table(Canvas(root, "Table", sortingOrder: -1));
        var hud = Canvas(root, "Hud", sortingOrder: 1);
        var tapToStart = TapToStart(hud.Node("TapToStart").Over(measures.TapToStart), scene.OnClickTapToStart);

        hud.Node("Settings").At(measures.Tools[0]).IconButton("settings", scene.OnClickSetting);
        hud.Node("Rules").At(measures.Tools[1]).IconButton("rules", scene.OnClickRules);
        hud.Node("Statistics").At(measures.Tools[2]).IconButton("statistics", scene.OnClickStatistic);
        hud.Node("Themes").At(measures.Tools[3]).IconButton("themes", scene.OnClickTheme);

        var game = hud.Node("Game").At(measures.Actions[0]);
        // The halo is made before the button's own parts, so it glows from behind them. It starts
        // hidden, and the controller receives its Twinkle.
        var twinkle = Halo(game.Node("Halo").At(0, Spacing.Medium).Hidden());
        game.HudButton("game", "Game", scene.OnClickGame);
        var daily = hud.Node("Daily").At(measures.Actions[1]);
        daily.HudButton("daily", "Daily", scene.OnClickDaily);
        var badge = daily.Node("Badge").At(BadgeOffset);
        var hint = hud.Node("Hint").At(measures.Actions[2]);
        hint.HudButton("hint", "Hint", scene.OnClickHint);
        var undoButton = hud.Node("Undo").At(measures.Actions[3]);
        var undo = undoButton.HudButton("undo", "Undo", scene.OnClickUndo);

        var board = hud.Node("ScoreBoard").Over(measures.ScoreBoard).Plate();
        // The measures list score, moves and time, so time takes index 2. These two labels are
        // kept in locals because both the controller and a component on the label's own object
        // need them; moves is made further down.
        var score = Figure(board, "Score", measures.Figures[0]);
        var time = Figure(board, "Time", measures.Figures[2]);
        // Both the banner image and its text start fully transparent rather than inactive, so they
        // take their place in the layout before any message shows.
        var message = hud.Node("Message").At(measures.Message).Scaled(MessageScale).Image("ui/message", Color.Clear);
        // These homes must equal the positions used above, because the lift sets positions anew
        // from them at layout. With a share of 0.1 and a height of 1280, a button at -550 would
        // stand at -422. A further button at the bottom edge has to be listed here to rise as
        // well.
        hud.Add(new BannerLift(
            [(game, measures.Actions[0]), (daily, measures.Actions[1]), (hint, measures.Actions[2]), (undoButton, measures.Actions[3])],
            (message.Owner, measures.Message)));
        var (guide, dataSet) = DeveloperTools(hud.Node("Developer").At(measures.DeveloperTools), scene, openPanel);

        // The initializer also builds: the badge's label, the mode line, the moves figure and the
        // message text come into being here, so dropping an entry removes that part from the
        // screen too.
        return root.Add(new PlaySubUIController
        {
            playScene = scene,
            tripeaks = scene.tripeaks,
            background = background,
            tapToStart = tapToStart,
            playBtnTwinkle = twinkle,
            dailyBadge = badge,
            dailyBadgeText = badge.Badge(),
            undoIcon = undo.Icon,
            undoText = undo.Caption,
            undoRaycastTarget = undo.TouchTarget,
            ModeText = hud.Node("Mode").Over(measures.Mode).Label("", TextStyles.Heading with { Color = Palette.Ivory }),
            scoreText = score,
            scoreCounter = score.Owner.Add(new GradualCounterTextmesh { scoreText = score, dur = 1 }),
            moveText = Figure(board, "Moves", measures.Figures[1]),
            timer = time.Owner.Add(new Timer { label = time }),
            messageImage = message,
            messageText = message.Owner.Node("Text").Fill().Label("", TextStyles.Heading with { Size = 34, Color = Color.Clear }),
            guideText = guide,
            ABTest = dataSet,
        });
    }

    /// <summary>
    /// Places an item by a rectangle measured from its parent's middle: the portrait score board
    /// becomes 672 by 108, centred at (0, 472).
    /// </summary>
    private static SceneObject Over(this SceneObject item, Rect area) => item.Size(area.Size).At(area.Center);

    public static SceneObject Canvas(SceneObject root, string name, int sortingOrder)
    {
        var canvas = root.Canvas(name);
        canvas.Require<Canvas>().SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// The vignette is made second, to shade the cloth. Just the cloth is returned, as the image
    /// that the controller holds as its background.
    /// </summary>
    public static Image Table(SceneObject canvas)
    {
        var cloth = canvas.Node("Background").Fill().Add(new Image { Color = Palette.Felt, CoversWindow = true });
        canvas.Node("Vignette").Fill().Image(Tables.Vignette).CoversWindow = true;
        return cloth;
    }

    /// <summary>
    /// Returns the hidden area rather than its content, so that switching this one object shows or
    /// hides the button, logo and caption together.
    /// </summary>
    private static SceneObject TapToStart(SceneObject area, Action onClick)
    {
        var content = ControlLook.AddContent(area.Hidden().Button(onClick), area);
        content.Node("Logo").Size(LogoSize).At(0, 70).Image("brand/logo");
        content.Node("Caption").At(0, -160).TitleLabel("Tap to Start");
        return area;
    }

    /// <summary>
    /// Both colours are the same gold and differ just in opacity, so the glow fades in and out
    /// without changing hue.
    /// </summary>
    private static Twinkle Halo(SceneObject item) => item.Add(new Twinkle
    {
        image = item.Size(240, 240).Image("effects/glow"),
        dur = 0.5f,
        defaultColor = Palette.Gold.WithAlpha(0),
        targetColor = Palette.Gold,
        onease = Ease.OutSine,
        outease = Ease.InSine,
    });

    /// <summary>
    /// The name serves as node name and caption alike. The caption's 30 and the value's 48 come to
    /// 78 in a cell of 76, so the two bands overlap by 2. The cell's width of 160 fits the
    /// landscape board's 176, where the figures are stacked.
    /// </summary>
    private static Label Figure(SceneObject board, string name, Vector2 position)
    {
        var cell = board.Node(name).Size(FigureWidth, FigureHeight).At(position);
        cell.Node("Caption").Band(Anchor.Top, 30).CaptionLabel(name);
        return cell.Node("Value").Band(Anchor.Bottom, 48).Label("0", TextStyles.Value with { Size = 34 });
    }

    private static (Label Guide, Label DataSet) DeveloperTools(SceneObject row, PlaySceneHandler scene, Action? openPanel)
    {
        const float Pitch = 108;
        // Switching off the row hides the links and both labels for other users, yet the labels
        // are still built, so the controller gets its references either way.
        row.IsActive = Launch.Current.IsDeveloper;
        // Centres at -162, -54, 54 and 162 set four links of 108 edge to edge about the row's
        // middle.
        row.Node("Editor").Size(Pitch, Sizes.Icon).At(-1.5f * Pitch, 0).LinkButton("Editor", scene.OnClickEditor);
        row.Node("AddExp").Size(Pitch, Sizes.Icon).At(-0.5f * Pitch, 0).LinkButton("Add Exp", scene.OnClickAddExp);
        row.Node("DataSet").Size(Pitch, Sizes.Icon).At(0.5f * Pitch, 0).LinkButton("Data Set", scene.OnClickABTest);
        row.Node("Panel").Size(Pitch, Sizes.Icon).At(1.5f * Pitch, 0).LinkButton("Cheats", openPanel);
        // The guide is also hidden by itself, so it stays out of sight for a developer until it is
        // switched on.
        return (
            row.Node("Guide").At(Pitch, 120).Hidden().CaptionLabel("", Anchor.Right),
            row.Node("ABTest").At(Pitch, Sizes.Icon).CaptionLabel(""));
    }
}
