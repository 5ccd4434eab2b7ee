/*
 * Ends a cleared deal at once by stopping the timer, the cards and the hints, without showing a
 * result. A stuck deal blinks the play button after half a second and offers the retry popup one
 * second later.
 */
using System.Collections;

namespace Solitaire.Play;

// PENDING(clear): delete this file when the clear and fail flows land.
public sealed partial class PlaySceneHandler
{
    public bool triggerSkip;

    public void ClearGame()
    {
        Hud.StopTimer();
        tripeaks.ActivateCard(false);
        tripeaks.ActivateAutoHint(false);
        Hud.Refresh();
        onClearProcess = false;
    }

    public void SkipAndShowClearPopup() => onClearProcess = triggerSkip = false;

    public void TriggerFailedFeedback()
    {
        StopFailedFeedback();
        StartRoutine(CoTriggerFailedFeedback());
    }

    private IEnumerator CoTriggerFailedFeedback()
    {
        yield return Wait.Seconds(0.5f);
        Hud.TwinklePlayButton();
        yield return Wait.Seconds(1);
        Scene.ShowPopup(RetryPopupHandler.ScreenName);
    }
}
