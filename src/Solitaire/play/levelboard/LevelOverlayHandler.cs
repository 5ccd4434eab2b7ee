/*
 * Decides when the level board of the current orientation slides in or out. Show and Hide are
 * guarded by three flags in the app's Board state: LevelUIController raises and clears the two
 * slide flags, and its Init clears isShow. Entering the overlay and changing the resolution both
 * initialise the two boards, which parks them out of sight before any Show.
 */
namespace Solitaire.Play;

/// <summary>The overlay whose level board slides in above the game menu and during a clear.</summary>
public sealed class LevelOverlayHandler : Component, IUIOverlay
{
    public const string ScreenName = "LevelOverlay";

    public required LevelUIController portraitUI;
    public required LevelUIController landscapeUI;
    public required Camera cam;

    public static bool onShowAnimation { get => Live.SlidesIn; set => Live.SlidesIn = value; }

    public static bool onHideAnimation { get => Live.SlidesOut; set => Live.SlidesOut = value; }

    public static bool isShow { get => Live.IsShown; set => Live.IsShown = value; }

    public LevelUIController CurrentUI => App.Screen.IsPortrait ? portraitUI : landscapeUI;

    public LevelUIController AnotherUI => App.Screen.IsPortrait ? landscapeUI : portraitUI;

    /// <summary>
    /// Looked up at each access, so the static flags above belong to the current app and not to
    /// this class.
    /// </summary>
    private static Board Live => App.Current.State<Board>();

    public void DoDataExchange()
    {
    }

    public void OnEnterUIOveray(object param)
    {
        portraitUI.Owner.IsActive = landscapeUI.Owner.IsActive = true;
        InitBoards();
    }

    public void OnLeaveUIOveray()
    {
    }

    public void OnEscape()
    {
    }

    public void Show()
    {
        // A slide-out still running does not block this, since isShow is already false by then and
        // the new slide kills the old one.
        if (!onShowAnimation && !isShow)
        {
            // Reads the stored experience anew, so the board does not slide in with old figures.
            CurrentUI.Refresh(isAnimActive: false);
            CurrentUI.PlayShowAnimation();
            isShow = true;
        }
    }

    public void Hide()
    {
        if (!onHideAnimation && isShow)
        {
            CurrentUI.PlayLeaveAnimation();
            // Cleared as the slide starts, not when it ends, so a second Hide does nothing
            // meanwhile.
            isShow = false;
        }
    }

    public void OnChangeResolution(Vector2 resolution)
    {
        CurrentUI.titleOverlay.Hide(null);
        portraitUI.Owner.IsActive = resolution.X < resolution.Y;
        landscapeUI.Owner.IsActive = !portraitUI.Owner.IsActive;
        // Must be read before InitBoards, because Init sets isShow to false and the board would
        // never come back. During a clear it stays away.
        var comesBack = isShow && !PlaySceneHandler.onClearProcess;
        InitBoards();
        if (comesBack)
        {
            Show();
        }
    }

    protected override void OnStarted() => OrientationSensor.onChangeResolution += OnChangeResolution;

    /// <summary>
    /// The event is static and would otherwise keep this handler alive and calling into destroyed
    /// boards.
    /// </summary>
    protected override void OnDestroyed() => OrientationSensor.onChangeResolution -= OnChangeResolution;

    private void InitBoards()
    {
        portraitUI.Init();
        landscapeUI.Init();
    }

    private sealed class Board
    {
        public bool SlidesIn { get; set; }

        public bool SlidesOut { get; set; }

        public bool IsShown { get; set; }
    }
}
