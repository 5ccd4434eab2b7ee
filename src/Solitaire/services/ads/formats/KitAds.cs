namespace Qarix.Promotion;

/// <summary>What all formats do alike with the ads kit.</summary>
internal static class KitAds
{
    /// <summary>The name of the kit's own network in the ad configuration.</summary>
    public const string OwnNetwork = "admob";

    public const string UnknownAdapter = "unknown";

    /// <summary>Game seconds from a failed load to the next try.</summary>
    public const float RetrySeconds = 30;

    public static IAdsKit Kit => App.Current.Kit<IAdsKit>();

    /// <summary>The base body of a format's operation.</summary>
    public static bool NotOverridden(string operation, string ending = "method")
    {
        Debugger.Assert(false, $"Qarix.Promotion.{operation}(). You have to override this {ending}");
        return false;
    }

    extension(IKitAd ad)
    {
        /// <summary>Has each report handled whole on the main thread. One that finds the ad let go is dropped.</summary>
        public IKitAd ReportingTo(Action<AdReport, string> handler)
        {
            var runner = TaskRunner.Instance;
            ad.Listener = Post;
            return ad;

            void Post(AdReport report, string message) => runner.ExecuteOnMainThread(() =>
            {
                if (ad.Listener == Post)
                {
                    handler(report, message);
                }
            });
        }

        /// <summary>Loads the ad, as a non-personalised one for an EU player who has not agreed to targeted ads.</summary>
        public void Request(string unitKey) => ad.Load(
            unitKey, new Dictionary<string, string> { ["npa"] = Platform.IsEU() && !Platform.IsTargetingAdsAgreed ? "1" : "0" });

        /// <summary>The network under which the loaded ad is reported.</summary>
        public string NetworkName(string networkInConfig) =>
            (networkInConfig == OwnNetwork ? ad.AdapterName : networkInConfig) is { Length: > 0 } name ? name : UnknownAdapter;
    }
}
