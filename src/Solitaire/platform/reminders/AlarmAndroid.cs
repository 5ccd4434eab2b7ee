/*
 * Passes Alarm's requests on to the device's notification scheduler and returns no result, leaving
 * the stored list to Alarm.
 */
using System.Globalization;

namespace Qarix;

/// <summary>The device side of <see cref="Alarm"/>. A refusal is logged and changes nothing.</summary>
public static class AlarmAndroid
{
    private static INotificationScheduler Scheduler => App.Current.Kit<INotificationScheduler>();

    public static void Init()
    {
    }

    public static void Register(int index, string title, string message, DateTime date, bool isSoundEnabled)
    {
        // The scheduler takes the message before the title, and reads the date as invariant text,
        // whatever the device's culture.
        if (!Scheduler.registNotification(message, title, date.ToString(CultureInfo.InvariantCulture), isSoundEnabled, index))
        {
            Log.Info("AlarmRegister Fail");
        }
    }

    public static void Unregister(List<Alarm.Entry> entries, int index)
    {
        // The removal happens inside the count, so a refusal does not stop the remaining entries
        // from being tried.
        if (entries.Count(entry => !Scheduler.unregistNotification(entry.index)) is > 0 and var failures)
        {
            Log.Info($"AlarmUnregister failCnt : {failures}");
        }
    }

    public static void AllUnregister(List<Alarm.Entry> entries) =>
        entries.ForEach(entry => Scheduler.unregistNotification(entry.index));
}
