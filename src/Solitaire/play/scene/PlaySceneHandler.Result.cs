/*
 * Shows the popups that end a deal and acts on their answers. After a win, ShowResult opens the
 * clear popup, behind the level-up popup if there is one, and FollowAnswer turns the answer into a
 * new deal, a replay or a return to the empty scene. A stuck deal goes through
 * TriggerFailedFeedback, which can be called off until its popup opens.
 */
using System.Collections;

namespace Solitaire.Play;

// The popups that end a deal, won or stuck, and what follows from their answers.
public sealed partial class PlaySceneHandler
{
    private const int WinsBeforeRating = 10;
    private const int WinsBeforePromotion = 2;
    private const float SecondsStuckUntilBlink = 0.5f;
    private const float BlinkSeconds = 1;

    /// <summary>
    /// An index of -1 stands for no level, and a seed of 0 for no deck.
    /// </summary>
    public ClearInfo GetClearInfo() => new(
        packIdx: currentLevel?.GetPack().GetIndex() ?? -1,
        levelIdx: currentLevel?.GetIndex() ?? -1,
        deckSeed: tripeaks.deck?.seed ?? 0,
        score: tripeaks.ResultScore,
        time: Hud.GetTime(),
        cardLeftCount: tripeaks.StockCount,
        tripeaks.retryCount,
        tripeaks.hintCount,
        tripeaks.undoCount);

    public void ShowClearPopup() => Scene.QueuePopup(ClearPopupHandler.ScreenName, GetClearInfo(), FollowAnswer);

    public IEnumerator CoShowRatePopup(RATE_POPUP_TYPE type)
    {
        yield return Wait.While(() => Scene.IsPopupClosing);
        Scene.ShowPopup("RatePopup", type, answer =>
        {
            // Only the first question leads to another: Yes asks for a rating, No for feedback.
            // The answers to those two end the chain.
            if (type == RATE_POPUP_TYPE.HAVING_FUN && answer is "Yes" or "No")
            {
                StartRoutine(CoShowRatePopup(answer is "Yes" ? RATE_POPUP_TYPE.RATE_US : RATE_POPUP_TYPE.SEND_FEEDBACK));
            }
        });
    }

    /// <summary>Tells the player, after a moment, that no move is left. Any button calls that off.</summary>
    public void TriggerFailedFeedback()
    {
        StopFailedFeedback();
        StartRoutine(CoTriggerFailedFeedback());
    }

    private IEnumerator CoTriggerFailedFeedback()
    {
        yield return Wait.Seconds(SecondsStuckUntilBlink);
        Hud.TwinklePlayButton();
        yield return Wait.Seconds(BlinkSeconds);
        Scene.ShowPopup(RetryPopupHandler.ScreenName);
    }

    /// <summary>
    /// Stops the routine by its method name, so it does no harm to the scene's other routines.
    /// </summary>
    private void StopFailedFeedback() => StopRoutine(nameof(CoTriggerFailedFeedback));

    private void ShowResult()
    {
        if (IsLevelUp)
        {
            // The level counts from 0, so a player who was at 4 passes 5 here. The clear popup
            // waits for this one's answer.
            Scene.ShowPopup("LevelUpPopup", _reward.Before.level + 1, _ => ShowClearPopup());
        }
        else
        {
            ShowClearPopup();
        }
    }

    private void FollowAnswer(object? answer)
    {
        switch (answer)
        {
            case CLOSE_CLEARPOPUP.NEW_DEAL:
                StartOrdinaryGame();
                AskOrPromote();
                break;
            case CLOSE_CLEARPOPUP.RETRY:
                tripeaks.Replay();
                break;
            case CLOSE_CLEARPOPUP.DAILY:
                LeaveTableFor(DailyPopup);
                break;
            case CLOSE_CLEARPOPUP.CLOSE:
                tripeaks.ClearTable();
                LeaveTableFor(GamePopupHandler.ScreenName);
                break;
        }
    }

    private void LeaveTableFor(string popup)
    {
        Hud.ResetTimer();
        playType = PLAY_TYPE.NORMAL;
        Hud.ShowTapToStart(true);
        Scene.QueuePopup(popup);
    }

    private void AskOrPromote()
    {
        var wins = PlayerRecord.Current.winRecordList.Count;
        // The count must match exactly, so a player whose tenth win is not followed by a new deal
        // is not asked here.
        if (!PlayerRecord.Current.haveRated && wins == WinsBeforeRating)
        {
            StartRoutine(CoShowRatePopup(RATE_POPUP_TYPE.HAVING_FUN));
        }

        // The need for a playable day applies only to isFifth; the second win promotes without it.
        if (!DailyPuzzle.IsSeenToday && (wins == WinsBeforePromotion || (levelCalc.isFifth && DailyPuzzle.PlayableDayCount > 0)))
        {
            Scene.QueuePopup("PromotionPopup");
        }
    }
}
