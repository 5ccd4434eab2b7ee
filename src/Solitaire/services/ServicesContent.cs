namespace Solitaire.Services;

/// <summary>Puts the ads, analytics and attribution components on the objects that carry them.</summary>
public static class ServicesContent
{
    /// <summary>For the platform object's template, after its context, which these components read on creation.</summary>
    public static void AddTo(SceneObject platform)
    {
        var settings = GameSettings.Current;
        platform.Add(new AppsFlyerManager { AppKey = settings.AttributionKey, AppID = settings.AttributionAppId });

        // Either analytics component can count the sessions; the one that also reports them does.
        platform.Add(new VORTAHelper { CountsSessions = false });
        platform.Add<FirebaseAnalyticsHelper>();
        platform.Add<FirebaseHelper>();
        platform.Add<AdManager>();
    }

    /// <summary>For the boot scene. Every player gets the one data set that ships.</summary>
    public static ABTest AddDataSets(SceneObject item) => item.Add(new ABTest { MASTER = 1 });
}
