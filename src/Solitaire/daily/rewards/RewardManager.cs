namespace Solitaire.Daily;

/// <summary>Trades a rewarded video for a callback, and keeps the limits on how often rewards are given.</summary>
public static class RewardManager
{
    private const string NoNetwork = "RequestFail";
    private const string NotWatched = "VideoLoadFail";

    public static bool IsVideoAvailable => Network.IsReachable && Context.AdManager?.IsPossibleToShowVideo() == true;

    private static Dictionary<string, RewardLimit> rewardLimitList => App.Current.State<Registry>().Limits;

    /// <summary>The first limit of a key stays.</summary>
    public static void RegistLimit(RewardLimit limit) => rewardLimitList.TryAdd(limit.key, limit);

    /// <summary>Whether another reward may be given; never under a key that has no limit.</summary>
    public static bool Check(string key) => Find(key)?.Check() ?? false;

    public static void AddLimitCount(string key) => Find(key)?.AddCount();

    /// <param name="onSuccess">Runs only when the video was watched to its end.</param>
    public static void ShowVideoAd(string zone, Action? onSuccess)
    {
        if (!Network.IsReachable)
        {
            QXSoundHelper.Play("popup");
            VORTAHelper.logEvent("Reward", NoNetwork, zone);
            SendToKit("RewardButtonRequestFail");
            Scene.ShowPopup("CommonPopup", NoNetwork);
        }
        else if (Context.AdManager is { } ads)
        {
            ads.ShowVideo(zone, OnClose);
        }
        else
        {
            OnClose(completed: false);
        }

        void OnClose(bool completed)
        {
            if (!completed)
            {
                Scene.ShowPopup("CommonPopup", NotWatched);
                VORTAHelper.logEvent("Reward", NotWatched, zone);
                return;
            }

            VORTAHelper.logEvent("Reward", "Receive", zone);
            SendToKit("Rewarded");
            onSuccess?.Invoke();
        }

        void SendToKit(string eventName) =>
            FirebaseAnalyticsHelper.Send(eventName, new Dictionary<string, string> { ["zone"] = zone });
    }

    private static RewardLimit? Find(string key)
    {
        Debugger.Assert(!string.IsNullOrEmpty(key), "Reward key need value!");
        var limit = string.IsNullOrEmpty(key) ? null : rewardLimitList.GetValueOrDefault(key);
        Debugger.Assert(limit is not null, "Reward key is invalid!");
        return limit;
    }

    private sealed class Registry
    {
        public Dictionary<string, RewardLimit> Limits { get; } = [];
    }
}
