namespace Solitaire.Play;

/// <summary>Offers a way on when no move is left. Closing it leaves the deal as it is, for an undo.</summary>
public sealed class RetryPopupHandler : PopupHandler
{
    public const string ScreenName = "RetryPopup";

    public required PlaySceneHandler playScene;
    public required Tripeaks tripeaks;

    public void OnClickNewGame()
    {
        QXSoundHelper.Play("deal");
        if (PlaySceneHandler.playType == PLAY_TYPE.NORMAL)
        {
            playScene.StartGame(null);
        }
        else
        {
            Scene.QueuePopup(DailyChallengePopupHandler.ScreenName);
        }

        Close();
    }

    public void OnClickGoBack()
    {
        PlayButtonSound();
        tripeaks.Replay();
        Close();
    }

    public void OnClickClose() => Close();
}
