/*
 * Drives one banner view of the ads kit through Initialize, Load, Show and Hide, and turns the
 * kit's reports into callbacks and impressions. Initialize has to come before Load, because it
 * creates the view that the other steps need. The status field and the presence of _view together
 * answer all the state questions, so the order of the Status values matters. Reload replaces the
 * view with a new one and keeps the owner's load callback.
 */
namespace Qarix.Promotion;

/// <summary>Loads, shows and hides the ads kit's banner. A failed load is not tried again.</summary>
public sealed class AdMobBannerImpl(string networkInConfig, string adMobId, bool onBottom) : Banner
{
    private IKitAd? _view;
    private Status status;

    /// <summary>The steps of a banner's life, in order.</summary>
    public enum Status
    {
        None,
        Init,
        Loading,
        Loaded,
        Show,
        Hide,
    }

    public string networkAdapterName { get; private set; } = KitAds.UnknownAdapter;

    /// <summary>
    /// Built on each use, so it carries the network name of the latest load; before the first load
    /// that is "unknown".
    /// </summary>
    private AdImpression Impression => AdImpression.OfBanner(networkAdapterName);

    public override void Initialize()
    {
        // An existing view is kept, so a new one is made here only at first or after Destroy.
        _view ??= KitAds.Kit.CreateBanner(onBottom).ReportingTo(OnReport);
        status = Status.None;
    }

    public override int GetBannerHeightInPixel()
    {
        // This is the platform's height for a smart banner, not a measurement of the view, so it
        // needs no loaded banner.
        var height = NativeInterface.GetBannerHeightInPixel(AdSize.SmartBanner);
        Debugger.Log($"AdMobBannerImpl] GetBannerHeightInPixelImpl :{height}");
        return height;
    }

    public override void Load(Action<bool>? callback)
    {
        Debugger.Assert(_view is not null);
        if (_view is null)
        {
            Debugger.Log("AdMobBannerImpl] Load : Banner Instance is null");
            return;
        }

        // Null keeps the earlier callback, which lets Reload report to the same owner.
        admanagerCallback.OnAdLoad = callback ?? admanagerCallback.OnAdLoad;
        status = Status.Loading;
        _view.Request(adMobId);
        Debugger.Log("AdMobBannerImpl] Load::this.status : " + status);
    }

    public override void Show()
    {
        if (IsLoaded)
        {
            _view!.Show();
            status = Status.Show;
        }

        Debugger.Log("AdMobBannerImpl] Show::this.status : " + status);
    }

    public override void Hide()
    {
        if (IsVisible)
        {
            _view!.Hide();
            status = Status.Hide;
        }

        Debugger.Log("AdMobBannerImpl] Hide::this.status : " + status);
    }

    public override void Reload()
    {
        if (_view is null)
        {
            Debugger.Log("AdMobBannerImpl] Reload() : admob instance is null");
            return;
        }

        // Destroy must come first: Initialize creates a view only when _view is null.
        Destroy();
        Initialize();
        Load(null);
    }

    public override void Destroy()
    {
        Debugger.Log("AdMobBannerImpl] Destroy()");
        if (_view is not null)
        {
            // Hide works only while _view is set and the status is Show, so it has to precede the
            // clearing below.
            Hide();
            // Reports already queued for the main thread are dropped once the listener is gone, so
            // OnReport does not meet a null _view.
            _view.Listener = null;
            _view.Destroy();
            (_view, status) = (null, Status.Init);
        }
    }

    protected override bool IsVisibleImpl() => _view is not null && status == Status.Show;

    protected override bool IsLoadableImpl() => _view is not null && status < Status.Loading;

    /// <summary>
    /// Show and Hide rank above Loaded, so a banner on screen or hidden still counts as loaded and
    /// can be shown again.
    /// </summary>
    protected override bool IsLoadedImpl() => _view is not null && status > Status.Loading;

    protected override bool IsHiddenImpl() => _view is not null && status == Status.Hide;

    private void OnReport(AdReport report, string message)
    {
        switch (report)
        {
            case AdReport.Loaded:
                networkAdapterName = _view!.NetworkName(networkInConfig);
                // A further Loaded report for a banner that is on screen keeps Show; from Loading
                // the status moves to Loaded.
                status = IsLoaded ? status : Status.Loaded;
                admanagerCallback.OnAdLoad?.Invoke(true);
                break;
            case AdReport.FailedToLoad:
                // The status is left as it is: after a first failed load it stays Loading, and
                // IsLoadable remains false until the view is renewed.
                admanagerCallback.OnAdLoad?.Invoke(false);
                Debugger.Log("AdMobBannerImpl] Banner.LResult : " + message);
                break;
            case AdReport.LeavingApplication:
                Impression.Delay(0);
                Platform.SetRecoverPoint("click");
                break;

            // What closes is the page that a click on the banner opened.
            case AdReport.Closed:
                Impression.Result(success: true);
                Impression.Clicked();
                break;
        }
    }
}
