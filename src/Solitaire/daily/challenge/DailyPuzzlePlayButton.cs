/*
 * Turns the chosen date into a status, shows the matching face and acts on clicks. ChooseDay in
 * the controller calls Refresh after storing the new day, because the status is worked out from
 * DailyPuzzle's date and not passed in. A click either returns to the game or goes through Deal,
 * directly or as the callback of a video.
 */
namespace Solitaire.Daily;

/// <summary>Starts the chosen day's deal. It has a face for each status, of which one shows.</summary>
public sealed class DailyPuzzlePlayButton : Component
{
    public SceneObject playBtn = null!;
    public SceneObject resumeBtn = null!;
    public SceneObject replayBtn = null!;
    public SceneObject playWithVideoBtn = null!;
    public STATUS status;

    private const string PlayedKey = "DCPlayed";

    public enum STATUS
    {
        PLAY,
        REPLAY,
        RESUME,
        PLAY_WITH_VIDEO,
    }

    private PlaySceneHandler? playScene => App.Stage.Find<PlaySceneHandler>();

    public void Refresh()
    {
        var date = DailyPuzzle.TheDate;
        // REPLAY covers a day already won and also one that was dealt last but is still open.
        status = DailyPuzzle.PlayDate == date || DailyPuzzle.IsDayClear(date) ? STATUS.REPLAY : STATUS.PLAY;
        playBtn.IsActive = status == STATUS.PLAY;
        replayBtn.IsActive = status == STATUS.REPLAY;
        resumeBtn.IsActive = playWithVideoBtn.IsActive = false;
    }

    public void OnClick()
    {
        if (DailyChallengeUIController.isOnMedalEffect)
        {
            return;
        }

        QXSoundHelper.Play("button");
        switch (status)
        {
            case STATUS.RESUME:
                PlaySceneHandler.playType = PLAY_TYPE.DAILY_PUZZLE;
                Scene.ClosePopup(DailyChallengePopupHandler.ScreenName);
                break;
            case STATUS.PLAY_WITH_VIDEO:
                // Deal is handed over as a callback, so nothing is dealt or closed here.
                RewardManager.ShowVideoAd(DailyChallengePopupHandler.ScreenName, Deal);
                break;
            default:
                Deal();
                break;
        }

        if (App.Preferences.GetInt(PlayedKey) == 0)
        {
            App.Preferences.SetInt(PlayedKey, 1);
            App.Preferences.Save();
        }
    }

    private void Deal()
    {
        PlaySceneHandler.playType = PLAY_TYPE.DAILY_PUZZLE;
        // Without a play scene the level is not looked up either, as the argument is skipped with
        // the call. GetLevel can return null, which is passed on.
        playScene?.StartGame(DailyPuzzle.GetLevel(DailyPuzzle.TheDate));
        DailyPuzzle.PlayDate = DailyPuzzle.TheDate;
        Scene.ClosePopup(DailyChallengePopupHandler.ScreenName);
    }
}
