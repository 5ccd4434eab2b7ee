namespace Solitaire.Services;

/// <summary>An analytics component. A session lasts from its start or a resume to the next pause or the quit.</summary>
public abstract class AnalyticsClient : Component
{
    protected const string ItemUseEvent = "Pursewell.Use";
    protected const string ItemEarnEvent = "Pursewell.Earn";

    private bool _isInSession;

    /// <summary>Whether this component adds each session to the device profile's totals.</summary>
    public bool CountsSessions { get; init; } = true;

    private protected abstract StageTimer Stage { get; }

    protected static object?[] ItemValues(string item, int count, int total, string? where, float unitPrice) =>
        [item, count, total, Profile.LastStageName, where, unitPrice];

    protected override void OnStarted()
    {
        Debugger.Log(GetType().Name + ".Start");
        StartSession();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Stage.Pause();
            EndSession();
        }
        else
        {
            StartSession();
        }
    }

    protected override void OnQuit() => EndSession();

    protected virtual void OnSessionCounted(float dailySessionTime)
    {
    }

    private void StartSession()
    {
        Debugger.Log(GetType().Name + ".onStartSession");
        _isInSession = true;
    }

    private void EndSession()
    {
        // Closing the window is a pause and then a quit, and ends one session.
        if (!_isInSession)
        {
            return;
        }

        _isInSession = false;
        Debugger.Log(GetType().Name + ".onEndSession");
        if (!CountsSessions)
        {
            return;
        }

        // Both readings include the running session; the first also stores itself.
        var (daily, accumulated) = (Profile.DailySessionTime, Profile.AccumSessionTime);
        Profile.AccumSessionTime = accumulated;
        Profile.AccumSessionCount++;
        Profile.DailySessionCount++;
        App.Preferences.Save();
        OnSessionCounted(daily);
    }
}
