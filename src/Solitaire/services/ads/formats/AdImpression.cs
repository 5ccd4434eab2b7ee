/*
 * Reports the steps of one ad showing, from the game's request to the click. Send passes a status
 * to VORTAHelper as positional values and to AppsFlyer as named ones, while Count goes to game
 * analytics and needs consent. The struct keeps nothing beyond its three values, so the formats
 * build a fresh one from their current fields when they report.
 */
namespace Qarix.Promotion;

/// <summary>One showing of an ad, as it is reported to analytics, game analytics and attribution.</summary>
internal readonly record struct AdImpression(AdManager.AdType Type, string Network, string Zone)
{
    private const string BannerName = "banner";
    private const string VideoName = "rewardvideo";

    private bool IsBanner => Type == AdManager.AdType.BANNER;

    public static AdImpression OfBanner(string network) => new(AdManager.AdType.BANNER, network, BannerName);

    /// <summary>The game has asked for the ad to show.</summary>
    public void Chance() => Send("chance");

    public void Delay(float seconds) => Send("delay", seconds);

    /// <param name="success">An interstitial or a banner was clicked; a video was watched to its end.</param>
    public void Result(bool success) => Send(success ? "success" : "fail");

    public void Clicked()
    {
        Count(AdAction.Clicked);
        // A video's click carries "rewardvideo" as both type and zone; its real Zone appears in
        // Send and Count.
        var (type, zone) = Type switch
        {
            AdManager.AdType.INTERSTITIAL => ("interstitial", Zone),
            AdManager.AdType.VIDEO => (VideoName, VideoName),
            _ => (BannerName, BannerName),
        };
        AppsFlyer.TrackEvent(AFInAppEvents.AD_CLICKED, new Dictionary<string, string>
        {
            [AFInAppEvents.TYPE] = type,
            [AFInAppEvents.NETWORK] = Network,
            [AFInAppEvents.ZONE] = zone,
        });
    }

    public void Count(AdAction action)
    {
        // Without consent nothing is counted. A banner passes an empty zone.
        if (Platform.HasConsent)
        {
            App.Current.Kit<IGameAnalytics>().AdEvent(action, Type, Network, IsBanner ? "" : Zone);
        }
    }

    private void Send(string status, float? delay = null)
    {
        object[] values = [status, Zone, Network, Type];
        // A delay becomes a fifth value, even when it is 0: a banner's Delay(0) gives "delay",
        // "banner", the network, BANNER, 0.
        VORTAHelper.logEvent(AFInAppEvents.IMPRESSION, delay is null ? values : [.. values, delay]);
        var named = new Dictionary<string, string>
        {
            [AFInAppEvents.STATUS] = status,
            [AFInAppEvents.ZONE] = Zone,
            [AFInAppEvents.NETWORK] = Network,
            [AFInAppEvents.TYPE] = IsBanner ? BannerName : Type.ToString(),
        };
        // A banner's delay stays out of the named values, although VORTAHelper has just received
        // it.
        if (delay is not null && !IsBanner)
        {
            named[AFInAppEvents.DELAY] = EventText.Of(delay);
        }

        AppsFlyer.TrackEvent(AFInAppEvents.IMPRESSION, named);
    }
}
