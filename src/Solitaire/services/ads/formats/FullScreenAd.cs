namespace Qarix.Promotion;

/// <summary>What an interstitial and a rewarded video share: their kind, their listener and the steps of their life.</summary>
public abstract class FullScreenAd(AdManager.AdType adType)
{
    public AdManager.AdType AdType = adType;
    public AdManagerCallbackListener admanagerCallback = new();

    /// <summary>The steps of an ad's life, in order.</summary>
    public enum Status
    {
        None,
        Init,
        Loading,
        Loaded,
        Show,
    }

    public bool IsLoaded => IsLoadedImpl();

    public bool IsLoadable => IsLoadableImpl();

    protected abstract bool IsLoadedImpl();

    protected abstract bool IsLoadableImpl();
}
