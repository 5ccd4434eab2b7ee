namespace Desktop.Kits;

/// <summary>The desktop has no ad network: no request is filled, unless the settings ask for placeholders.</summary>
internal sealed class DesktopAds(IKitThread thread) : IAdsKit
{
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public IKitAd RewardedVideo { get; } = new PlaceholderAd(thread, PlaceholderAdTemplate.BuildVideo);

    public void Initialize(Action<string> onComplete) =>
        thread.Post(() => onComplete(GameSettings.Current.PlaceholderAds ? "placeholder ads" : "no ad network"));

    public IKitAd CreateInterstitial() => new PlaceholderAd(thread, PlaceholderAdTemplate.BuildInterstitial);

    public IKitAd CreateBanner(bool onBottom) =>
        new PlaceholderAd(thread, (root, _) => PlaceholderAdTemplate.BuildBanner(root, onBottom)) { IsFullScreen = false };
}
