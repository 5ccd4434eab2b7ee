namespace Desktop.Kits;

/// <summary>An ad that is a panel of the game's own making. It leads nowhere, so it never counts as clicked.</summary>
internal sealed class PlaceholderAd(IKitThread thread, Action<SceneObject, PlaceholderAd> build) : IKitAd
{
    private SceneObject? _panel;
    private string? _tagBefore;

    public Action<AdReport, string>? Listener { get; set; }

    public bool IsLoaded { get; private set; }

    public string AdapterName => "placeholder";

    /// <summary>A full-screen ad opens and closes, and is used up by one showing.</summary>
    public bool IsFullScreen { get; init; } = true;

    public void Load(string unitKey, IReadOnlyDictionary<string, string> extras)
    {
        IsLoaded = GameSettings.Current.PlaceholderAds;
        Report(IsLoaded ? AdReport.Loaded : AdReport.FailedToLoad, IsLoaded ? "" : "No fill");
    }

    public void Show()
    {
        if (_panel.Exists())
        {
            return;
        }

        _panel = new Template(nameof(PlaceholderAd), root => build(root, this)).Create();
        _panel.SurvivesLoad = true;
        if (IsFullScreen)
        {
            _tagBefore = Qarix.Platform.RecoverPoint;
            IsLoaded = false;
            Report(AdReport.Opening);
        }
    }

    public void Hide() => _panel.OrNull()?.Destroy();

    public void Destroy()
    {
        Hide();
        IsLoaded = false;
    }

    public void Finish()
    {
        Report(AdReport.Rewarded);
        Report(AdReport.Completed);
    }

    /// <summary>
    /// A phone's full-screen ad pauses the app, and the resume that follows consumes what the opening set for it. This one
    /// pauses nothing, so it takes back the recover point and the video's mark itself, and the next real pause counts as one.
    /// </summary>
    public void Close()
    {
        Hide();
        if (Qarix.Platform.RecoverPoint is { } tag && tag != _tagBefore)
        {
            Qarix.Platform.ClearRecoverPoint(tag);
        }

        Context.AdManager?.VideoAdShown = false;
        Report(AdReport.Closed);
    }

    private void Report(AdReport report, string message = "") => thread.Post(() => Listener?.Invoke(report, message));
}
