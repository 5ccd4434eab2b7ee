/*
 * Runs interstitials in a cycle: Load creates and requests an ad, a Loaded report makes it ready,
 * Show hands it to the kit, and a Closed report informs the owner, destroys the ad and loads the
 * next. The status field steers the cycle, and the guards in OnReport ignore Loaded, Opening and
 * Closed reports that do not fit the current step. Every way out of a showing passes through
 * Close, which restores the sound and calls OnAdClosed.
 */
namespace Qarix.Promotion;

/// <summary>Keeps one of the ads kit's interstitials loaded, and shows it with the game's sound paused.</summary>
public sealed class AdMobInterstitialImpl(string interstitialKey, string[]? pID = null) : Interstitial
{
    public readonly string[] placementID = pID ?? ["none"];

    private IKitAd? _ad;
    private bool didClicked;
    private float showInvokeTime;
    private string targetZone = "";

    /// <summary>Whether the sound was paused before the ad.</summary>
    private bool alBak;
    private Status status;

    public string networkAdapterName { get; private set; } = KitAds.UnknownAdapter;

    /// <summary>
    /// Reads the fields at each use, so targetZone must be set before the first report of a
    /// showing.
    /// </summary>
    private AdImpression Impression => new(AdType, networkAdapterName, targetZone);

    /// <summary>
    /// Nothing is prepared here, since Load creates a new ad for each cycle.
    /// </summary>
    public override void Initialize() => Debugger.Log("AdMobInterstitialImpl] OnInit()");

    public override void Load(Action<bool>? onLoaded)
    {
        // Only None and Init pass. Otherwise onLoaded is neither stored nor called, and the load
        // under way or the ready ad is left alone.
        if (!IsLoadable)
        {
            Debugger.LogWarning("AdMobInterstitialImpl] Load(). Not loadable status : " + status);
            return;
        }

        // Set before the request, because a Loaded report is accepted only in this status.
        status = Status.Loading;
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        _ad = KitAds.Kit.CreateInterstitial().ReportingTo(OnReport);
        _ad.Request(interstitialKey);
    }

    public override void Show(string zone, Action? onShown, Action<bool>? onClosed)
    {
        // Asks the kit itself rather than the status, which only records the last report.
        var isReady = _ad is { IsLoaded: true };
        Debugger.Assert(_ad is not null, "AdMobInterstitialImpl] OnShow() : admob is null" + status);
        Debugger.Assert(isReady, "AdMobInterstitialImpl] OnShow() : admob is not loaded");
        targetZone = zone;
        Impression.Chance();
        // Set even when no ad is ready, because CloseAndLoadNext acts only in this status. The
        // sound state is saved for the same case, as Close restores it.
        status = Status.Show;
        alBak = App.Current.Audio.IsPaused;
        showInvokeTime = (float)App.Current.Clock.RealTime;
        (admanagerCallback.OnAdShown, admanagerCallback.OnAdClosed) = (onShown, onClosed);
        if (isReady)
        {
            _ad!.Show();
        }
        else
        {
            Impression.Count(AdAction.FailedToShow);
            // The owner hears of the failure one frame later, not from inside its own call to
            // Show. If Destroy has closed the showing by then, the status check makes this do
            // nothing.
            TaskManager.DoNextFrame(() => CloseAndLoadNext(clicked: false));
        }
    }

    /// <summary>An ad that is showing counts as closed, so that nobody waits for it.</summary>
    public override void Destroy()
    {
        Debugger.Log("AdMobInterstitialImpl] Destroy()");
        // Clearing the listener first discards reports of this ad that still wait for the main
        // thread.
        _ad?.Listener = null;
        _ad?.Destroy();
        _ad = null;
        if (status == Status.Show)
        {
            Close(clicked: false);
        }

        status = Status.Init;
    }

    protected override bool IsLoadedImpl() => status == Status.Loaded;

    protected override bool IsLoadableImpl() => status < Status.Loading;

    private void OnReport(AdReport report, string message)
    {
        switch (report)
        {
            case AdReport.Loaded when status == Status.Loading:
                networkAdapterName = _ad!.NetworkName(KitAds.OwnNetwork);
                (status, didClicked) = (Status.Loaded, false);
                admanagerCallback.OnAdLoad?.Invoke(true);
                break;
            case AdReport.FailedToLoad:
                // Lets go of the failed ad and returns the status to Init, without which the later
                // Load would be refused.
                Destroy();
                admanagerCallback.OnAdLoad?.Invoke(false);
                Debugger.Log("AdMobInterstitialImpl] Interstitial.LResult : " + message);
                // Null keeps the stored load callback. If another load has begun within the 30
                // game seconds, Load turns this try away.
                TaskManager.DoSecondsAfter(() => Load(null), KitAds.RetrySeconds);
                break;
            case AdReport.Opening when status == Status.Show:
                // The time from Show to the opening: asked for at 100.0 and opened at 101.5 gives
                // 1.5 seconds.
                Impression.Delay((float)App.Current.Clock.RealTime - showInvokeTime);
                App.Current.Audio.IsPaused = true;
                admanagerCallback.OnAdShown?.Invoke();
                break;
            case AdReport.LeavingApplication:
                // The click is only noted here and is reported when the ad closes.
                didClicked = true;
                break;
            case AdReport.Closed when status == Status.Show:
                OnClosed();
                break;
        }
    }

    private void OnClosed()
    {
        Debugger.Log($"{GetType().Name}] Interstitial.Close clicked : {didClicked}");
        Impression.Result(didClicked);
        Impression.Count(AdAction.Shown);
        if (didClicked)
        {
            Impression.Clicked();
        }

        CloseAndLoadNext(didClicked);
    }

    private void CloseAndLoadNext(bool clicked)
    {
        if (status == Status.Show)
        {
            // Close sets the status to Init, so the Destroy after it does not close a second time
            // and Load is allowed.
            Close(clicked);
            Destroy();
            Load(null);
        }
    }

    private void Close(bool clicked)
    {
        // Status and sound are settled before the callback runs, so a callback that calls Destroy
        // does not close the showing again.
        status = Status.Init;
        App.Current.Audio.IsPaused = alBak;
        admanagerCallback.OnAdClosed?.Invoke(clicked);
    }
}
