using System.Collections;

namespace Solitaire.Ui;

// An ad zone is named after a screen, and fires when that screen opens or when it closes.
public static partial class Scene
{
    /// <summary>The default transition, or the one that shows an ad when one is due for this change.</summary>
    public static Transition CreateTransition(string sceneName, bool isEnter)
    {
        if (IsAdDue(sceneName, true) && isEnter)
        {
            return ArmInterstitial(sceneName, true);
        }

        return currentScene is { } scene && IsAdDue(scene.Name, false) ? ArmInterstitial(scene.Name, false) : Live._transition;
    }

    public static void ShowInterstitialWithSceneLock(SceneObject popup, bool isIn, Action<bool> interstitialClose)
    {
        if (Context.AdManager is { } ads && AdManager.Config?.GetZoneByCondition(popup.Name, isIn) is not null)
        {
            ads.ShowInterstitial(popup.Name, isIn, interstitialClose);
        }
        else
        {
            interstitialClose(false);
        }
    }

    internal static bool IsAdDue(string zone, bool isEnter) =>
        Context.AdManager?.IsPossibleToShowInterstitial(zone, isEnter) == true;

    private static InterstitialTransition ArmInterstitial(string zone, bool isEnter)
    {
        var transition = (InterstitialTransition)Live._transitionDic[InterstitialTransition.Key];
        transition.SetCond(zone, isEnter);
        return transition;
    }

    /// <param name="steps">Makes the routine, given whether an ad came first.</param>
    private static void StartAfterAnyAd(SceneObject popup, bool isIn, Func<bool, IEnumerator> steps)
    {
        if (IsAdDue(popup.Name, isIn))
        {
            ShowInterstitialWithSceneLock(popup, isIn, _ => TaskManager.StartRoutine(steps(true)));
        }
        else
        {
            TaskManager.StartRoutine(steps(false));
        }
    }
}
