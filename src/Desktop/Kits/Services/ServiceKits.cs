/*
 * Registers the desktop kits with the app under their interface types, by which App.Kit finds
 * them; installing again replaces them.
 */
namespace Desktop.Kits;

/// <summary>The desktop's stand-ins for the ads, analytics, attribution and remote-configuration kits.</summary>
internal static class ServiceKits
{
    public static void Install(App app, string dataFolder, EventLog events, IKitThread thread)
    {
        // One instance serves three interfaces, so they share a single IsCollecting switch.
        var analytics = new LocalAnalytics(events);
        app.Provide<IAnalyticsKit>(analytics);
        app.Provide<ICustomEvents>(analytics);
        app.Provide<IGameAnalytics>(analytics);
        app.Provide<IAttributionKit>(new LocalAttribution(events, thread));
        app.Provide<IAdsKit>(new DesktopAds(thread));
        app.Provide<IRemoteConfig>(new FileRemoteConfig(dataFolder, app.Clock, thread));
        app.Provide<ICloudStorage>(new FolderCloudStorage(dataFolder, thread));
    }
}
