using static Qarix.Promotion.KitAds;

namespace Qarix.Promotion;

/// <summary>A full-screen video that earns a reward when it is watched to its end.</summary>
public abstract class Video() : FullScreenAd(AdManager.AdType.VIDEO)
{
    public string? zoneId;

    /// <summary>The kit itself still has the video ready.</summary>
    public bool IsAvailable => IsAvailableImpl();

    public static Video Create(string stype, string key1, string[] pID)
    {
        var video = new AdMobVideoImpl(stype, key1, pID) { zoneId = key1 };
        Debugger.Log(video.GetType().Name + "] Video.Create Done");
        return video;
    }

    public virtual void Destroy() => NotOverridden("Video.Destroy", "method.");

    public virtual void Initialize() => NotOverridden("Video.Initialize", "method.");

    public virtual void Load(Action<bool>? onLoaded) => NotOverridden("Video.Load", "method.");

    /// <param name="onClosed">Is told whether the reward was earned.</param>
    public virtual void Show(string zone, Action<bool>? onClosed) => NotOverridden("Video.Show", "method.");

    protected override bool IsLoadedImpl() => NotOverridden("Video.IsLoaded", "method.");

    protected override bool IsLoadableImpl() => NotOverridden("Video.IsLoadable");

    protected virtual bool IsAvailableImpl() => NotOverridden("Video.IsAvailable", "method.");
}
