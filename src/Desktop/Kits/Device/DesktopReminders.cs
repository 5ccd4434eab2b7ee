using System.Collections.Concurrent;
using System.Globalization;

namespace Desktop.Kits;

/// <summary>Hands reminders that fall due while the game runs, minimised or not, to the desktop's notifier.</summary>
internal sealed class DesktopReminders(Clock clock, IKitThread thread, IDesktopShell shell) : INotificationScheduler, IDisposable
{
    // The wall clock is looked at again and again, because a long timer would run late after the machine has slept.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    private readonly ConcurrentDictionary<int, Reminder> _waiting = new();
    private ITimer? _timer;

    public bool registNotification(string message, string title, string dateText, bool isSoundEnabled, int index)
    {
        if (!DateTime.TryParse(dateText, CultureInfo.InvariantCulture, out var due))
        {
            return false;
        }

        _waiting[index] = new Reminder(due, title, message);
        _timer ??= clock.Provider.CreateTimer(_ => thread.Post(ShowDue), null, Interval, Interval);
        return true;
    }

    public bool unregistNotification(int index)
    {
        _waiting.TryRemove(index, out _);
        return true;
    }

    public void Dispose() => _timer?.Dispose();

    // Of several that were slept through, only the latest is worth showing.
    private void ShowDue()
    {
        var due = _waiting.Where(entry => entry.Value.Due <= clock.Now && _waiting.TryRemove(entry)).Select(entry => entry.Value);
        if (due.MaxBy(reminder => reminder.Due) is { } latest && !shell.Notify(latest.Title, latest.Message))
        {
            Log.Info("A reminder fell due, but this desktop has no notifier.");
        }
    }

    private sealed record Reminder(DateTime Due, string Title, string Message);
}
