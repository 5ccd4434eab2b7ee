/*
 * Describes when a set of reminders falls due and adds itself to PushManager on creation.
 * PushManager later calls GetDateList, drops the days that are too early and picks a message for
 * each remaining date.
 */
using System.Globalization;

namespace Solitaire.Platform;

/// <summary>One schedule of reminders: on which days they fall and what they may say.</summary>
public sealed class PushHandler : Component
{
    private const int FlaggedDaysAhead = 30;

    public string key = "";
    public string title = "";
    public List<string> messageList = [];
    public List<int> dayListAfterInstall = [];
    public List<int> dayListAfterLastPlay = [];
    public List<string> specificDates = [];
    public int sendingHour;

    /// <summary>No reminder falls on the day on which the schedule is registered.</summary>
    public bool isShouldCancledToday;

    public bool monday, tuesday, wednesday, thursday, friday, saturday, sunday;
    public bool date1, date2, date3, date4, date5, date6, date7, date8, date9, date10, date11, date12, date13, date14;
    public bool date15, date16, date17, date18, date19, date20, date21, date22, date23, date24, date25, date26, date27, date28;

    /// <summary>The schedule's local times, unsorted and past ones included. Flagged days count from midnight.</summary>
    public List<DateTime> GetDateList()
    {
        // Sunday comes first because DayOfWeek numbers it 0.
        bool[] weekdays = [sunday, monday, tuesday, wednesday, thursday, friday, saturday];
        bool[] daysOfMonth =
        [
            date1, date2, date3, date4, date5, date6, date7, date8, date9, date10, date11, date12, date13, date14,
            date15, date16, date17, date18, date19, date20, date21, date22, date23, date24, date25, date26, date27, date28,
        ];
        var today = App.Clock.Today;
        // Converted before the time is cut off, so an install at 23:00 UTC counts as the next day
        // in a zone two hours ahead.
        var installDay = TimeZoneInfo.ConvertTimeFromUtc(Profile.InstallTime, App.Clock.Provider.LocalTimeZone).Date;
        // Days after the last play are counted from today, so registering again moves them
        // forward. An unreadable specific date throws.
        var named = dayListAfterInstall.Select(days => installDay.AddDays(days))
            .Concat(dayListAfterLastPlay.Select(days => today.AddDays(days)))
            .Concat(specificDates.Select(text => DateTime.Parse(text, CultureInfo.InvariantCulture)));
        // Looks at today and the 29 days after it. The month flags end at 28, and
        // ElementAtOrDefault yields false for days 29 to 31.
        var flagged =
            from day in Enumerable.Range(0, FlaggedDaysAhead).Select(days => today.AddDays(days))
            from isFlagged in new[] { weekdays[(int)day.DayOfWeek], daysOfMonth.ElementAtOrDefault(day.Day - 1) }
            where isFlagged
            select day;
        return [.. named.Select(day => day.AddHours(sendingHour)), .. flagged];
    }

    protected override void OnCreated() => PushManager.Add(this);
}
