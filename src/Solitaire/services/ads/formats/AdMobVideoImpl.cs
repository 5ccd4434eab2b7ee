/*
 * Requests, shows and settles the kit's rewarded video, using one IKitAd for repeated showings
 * until Destroy lets it go. A Loaded report makes it ready, Show starts it, and Rewarded and
 * LeavingApplication reports only set flags. Close reads those flags, sends the impression results
 * and tells the owner whether the reward was earned; after a Closed report the next load follows.
 * Close also serves Destroy, so a showing that is cut short is settled in the same way.
 */
namespace Qarix.Promotion;

/// <summary>Keeps the ads kit's rewarded video loaded, and shows it with the game's sound paused.</summary>
public sealed class AdMobVideoImpl(string networkInConfig, string videoKey, string[]? pID = null) : Video
{
    public readonly string[] placementID = pID ?? ["none"];

    private IKitAd? _ad;
    private float showInvokeTime;
    private string targetZone = "";
    private bool didClicked;

    /// <summary>The kit has granted the reward.</summary>
    private bool isCompleteShow;

    /// <summary>Whether the sound was paused before the ad.</summary>
    private bool alBak;
    private Status status;

    public string networkAdapterName { get; private set; } = KitAds.UnknownAdapter;

    private AdImpression Impression => new(AdType, networkAdapterName, targetZone);

    public override void Initialize()
    {
        Debugger.Log("AdMobVideoImpl] Initialize()");
        // The video is taken from the kit once and kept; after Destroy this call is what fetches
        // it again.
        _ad ??= KitAds.Kit.RewardedVideo.ReportingTo(OnReport);
        status = Status.Init;
    }

    public override void Load(Action<bool>? onLoaded)
    {
        Debugger.Log("AdMobVideoImpl] Load()");
        if (status == Status.None)
        {
            Initialize();
        }

        // False means that no new load was begun, and so also comes back while a video is loaded
        // or showing.
        if (status != Status.Init)
        {
            onLoaded?.Invoke(false);
            return;
        }

        Debugger.Assert(_ad is not null, "AdMobVideoImpl] Load() : admob is null!!!");
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        _ad?.Request(videoKey);
    }

    public override void Show(string zone, Action<bool>? onClosed)
    {
        Debugger.Log("AdMobVideoImpl] Video.Show");
        // The zone goes into a copy, so that a refused call does not change targetZone for a video
        // that is on screen.
        var impression = Impression with { Zone = zone };
        impression.Chance();
        // IsLoaded is this class's record and IsAvailable the kit's own answer; the kit may no
        // longer have a video that was reported as loaded.
        if (!IsLoaded || !IsAvailable)
        {
            impression.Count(AdAction.FailedToShow);
            if (status == Status.Loaded)
            {
                // Load accepts only Init, so the outdated Loaded has to be taken back first.
                status = Status.Init;
                LoadNext();
            }

            // The new callback is called directly; OnRewarded may still belong to a showing in
            // progress.
            onClosed?.Invoke(false);
            return;
        }

        admanagerCallback.OnRewarded = onClosed;
        (status, targetZone, didClicked, isCompleteShow) = (Status.Show, zone, false, false);
        (alBak, App.Current.Audio.IsPaused) = (App.Current.Audio.IsPaused, true);
        // The start for the delay that the Opening report measures.
        showInvokeTime = (float)App.Current.Clock.RealTime;
        Context.AdManager?.VideoAdShown = true;
        _ad!.Show();
    }

    /// <summary>A video that is showing counts as closed, so that nobody waits for it.</summary>
    public override void Destroy()
    {
        Debugger.Log("AdMobVideoImpl] Destroy()");
        if (_ad is null)
        {
            Debugger.Log("AdMobVideoImpl] Destroy() : admob instance is null");
            return;
        }

        _ad.Listener = null;
        // The video came from the kit's RewardedVideo property, not from a create call, and is
        // hidden here, not destroyed.
        _ad.Hide();
        _ad = null;
        if (status == Status.Show)
        {
            // Passes on isCompleteShow as it stands, so a reward that the kit granted before the
            // interruption is still paid out.
            Close();
        }
    }

    protected override bool IsLoadedImpl()
    {
        Debugger.Log("AdMobVideoImpl] IsLoaded()");
        // A video in Show does not count as loaded, which makes a second Show during a showing
        // fail.
        return status == Status.Loaded;
    }

    protected override bool IsLoadableImpl()
    {
        Debugger.Log("AdMobVideoImpl] IsLoadable()");
        return status < Status.Loading;
    }

    protected override bool IsAvailableImpl() => _ad is { IsLoaded: true };

    private void OnReport(AdReport report, string message)
    {
        switch (report)
        {
            // During a showing the status must stay Show, or the Closed report would be ignored
            // and the owner would wait on.
            case AdReport.Loaded when status != Status.Show:
                status = Status.Loaded;
                networkAdapterName = _ad!.NetworkName(networkInConfig);
                admanagerCallback.OnAdLoad?.Invoke(true);
                break;
            case AdReport.FailedToLoad:
                admanagerCallback.OnAdLoad?.Invoke(false);
                // The status is not changed here. If a video has been loaded by the time the retry
                // runs, Load returns without a request.
                TaskManager.DoSecondsAfter(LoadNext, KitAds.RetrySeconds);
                Debugger.Log("AdMobVideoImpl] OnAdFailedToLoad Reason : " + message);
                break;
            case AdReport.Opening:
                Impression.Delay((float)App.Current.Clock.RealTime - showInvokeTime);
                Platform.SetRecoverPoint("rewardvideoads");
                break;
            case AdReport.LeavingApplication:
                didClicked = true;
                break;
            case AdReport.Rewarded:
                // The owner learns of the reward when the video closes, not at this moment.
                isCompleteShow = true;
                break;
            case AdReport.Completed:
                // Reaching the end earns nothing by itself; only the Rewarded report sets the
                // flag.
                Debugger.Log("AdMobVideoImpl] OnRewardVideoCompleted");
                break;
            case AdReport.Closed when status == Status.Show:
                Debugger.Log("AdMobVideoImpl] Video.Close");
                Close();
                LoadNext();
                break;
        }
    }

    private void Close()
    {
        // These reports use targetZone and the flags of this showing, so they are sent before the
        // status allows a new one.
        Impression.Result(isCompleteShow);
        Impression.Count(AdAction.Shown);
        if (didClicked)
        {
            Impression.Clicked();
        }

        if (isCompleteShow)
        {
            Impression.Count(AdAction.RewardReceived);
        }

        Scene.Unlock();
        // Init lets LoadNext load again, and keeps a Destroy called from the callback from closing
        // twice.
        status = Status.Init;
        App.Current.Audio.IsPaused = alBak;
        (var onClosed, admanagerCallback.OnRewarded) = (admanagerCallback.OnRewarded, null);
        // The callback was taken out of the listener before this call, so it runs once for each
        // showing.
        onClosed?.Invoke(isCompleteShow);
    }

    private void LoadNext()
    {
        // A destroyed video has been switched off and stays so.
        if (_ad is not null)
        {
            Load(null);
        }
    }
}
