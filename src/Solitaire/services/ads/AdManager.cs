/*
 * Owns the ad instances and the switch that lets banners and interstitials work. OnCreated reads
 * the configuration, starts the ads kit, creates an instance for each configured format and begins
 * loading the video at once. Banners and interstitials wait for Run, which first narrows the
 * formats by its mode and then loads them. Stop ends those two and clears Running, which the
 * interstitial checks and the banner's backdrop also read. The use flags, set from the orders and
 * changed by SetMode, steer all of these steps.
 */
using Qarix.Promotion;

namespace Solitaire.Services;

/// <summary>The one way to advertisements: it makes the configured formats, loads them and decides when they may show.</summary>
public sealed partial class AdManager : Component
{
    public const string Version = "4.0";

    /// <summary>
    /// The bits add up to 1 + 16 + 256 = 273.
    /// </summary>
    private const int AllFormats = AdManagerMode.Banner | AdManagerMode.Interstitial | AdManagerMode.Video;

    public int mode = AllFormats;
    public bool useVideo;
    public bool useInterstitial;
    public bool useBanner;

    /// <summary>The formats of ads.</summary>
    public enum AdType
    {
        NONE,
        INTERSTITIAL,
        BANNER,
        VIDEO,
    }

    /// <summary>Read when the manager is created; null when the resource is missing.</summary>
    public static Configuration? Config => Live.Config;

    public bool Running { get; private set; }

    public Video? VideoInst { get; private set; }

    public Banner? BannerInst { get; private set; }

    public Interstitial? InterstitialInst { get; private set; }

    /// <summary>
    /// Config is written and read through this state of the current app, so it can be static
    /// without a static field.
    /// </summary>
    private static Shared Live => App.Current.State<Shared>();

    /// <summary>
    /// Orders without a key are passed over, and a missing configuration gives an empty sequence,
    /// so callers need no null check.
    /// </summary>
    private static IEnumerable<Order> UsedOrders => Config?.order.Where(order => order.HasKey()) ?? [];

    /// <param name="m">Bits of <see cref="AdManagerMode"/>; all three mean whatever the configuration orders.</param>
    public void Run(int m)
    {
        Debugger.Log("AdManager.Run");
        // Returning here leaves Running false, which refuses interstitials. Videos are not
        // affected: they were loaded in OnCreated, and their check does not ask for Running.
        if (Profile.IsBigMouth)
        {
            Debugger.Log("AdManager.Run - Stop because user is BigMouth.");
            return;
        }

        if (Running)
        {
            Debugger.Log("AdManager.Run Already Running!!");
            return;
        }

        Running = true;
        Debugger.Assert(Config is not null, "AdManager.Run configuration is null");
        // Must come before the tests below, which read the flags that it may change.
        SetMode(m);
        if (!useVideo)
        {
            // The video has been loading since creation, so a mode without it has to end it here.
            // The other formats are simply not loaded.
            VideoInst?.Destroy();
        }

        if (useBanner && BannerInst is not null)
        {
            RunBannerAds(BannerInst);
        }

        if (useInterstitial && InterstitialInst is not null)
        {
            RunInterstitialAds(InterstitialInst);
        }
    }

    /// <summary>Ends banners and interstitials. A rewarded video can still be shown.</summary>
    public void Stop()
    {
        Debugger.Log("AdManager.Stop");
        if (!Running)
        {
            Debugger.LogWarning("AdManager.Stop AdManager is not running..");
            return;
        }

        if (useBanner)
        {
            BannerInst?.Destroy();
        }

        if (useInterstitial)
        {
            InterstitialInst?.Destroy();
        }

        // From here on, interstitial requests are refused, and the next layout hides the banner's
        // backdrop.
        Running = false;
    }

    public void SetAdsMuted(bool muted) => (KitAds.Kit.Volume, KitAds.Kit.IsMuted) = (muted ? 0 : 1, muted);

    /// <summary>
    /// Takes the first order that has a key, in the configuration's sequence and whatever its
    /// format; empty when there is none.
    /// </summary>
    public string GetFirstPrimaryKey() => UsedOrders.FirstOrDefault()?.primaryKey ?? "";

    protected override void OnCreated()
    {
        Context.AdManager = this;
        // Has to be stored before the check below, because Config reads it back from the shared
        // state.
        Live.Config = Configuration.GetConfig();
        // Without a configuration the kit is not started and no instance or backdrop is made; the
        // null tests elsewhere then turn requests down.
        if (!Debugger.Holds(Config is not null, "AdManager configuration is null"))
        {
            return;
        }

        KitAds.Kit.Initialize(status => Debugger.Log("AdManager ads kit status : " + status));
        // Sets useVideo as well, so the test below depends on this call coming first.
        CreateAdsInstance();
        CreateBannerBG();
        if (useVideo)
        {
            RunVideoAds();
        }
    }

    private static void RunInterstitialAds(Interstitial interstitial)
    {
        Debugger.Log("AdManager.RunInterstitialAds");
        if (interstitial.IsLoadable)
        {
            // No callback is needed: whether the ad is ready is asked through IsLoaded when it is
            // about to show.
            interstitial.Load(null);
        }
    }

    private void RunVideoAds()
    {
        Debugger.Log("AdManager.RunVideoAds");
        if (VideoInst is { IsLoadable: true })
        {
            VideoInst.Load(null);
        }
    }

    private void SetMode(int m)
    {
        mode = m;
        Debugger.Log($"AdManager.Run - Mode : {m} Ads Type");
        // The full mask keeps the flags that the orders set. Any other value replaces all three:
        // 17 is 1 + 16, so banner and interstitial are on and video is off. A flag can thus be on
        // without an instance, which is why Run tests both.
        if (mode != AllFormats)
        {
            useInterstitial = (mode & AdManagerMode.Interstitial) != 0;
            useVideo = (mode & AdManagerMode.Video) != 0;
            useBanner = (mode & AdManagerMode.Banner) != 0;
        }

        Debugger.Log($"AdManager.Run use Video : {useVideo}, Interstiial : {useInterstitial}, Banner : {useBanner}");
    }

    private void CreateAdsInstance()
    {
        // When two orders name the same format, the later one's instance is kept. Types without a
        // case here create nothing.
        foreach (var order in UsedOrders)
        {
            switch (order.adType)
            {
                case AdType.INTERSTITIAL:
                    useInterstitial = true;
                    InterstitialInst = Interstitial.Create(order.adNetwork, order.primaryKey, order.placementID);
                    break;
                case AdType.VIDEO:
                    useVideo = true;
                    VideoInst = Video.Create(order.adNetwork, order.primaryKey, order.placementID);
                    break;
                case AdType.BANNER:
                    useBanner = true;
                    BannerInst = Banner.Create(order.adNetwork, order.primaryKey, bannerOnBottom: true);
                    break;
            }
        }
    }

    private sealed class Shared
    {
        public Configuration? Config { get; set; }
    }
}
