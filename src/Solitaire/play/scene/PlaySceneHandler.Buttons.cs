/*
 * Handles the scene's buttons and its back key. Handlers that go through Press are dropped while
 * IsBusy holds; otherwise Press calls off the pending stuck message, plays a sound and runs the
 * action. The back key, the editor, the experience and the data set handlers bypass Press, so
 * IsBusy does not hold them.
 */
namespace Solitaire.Play;

// The scene's buttons and its back key.
public sealed partial class PlaySceneHandler
{
    private const string DataSets = "ABCDEF";
    private const int DeveloperExp = 10_000;

    private bool disableButton;

    /// <summary>
    /// One true flag is enough, and the press is lost rather than kept for later.
    /// </summary>
    private bool IsBusy => disableButton || onClearProcess || ClearAnimation.OnPlayAnimation
        || CardArranger.onShowingStartAnimation || tripeaks.isOnReadyGame;

    /// <summary>Lets the tutorial hold the buttons.</summary>
    public void EnableButton(bool isEnable) => disableButton = !isEnable;

    public void OnClickTapToStart() => Press(StartOrdinaryGame, sound: "shuffle");

    public void OnClickSetting() => Open("SettingPopup");

    public void OnClickRules() => Open("HowToPlayPopup");

    public void OnClickDaily() => Open(DailyPopup);

    public void OnClickStatistic() => Open("StatisticsPopup");

    public void OnClickTheme() => Open("CardThemePopup");

    public void OnClickGame() => Press(() => Scene.QueuePopup(GamePopupHandler.ScreenName, currentLevel is null));

    public void OnClickUndo()
    {
        // With no deck, nothing to take back or a pick still in flight, the button does nothing,
        // not even its sound.
        if (tripeaks.deck is { CardsUnderStack.Count: > 0, IsAnyPickFlying: false })
        {
            Press(tripeaks.Undo);
        }
    }

    public void OnClickHint()
    {
        if (tripeaks.deck is { IsTableCleared: false, IsAnyPickFlying: false })
        {
            Press(tripeaks.IsStuck ? () => Scene.ShowPopup(RetryPopupHandler.ScreenName) : tripeaks.ShowHint);
        }
    }

    public void OnEscape()
    {
        if (!Scene.IsPopupShowing && !Scene.IsPopupClosing && !onClearProcess)
        {
            Scene.ShowPopup("CommonPopup", "Exit", QuitOnNo);
        }
    }

    public void OnClickEditor() => Scene.ChangeTo(EditorSceneHandler.ScreenName);

    public void OnClickAddExp() => PlayerRecord.Change(record => record.totalExp += DeveloperExp);

    /// <summary>Moves on to the next data set.</summary>
    public void OnClickABTest()
    {
        // Only a single stored letter from A to F moves on. F has index 5, and (5 + 1) % 6 is 0,
        // so it wraps to A; any other value is left as it is.
        if (App.Preferences.GetString(ABTest.DataSetKey) is [var letter] && DataSets.IndexOf(letter) is >= 0 and var index)
        {
            App.Preferences.SetString(ABTest.DataSetKey, DataSets[(index + 1) % DataSets.Length].ToString());
        }

        Hud.Refresh();
        BuildLevelQueues();
    }

    private void Open(string popup) => Press(() => Scene.ShowPopup(popup));

    private void Press(Action action, string sound = "button")
    {
        if (!IsBusy)
        {
            StopFailedFeedback();
            QXSoundHelper.Play(sound);
            action();
        }
    }

    // The question is whether to keep playing.
    private void QuitOnNo(object? answer)
    {
        if (answer is CLOSE_COMMONPOPUP.NO)
        {
            // Both saves must come before the quit request. Suspend drops the stored game when no
            // move has been made.
            Root.Data.gameData.SaveContext();
            Suspend();
            App.RequestQuit();
        }
    }
}
