using Desktop.Kits;

namespace Tests.ServicesTests;

/// <summary>An ads kit that does only what a test tells it to, and says so from the kits' thread.</summary>
internal sealed class ScriptedAds : IAdsKit
{
    public float Volume { get; set; }

    public bool IsMuted { get; set; }

    public Ad Video { get; } = new();

    /// <summary>Every interstitial and banner made so far.</summary>
    public List<Ad> Made { get; } = [];

    public IKitAd RewardedVideo => Video;

    public void Initialize(Action<string> onComplete)
    {
    }

    public IKitAd CreateInterstitial()
    {
        Made.Add(new Ad());
        return Made[^1];
    }

    public IKitAd CreateBanner(bool onBottom) => CreateInterstitial();

    internal sealed class Ad : IKitAd
    {
        public Action<AdReport, string>? Listener { get; set; }

        public bool IsLoaded { get; set; }

        public string AdapterName => "adapter";

        /// <summary>The unit key and the non-personalised flag of each request.</summary>
        public List<string> Requests { get; } = [];

        public void Load(string unitKey, IReadOnlyDictionary<string, string> extras) =>
            Requests.Add($"{unitKey} {extras["npa"]}");

        public void Show() => IsLoaded = false;

        public void Hide()
        {
        }

        public void Destroy() => IsLoaded = false;

        public void Say(TestApp host, params AdReport[] reports)
        {
            IsLoaded |= reports.Contains(AdReport.Loaded);
            var listener = Listener;
            host.App.Kit<IKitThread>().Post(() => Array.ForEach(reports, report => listener?.Invoke(report, "scripted")));
            host.Step(2);
        }
    }
}
