namespace Qarix.Promotion;

/// <summary>How an ad format talks back to its owner, always on the main thread.</summary>
public sealed class AdManagerCallbackListener
{
    public Action<bool>? OnAdLoad;
    public Action? OnAdShown;
    public Action<bool>? OnAdClosed;
    public Action<bool>? OnRewarded;
}
