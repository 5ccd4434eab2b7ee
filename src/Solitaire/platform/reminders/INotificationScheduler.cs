namespace Solitaire.Platform;

/// <summary>The device's list of notifications to show later, each under a number.</summary>
public interface INotificationScheduler
{
    /// <summary>The date text is a local time in the invariant culture's general form.</summary>
    /// <returns>Whether the notification was taken.</returns>
    bool registNotification(string message, string title, string dateText, bool isSoundEnabled, int index);

    /// <returns>Whether no notification of that number is left.</returns>
    bool unregistNotification(int index);
}
