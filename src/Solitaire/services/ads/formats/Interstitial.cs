using static Qarix.Promotion.KitAds;

namespace Qarix.Promotion;

/// <summary>A full-screen ad between two screens.</summary>
public abstract class Interstitial() : FullScreenAd(AdManager.AdType.INTERSTITIAL)
{

    /// <param name="stype">Not used: interstitials always come from the kit's own network.</param>
    public static Interstitial Create(string stype, string key1, string[] pID) => new AdMobInterstitialImpl(key1, pID);

    public virtual void Initialize() => NotOverridden("Interstitial.Initialize");

    public virtual void Load(Action<bool>? onLoaded) => NotOverridden("Interstitial.Load");

    /// <param name="onClosed">Is told whether the ad was clicked.</param>
    public virtual void Show(string zone, Action? onShown, Action<bool>? onClosed) => NotOverridden("Interstitial.Show");

    public virtual void Destroy() => NotOverridden("Interstitial.Destroy", "metdho");

    protected override bool IsLoadedImpl() => NotOverridden("Interstitial.IsLoadedImpl", "method.");

    protected override bool IsLoadableImpl() => NotOverridden("Interstitial.IsLoadableImpl", "method.");
}
