using System.Collections;

namespace Solitaire.Ui;

/// <summary>Shows an ad, and lets the scene change go on underneath it.</summary>
public sealed class InterstitialTransition : Transition
{
    public const string Key = "Interstitial";

    private string? sceneName;
    private bool isEnter;

    public override string Name => Key;

    /// <summary>Chooses the ad's zone. The ad service holds the lock, so this transition must not end it.</summary>
    public void SetCond(string sceneName_, bool isEnter_) => (sceneName, isEnter, needLock) = (sceneName_, isEnter_, false);

    public override IEnumerator CoTransitionIn(float duration)
    {
        yield return null;
    }

    public override IEnumerator CoTransitionOut(float duration)
    {
        Debugger.Log("InterstitialTransition.CoTransitionOut");
        Debugger.Assert(!string.IsNullOrEmpty(sceneName) && Scene.IsAdDue(sceneName, isEnter));
        Context.AdManager?.ShowInterstitial(sceneName ?? "", isEnter, _ => sceneName = null);
        yield return null;
    }
}
