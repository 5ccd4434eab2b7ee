/*
 * Defines what the game can ask of a banner and builds the one implementation. The public state
 * properties forward to protected methods that a subclass overrides. Base bodies other than
 * Reload's raise an assertion through NotOverridden and yield false or 0, so a forgotten override
 * reads as a banner that is not loaded, visible or hidden.
 */
using static Qarix.Promotion.KitAds;

namespace Qarix.Promotion;

/// <summary>An ad in a strip at the edge of the screen.</summary>
public abstract class Banner
{
    /// <summary>
    /// Changing this later does not move the banner: AdMobBannerImpl places its view by its
    /// constructor argument.
    /// </summary>
    public bool bannerOnBottom = true;
    public AdManagerCallbackListener admanagerCallback = new();
    public AdManager.AdType AdType = AdManager.AdType.BANNER;

    public bool IsLoaded => IsLoadedImpl();

    public bool IsLoadable => IsLoadableImpl();

    public bool IsVisible => IsVisibleImpl();

    public bool IsHidden => IsHiddenImpl();

    public static Banner Create(string stype, string key1, bool bannerOnBottom)
    {
        // No view exists yet; the caller still has to call Initialize and then Load.
        var banner = new AdMobBannerImpl(stype, key1, bannerOnBottom) { bannerOnBottom = bannerOnBottom };
        Debugger.Log(banner.GetType().Name + "] Banner.Create");
        return banner;
    }

    /// <summary>
    /// Empty rather than asserting, so a subclass may leave it out.
    /// </summary>
    public virtual void Reload()
    {
    }

    public virtual void Initialize() => NotOverridden("Banner.Initialize", "method.");

    public virtual void Load(Action<bool>? callback) => NotOverridden("Banner.Load");

    public virtual int GetBannerHeightInPixel()
    {
        NotOverridden("Banner.GetBannerHeightInPixel");
        return 0;
    }

    public virtual void Show() => NotOverridden("Banner.Show");

    public virtual void Destroy() => NotOverridden("Banner.Destroy");

    public virtual void Hide() => NotOverridden("Banner.Hide");

    protected virtual bool IsVisibleImpl() => NotOverridden("Banner.IsVisible");

    protected virtual bool IsLoadableImpl() => NotOverridden("Banner.IsLoadable");

    protected virtual bool IsLoadedImpl() => NotOverridden("Banner.IsLoaded");

    protected virtual bool IsHiddenImpl() => NotOverridden("Banner.IsHiddenImpl");
}
