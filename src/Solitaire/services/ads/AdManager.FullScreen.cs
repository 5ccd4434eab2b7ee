using Qarix.Promotion;
using static System.FormattableString;

namespace Solitaire.Services;

// Interstitials and rewarded videos. All times are real seconds since the start.
public sealed partial class AdManager
{
    /// <summary>So that the first test of an interval passes.</summary>
    private const float LongAgo = -1000;

    private bool skipInterstitial;
    private float timeOfEndSkip;

    /// <summary>Just before a full-screen ad is shown.</summary>
    public event Action<AdType>? OnPrevShow;

    /// <summary>An interstitial has opened.</summary>
    public event Action<AdType>? OnShown;

    public event Action<AdType>? OnClosed;

    /// <summary>The full-screen ads closed so far.</summary>
    public int ImpressionCount
    {
        get;
        set
        {
            field = value;
            Debugger.Log($"AdManager.ImpressionCount : {value}");
        }
    }

    /// <summary>When the last full-screen ad of any kind closed.</summary>
    public float LastDisplayTime
    {
        get;
        set
        {
            field = value;
            Debugger.Log(Invariant($"AdManager.LastDisplayTime : {value}"));
        }
    } = LongAgo;

    /// <summary>Keeps the return from a video from showing the "resume" interstitial.</summary>
    public bool VideoAdShown { get; set; }

    public bool InterstitialAdShown { get; private set; }

    public bool HasDisplayedFullScreen => InterstitialInst is not null || VideoInst is not null;

    private float Now => (float)App.Clock.RealTime;

    /// <summary>Holds interstitials back for a while, in place of any earlier wait.</summary>
    public void SkipInterstitial(float seconds)
    {
        Debugger.Log(Invariant($"AdManager.SkipInterstitialForSeconds : {seconds}"));
        timeOfEndSkip = Now + seconds;
    }

    /// <summary>Makes the next question for an interstitial answer no, whatever its zone.</summary>
    public void SkipInterstitialOnce() => skipInterstitial = true;

    public bool IsPossibleToShowInterstitial(string zone, bool isEnter)
    {
        if (!Running)
        {
            Debugger.LogWarning("AdManager.IsPossibleToShowInterstitial Running is false");
            return false;
        }

        if (skipInterstitial)
        {
            Debugger.Log("Flag skipInterstitial is true.");
            skipInterstitial = false;
            return false;
        }

        if (InterstitialInst is null)
        {
            Debugger.Log("AdManager.IsPossibleToShowInterstitial interstitial instance is null");
            return false;
        }

        Debugger.Assert(Config is not null, "AdManager.IsPossibleToShowInterstitial configuration is null");
        return IsTimeToShow(zone, isEnter) is not null && InterstitialInst.IsLoaded;
    }

    /// <returns>The zone, when there is one and both the skip window and its interval have passed.</returns>
    public InterstitialZone? IsTimeToShow(string zoneName, bool isEnter)
    {
        var now = Now;
        if (timeOfEndSkip > now || Config?.GetZoneByCondition(zoneName, isEnter) is not { } zone)
        {
            return null;
        }

        if (now - LastDisplayTime > zone.Interval)
        {
            return zone;
        }

        var wait = LastDisplayTime + zone.Interval - now;
        Debugger.Log(Invariant($"AdManager.IsIntervalPassed fail. {zoneName} Wait for more {wait} seconds"));
        return null;
    }

    /// <param name="onClose">Is called once, also when no ad shows, and told whether the ad was clicked.</param>
    public void ShowInterstitial(string zone, bool isEnter, Action<bool>? onClose)
    {
        if (!IsPossibleToShowInterstitial(zone, isEnter))
        {
            CallbackNextFrame(onClose, false);
            return;
        }

        OnPrevShow?.Invoke(AdType.INTERSTITIAL);
        VideoAdShown = false;
        ShowInterstitialAd(InterstitialInst!, zone, onClose);
    }

    public bool IsPossibleToShowVideo()
    {
        Debugger.Assert(Config is not null, "AdManager.IsPossibleToShowVideo configuration is null");
        if (Config is not null && VideoInst is null)
        {
            Debugger.Log("AdManager.IsPossibleToShowVideo video instance is null");
        }

        return VideoInst is { IsLoaded: true };
    }

    /// <param name="onClose">Is called once, also when no ad shows, and told whether the video was watched to its end.</param>
    /// <param name="level">Not used.</param>
    public void ShowVideo(string zone, Action<bool>? onClose, int level = 0)
    {
        if (!IsPossibleToShowVideo())
        {
            CallbackNextFrame(onClose, false);
            return;
        }

        OnPrevShow?.Invoke(AdType.VIDEO);
        ShowVideoAd(VideoInst!, zone, onClose);
    }

    public void CallbackNextFrame(Action<bool>? callback, bool param)
    {
        if (callback is not null)
        {
            TaskManager.DoNextFrame(() => callback(param));
        }
    }

    private static void LockScene()
    {
        if (Scene.CurrentScene().Exists())
        {
            Scene.Lock(Context.QXPlatform?.appDisplayName ?? "");
        }
    }

    private void ShowInterstitialAd(Interstitial interstitial, string zone, Action<bool>? onClose)
    {
        LockScene();
        interstitial.Show(zone, Opened, clicked => Close(interstitial.AdType, onClose, clicked));

        void Opened()
        {
            OnShown?.Invoke(interstitial.AdType);
            InterstitialAdShown = true;
        }
    }

    private void ShowVideoAd(Video video, string zone, Action<bool>? onClose)
    {
        LockScene();
        video.Show(zone, completed => Close(video.AdType, onClose, completed));
    }

    private void Close(AdType type, Action<bool>? onClose, bool result)
    {
        Scene.Unlock();
        onClose?.Invoke(result);
        ImpressionCount++;
        LastDisplayTime = Now;
        OnClosed?.Invoke(type);
    }
}
