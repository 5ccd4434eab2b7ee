/*
 * Loads, shows and hides the banner, and tells layouts how much room it takes. RunBannerAds starts
 * the load, and its callback shows the banner unless it is hidden by then; ShowBanner and
 * HideBanner act on later requests. OnLayout keeps the dark band in step with the banner's
 * visibility. It does nothing until CreateBannerBG has built the band.
 */
using Qarix.Promotion;

namespace Solitaire.Services;

// The banner and the dark band behind it.
public sealed partial class AdManager
{
    private const float BaseDpi = 160;
    private const float BannerGapAtBaseDpi = 3;

    private static readonly Color BackdropColor = Color.Black.WithAlpha(0.7f);

    private SceneObject? _backdrop;

    /// <summary>The screen size that the backdrop was measured for.</summary>
    private Vector2 _backdropScreen;

    /// <summary>The room that layouts keep for a banner: its height and a small gap.</summary>
    public static int GetBannerHeightInPixel() => GetBannerHeightInPixel_Android();

    /// <summary>
    /// The gap grows with pixel density and is cut to whole pixels: 320 dpi gives 320 / 160 * 3 =
    /// 6, and 240 dpi gives 4.5, so 4.
    /// </summary>
    public static int GetBannerHeightInPixel_Android() =>
        NativeInterface.GetBannerHeightInPixel(AdSize.SmartBanner) + (int)(App.Current.Screen.Dpi / BaseDpi * BannerGapAtBaseDpi);

    public static int GetBannerHeightInPixel_IOS() => 0;

    /// <summary>
    /// A call before the load has finished is only logged, not remembered; the callback in
    /// RunBannerAds decides about the first showing.
    /// </summary>
    public void ShowBanner()
    {
        Debugger.Log("AdManager.ShowBanner");
        if (BannerInst is null)
        {
            Debugger.Log("AdManager.ShowBanner : Banner Instance is null");
        }
        else if (BannerInst.IsLoaded)
        {
            BannerInst.Show();
        }
        else
        {
            Debugger.Log("AdManager.ShowBanner : The banner hasn't loaded yet!");
        }
    }

    public void HideBanner()
    {
        Debugger.Log("AdManager.HideBanner");
        if (BannerInst is null)
        {
            Debugger.Log("AdManager.HideBanner : Banner Instance is null");
        }

        BannerInst?.Hide();
    }

    public void BannerReload() => BannerInst?.Reload();

    protected override void OnLayout()
    {
        if (_backdrop is null)
        {
            return;
        }

        _backdrop.IsActive = Running && BannerInst is { IsVisible: true };
        // Measures only while the band is visible and the screen differs from the last measured
        // one, so a rotation behind a hidden band is caught when it next appears.
        if (_backdrop.IsActive && _backdropScreen != App.Screen.Size)
        {
            _backdropScreen = App.Screen.Size;
            // Relies on the painted node from CreateBannerBG being the image below the backdrop.
            _backdrop.GetBelow<Image>()!.Owner.Band(Anchor.Bottom, GetBannerHeightInPixel());
        }
    }

    private static void RunBannerAds(Banner banner)
    {
        Debugger.Log("AdManager.RunBannerAds");
        banner.Initialize();
        if (!banner.IsLoadable)
        {
            return;
        }

        banner.Load(success =>
        {
            Debugger.Log($"BannerInst.Load::Callback from AdManager.RunBannerAds::success:{success},"
                + $"BannerInst.IsLoaded:{banner.IsLoaded}, BannerInst.IsHidden:{banner.IsHidden}");
            // The banner's state is read when the load ends, not when it starts, so a change in
            // between counts.
            if (success && banner is { IsLoaded: true, IsHidden: false })
            {
                banner.Show();
            }
        });
    }

    private void CreateBannerBG()
    {
        // Starts hidden; OnLayout switches it on once the manager runs and the banner is visible.
        _backdrop = Owner.Group("BannerBackdrop").Hidden();
        _backdrop.Camera(Depths.Ads - 2);
        _backdrop.Canvas().Node("Band").Paint(BackdropColor);
    }
}
