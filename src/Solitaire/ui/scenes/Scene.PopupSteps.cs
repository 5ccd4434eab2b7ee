using System.Collections;

namespace Solitaire.Ui;

// A popup's way in and out: the ad, the curtains, the messages and the animation.
public static partial class Scene
{
    private static void ShowPopupInternal(PopupItem item, SceneObject? prevPopup)
    {
        var (popup, param) = (item.popup, item.param);
        item.hasShown = true;
        Log.Info($">>>>>>>>>>>>>>> [ {popup.Name} ]");
        Live.popupShowAnimationCount++;

        // At once: the show may first wait for an ad, or for this same popup to finish closing, and meanwhile nothing
        // below may take a tap that opens a second popup.
        SetLayerCurtains(prevPopup, true);
        StartAfterAnyAd(popup, isIn: true, skipAnim => CoShowPopup(popup, param, prevPopup, skipAnim));
    }

    private static void ClosePopupInternal(SceneObject popup, Action callback)
    {
        Debugger.Assert(!IsPopupClosing, "Scene.ClosePopup : Another popup is closing.");
        Log.Info($"<<<<<<<<<<<<<<< [ {popup.Name} ]");
        Live.closingPopup = popup;
        StartAfterAnyAd(popup, isIn: false, skipAnim => CoClosePopup(popup, skipAnim, callback));
    }

    private static IEnumerator CoShowPopup(SceneObject popup, object? param, SceneObject? prevPopup, bool skipAnim)
    {
        // The end of a close would switch off the popup that has just been entered again.
        yield return Wait.While(() => Live.closingPopup == popup);
        Debugger.Assert(popup.Exists(), "popup is null");
        var camera = GetCamera(popup);
        Debugger.Assert(camera is not null, "popupCamera is null");
        camera?.Depth = (prevPopup is null ? null : GetCamera(prevPopup)?.Depth + 1) ?? Live.popupBaseDepth;
        SetLayerCurtains(prevPopup, true);
        Enter(popup, nameof(IPopupWnd.OnEnterPopup), param);
        yield return Animate(popup, animation => animation.CoShowAnimation(), skipAnim);
        if (currentPopup == popup)
        {
            SetCurtain(popup, false);
        }

        Live.popupShowAnimationCount--;
        popup.Send("OnDidEnterPopup", required: false);
    }

    private static IEnumerator CoClosePopup(SceneObject popup, bool skipAnim, Action callback)
    {
        SetCurtain(popup, true);
        popup.Send("OnWillLeavePopup", required: false);
        yield return Animate(popup, animation => animation.CoHideAnimation(), skipAnim);
        popup.Send(nameof(IPopupWnd.OnLeavePopup), required: false);
        popup.IsActive = false;

        // A popup that is still to slide in lowers its own curtain: its buttons would act, and then fail to close it.
        if (!IsPopupShowing && TopItem is not { hasShown: false })
        {
            SetLayerCurtains(TopItem?.popup, false);
        }

        Live.closingPopup = null;
        callback();
    }

    private static IEnumerator Animate(SceneObject popup, Func<IAnimationHandler, IEnumerator> step, bool skipAnim)
    {
        if (popup.Get<IAnimationHandler>() is not { } animation || TaskManager.StartRoutine(step(animation)) is not { } playing)
        {
            yield break;
        }

        // A skipped step still has to leave the panel where it would have ended.
        if (skipAnim)
        {
            animation.CompleteAnimation();
        }
        else
        {
            yield return playing;
        }
    }

    private static void AfterClose(PopupItem closed, object? result, SceneObject? below)
    {
        // A follower holds the top of the stack by now: left unshown, it would block all input.
        try
        {
            closed.callback?.Invoke(result);
        }
        finally
        {
            if (TopItem is { hasShown: false } follower)
            {
                ShowPopupInternal(follower, below);
            }
        }
    }
}
