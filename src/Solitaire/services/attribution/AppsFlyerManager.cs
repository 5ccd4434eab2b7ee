/*
 * Sets up the attribution kit once per component when consent is there at creation, or later when
 * TrackingONOFF first turns tracking on. Initialize registers the component in Context, which
 * TrackingONOFF checks to see whether setup is still due.
 */
namespace Solitaire.Services;

/// <summary>Starts install attribution, given consent, and switches its tracking when the consent changes.</summary>
public sealed class AppsFlyerManager : Component
{
    /// <summary>The developer key. It is a secret: never log it.</summary>
    public string AppKey = "";
    public string AppID = "";

    private bool _isInitialized;

    public static string CampaignName
    {
        get => App.Current.State<Shared>().campaign_name;
        set => App.Current.State<Shared>().campaign_name = value;
    }

    public void Initialize()
    {
        Log.Info("AppsFlyerManager.Initialize");
        Context.AppsFlyerHelper = this;
        AppsFlyer.Kit.CollectDeviceId(Profile.ADID);
        AppsFlyer.Kit.SetAppId(AppID);
        // The kit answers to an object by name, so the receiver must exist before init passes its
        // name on, and must outlive scene changes.
        var callbacks = new SceneObject(nameof(AttributionCallbacks)) { SurvivesLoad = true };
        callbacks.Add<AttributionCallbacks>();
        AppsFlyer.init(AppKey, callbacks.Name);
        _isInitialized = true;
    }

    public void TrackingONOFF(bool turnOff)
    {
        // True means stop. Turning tracking off never starts the kit.
        if (!turnOff && Context.AppsFlyerHelper is null)
        {
            Initialize();
        }

        Log.Info("AppsFlyerManager tracking is " + (turnOff ? "off" : "on"));
        AppsFlyer.Kit.IsTrackingStopped = turnOff;
    }

    protected override void OnCreated()
    {
        if (Qarix.Platform.HasConsent && !_isInitialized)
        {
            Initialize();
        }
    }

    private sealed class Shared
    {
        /// <summary>
        /// VORTAHelper sends this as "c" until a campaign name is set.
        /// </summary>
        public string campaign_name = "none";
    }
}
