namespace Solitaire.Play;

/// <summary>The game menu. Its parameter is true when there is no deal to retry.</summary>
public sealed class GamePopupHandler : PopupHandler
{
    public const string ScreenName = "GamePopup";

    private static readonly Vector2 SizeWithRetry = new(586, 500);
    private static readonly Vector2 SizeWithoutRetry = new(586, 390);

    public required PlaySceneHandler playScene;
    public required Tripeaks tripeaks;

    // The buttons are bound to this handler, so the template sets these afterwards.
    public Label dailyText = null!;
    public SceneObject dailyBadge = null!;
    public SceneObject retryButton = null!;
    public RectLayout popupWindow = null!;

    // The overlays are built after the popups.
    public LevelOverlayHandler levelOverlay => field ??= Owner.Neighbour<LevelOverlayHandler>();

    public TitleOverlayHandler titleOverlay => field ??= Owner.Neighbour<TitleOverlayHandler>();

    private static bool IsAtRest => !Scene.IsPopupShowing && !Scene.IsPopupClosing;

    public override void OnEnterPopup(object param)
    {
        DailyBadge.Show(dailyBadge, dailyText);
        levelOverlay.Show();
        retryButton.IsActive = param is not true;
        popupWindow.Size = retryButton.IsActive ? SizeWithRetry : SizeWithoutRetry;
    }

    public override void OnLeavePopup() => levelOverlay.Hide();

    public override void OnEscape()
    {
        if (IsAtRest && TitleOverlayHandler.isShow)
        {
            titleOverlay.Hide(OnEscape);
        }
        else if (IsAtRest)
        {
            Leave();
        }
    }

    public void OnClickNewGame() => Choose(playScene.StartOrdinaryGame);

    public void OnClickRetry() => Choose(tripeaks.Replay);

    public void OnClickDailyBatte() => Choose(() => Scene.QueuePopup(DailyChallengePopupHandler.ScreenName));

    public void OnClickX() => Choose(null);

    private void Choose(Action? action)
    {
        if (IsAtRest)
        {
            PlayButtonSound();
            action?.Invoke();
            Leave();
        }
    }

    private void Leave()
    {
        levelOverlay.Hide();

        // Stopping the tutorial closes the top popup by itself.
        if (!Scene.IsPopupClosing)
        {
            Close();
        }
    }
}
