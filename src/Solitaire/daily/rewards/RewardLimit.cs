namespace Solitaire.Daily;

/// <summary>Caps how often a reward is given within a window of time. The count is stored; the window is not.</summary>
public sealed class RewardLimit : Component
{
    public string key = "";
    public int limitHour;
    public int limitMinute;
    public int limitCount;

    /// <summary>Every calendar day has a count of its own.</summary>
    public bool restoreByDay = true;

    private DateTime? startTime;

    /// <summary>The key under which the count is stored.</summary>
    public string Key => restoreByDay ? App.Clock.Today.ToDateText() + key : key;

    public bool Check()
    {
        Refresh();
        return GetCount() < limitCount;
    }

    /// <summary>Starts the window, or starts it anew when it has run out.</summary>
    public void Refresh()
    {
        var now = App.Clock.UtcNow;
        if (now - (startTime ??= now) > new TimeSpan(limitHour, limitMinute, 0))
        {
            startTime = now;
            Store(0);
        }
    }

    public void AddCount()
    {
        startTime ??= App.Clock.UtcNow;
        Store(GetCount() + 1);
    }

    public int GetCount() => App.Preferences.GetInt(Key);

    protected override void OnStarted() => RewardManager.RegistLimit(this);

    private void Store(int count)
    {
        App.Preferences.SetInt(Key, count);
        App.Preferences.Save();
    }
}
