/*
 * Collects the schedules that PushHandler components add and registers their reminders with Alarm.
 * Names have the form key_number, which lets Unregister find a schedule's notifications again from
 * Alarm's stored names, even after a restart.
 */
using System.Globalization;
using System.Text;

namespace Solitaire.Platform;

/// <summary>Turns the reminder schedules into dated notifications, named by schedule and running number.</summary>
public static class PushManager
{
    public static IReadOnlyList<PushHandler> pushList => Schedules;

    private static List<PushHandler> Schedules => App.Current.State<List<PushHandler>>();

    public static void RegisterAll() => Schedules.ForEach(schedule => Register(schedule.key));

    public static void UnRegisterAll() => Schedules.ForEach(schedule => Unregister(schedule.key));

    /// <summary>Replaces a schedule's notifications with those that follow from today.</summary>
    public static void Register(string key)
    {
        // Runs before the lookup, so an unknown key or a schedule without messages still loses its
        // old notifications.
        Unregister(key);
        if (Schedules.Find(candidate => candidate.key == key) is not { messageList.Count: > 0 } schedule)
        {
            return;
        }

        var firstDay = App.Current.Clock.Today.AddDays(schedule.isShouldCancledToday ? 1 : 0);
        var log = new StringBuilder();
        // Numbers are given before Alarm drops past times: at noon, a 9:00 reminder for today uses
        // up number 0 and the next is stored as 1.
        foreach (var (number, date) in schedule.GetDateList().Where(date => date >= firstDay).Index())
        {
            var message = schedule.messageList[App.Current.Random.Next(schedule.messageList.Count)];
            Alarm.Register($"{key}_{number}", schedule.title, message, date, isSoundEnabled: true);
            log.Append(CultureInfo.InvariantCulture, $"({number}) regd: {date:yyyy/MM/dd HH} cont: {message}\n");
        }

        Log.Info(log.ToString());
    }

    /// <summary>Removes all of a schedule's notifications, however many dates it had when they were registered.</summary>
    public static void Unregister(string key)
    {
        var prefix = key + "_";
        foreach (var name in Alarm.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            // Protects schedules whose key extends this one: for daily, the name daily_bonus_0
            // leaves bonus_0, which is not all digits.
            if (name[prefix.Length..].All(char.IsAsciiDigit))
            {
                Alarm.Unregister(name);
            }
        }
    }

    internal static void Add(PushHandler schedule)
    {
        if (!Schedules.Contains(schedule))
        {
            Schedules.Add(schedule);
        }
    }
}
