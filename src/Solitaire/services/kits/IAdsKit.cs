namespace Solitaire.Services;

/// <summary>The kit that serves advertisements. It is called on the main thread and answers on its own.</summary>
public interface IAdsKit
{
    float Volume { get; set; }

    bool IsMuted { get; set; }

    /// <summary>The kit's one rewarded video, which is loaded again for every showing.</summary>
    IKitAd RewardedVideo { get; }

    /// <param name="onComplete">Is told the kit's status.</param>
    void Initialize(Action<string> onComplete);

    IKitAd CreateInterstitial();

    IKitAd CreateBanner(bool onBottom);
}
