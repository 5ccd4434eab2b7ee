/*
 * Opens the list of titles over the level board, fills it from the player's standing and closes it
 * again. Show rebuilds the rows, selects the worn title, fits the panel and starts the fade in;
 * Hide starts the fade out, whose end hides the board. isShow turns false as soon as Hide begins,
 * so Show can interrupt a closing list. TitleBox calls back through titleBoxes,
 * RefreshOverlayTitle and Hide.
 */
namespace Solitaire.Play;

/// <summary>The overlay on which the player chooses the title to wear.</summary>
public sealed partial class TitleOverlayHandler : Component, IUIOverlay
{
    public const string ScreenName = "TitleOverlay";

    private const float RaisedDepth = 25;
    private const float PortraitY = -400;
    private const float LandscapeY = -350;
    private const float ListPadding = 40;

    private static readonly Vector2 TITLE_BOX_SIZE = new(496, 70);

    /// <summary>
    /// Must be set before Show, as both fades and RefreshOverlayTitle reach the current UI through
    /// it.
    /// </summary>
    public LevelOverlayHandler levelOverlay = null!;
    public required LevelCalculator levelCalc;
    public required RectLayout titleBoxRoot;
    public required Camera cam;
    public float titleGap = 70;
    public float titleStartY;
    public required SceneObject board;
    public readonly List<TitleBox> titleBoxes = [];

    /// <summary>Fits the board round its rows, with the worn one in view.</summary>
    public required TitleListFitter fitter;

    public static bool onEnterAnim { get => Live.FadesIn; private set => Live.FadesIn = value; }

    public static bool onLeaveAnim { get => Live.FadesOut; private set => Live.FadesOut = value; }

    public static bool isShow { get => Live.IsShown; private set => Live.IsShown = value; }

    /// <summary>
    /// The three flags look static to callers but are held in the current App's state.
    /// </summary>
    private static Listing Live => App.Current.State<Listing>();

    public void DoDataExchange()
    {
    }

    /// <summary>
    /// Puts the board away at once, without a fade; only Show brings it up.
    /// </summary>
    public void OnEnterUIOveray(object param) => board.IsActive = isShow = false;

    public void OnLeaveUIOveray()
    {
    }

    public void Show()
    {
        if (onEnterAnim || isShow)
        {
            return;
        }

        _fade?.Stop();
        OnChangeResolution(App.Screen.Size);
        board.IsActive = isShow = true;
        // The order matters: selecting needs the rows, and the fade must record text colours after
        // the worn row is dressed.
        InitTitles();
        InitSelectedTitle();
        // After an interrupted fade out the depth is still raised, and is kept.
        cam.Depth = cam.Depth == 0 ? RaisedDepth : cam.Depth;
        PlayEnterAnim();
    }

    public void Hide(Action? callback)
    {
        if (!onLeaveAnim && isShow)
        {
            isShow = false;
            PlayLeaveAnim(callback);
        }
    }

    public void OnClickBackground() => Hide(null);

    public void OnEscape() => Hide(() => Scene.ClosePopup(GamePopupHandler.ScreenName));

    public void OnChangeResolution(Vector2 resolution) => board.At(0, resolution.X < resolution.Y ? PortraitY : LandscapeY);

    public void RefreshOverlayTitle() => levelOverlay.CurrentUI.RefreshTitle();

    protected override void OnStarted() => OrientationSensor.onChangeResolution += OnChangeResolution;

    protected override void OnDestroyed() => OrientationSensor.onChangeResolution -= OnChangeResolution;

    private void InitTitles()
    {
        titleBoxes.ForEach(row => QXPool.Abandon(row.Owner));
        titleBoxes.Clear();
        var standing = new LevelProperty(levelCalc);
        standing.enabledTitles.ForEach(title => AddRow(title, isLocked: false));
        if (standing.nextUnlockedTitle.Length > 0)
        {
            AddRow(standing.nextUnlockedTitle, isLocked: true);
        }

        // Five rows at the default gap give 5 x 70 + 40 = 390.
        titleBoxRoot.Size = titleBoxRoot.Size with { Y = (titleGap * titleBoxes.Count) + ListPadding };
    }

    private void AddRow(string title, bool isLocked)
    {
        var row = QXPool.GetItem<TitleBox>(TitleBox.PoolName, titleBoxRoot.Owner)!;
        // The count before adding serves as the title's index, so rows must be added in title
        // order, with the locked one last.
        row.Init(titleBoxes.Count, title, isLocked, this);
        row.Owner.Scaled(1).Size(TITLE_BOX_SIZE).At(0, titleStartY - (titleGap * titleBoxes.Count));
        titleBoxes.Add(row);
        // A pooled row can return on a later Show, and Union keeps its images from being listed
        // twice.
        FadeAnimationTargetImage = [.. FadeAnimationTargetImage.Union(row.FadeAnimationTargetImage)];
        FadeAnimationTargetText = [.. FadeAnimationTargetText.Union(row.FadeAnimationTargetText)];
    }

    private void InitSelectedTitle()
    {
        var worn = titleBoxes[new LevelProperty(levelCalc).WornTitleIndex];
        worn.Select();
        // Fit reads the row's grown height and the list's full height, so it comes after both are
        // set.
        fitter.Fit(worn.rect);
    }

    private sealed class Listing
    {
        public bool FadesIn { get; set; }

        public bool FadesOut { get; set; }

        public bool IsShown { get; set; }
    }
}
