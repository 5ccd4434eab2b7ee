/*
 * Turns the distance between a moment and the app's clock into English phrases, and finds the
 * first day of a week. Both phrase builders take the absolute length, choose the first matching
 * upper limit in a switch, and add the direction separately. The arms must therefore stay in
 * ascending order.
 */
namespace Qarix;

/// <summary>Says in words how long ago, or how far ahead, a moment is.</summary>
public static class DateTimeHelper
{
    public const int SECOND = 1;
    public const int MINUTE = 60 * SECOND;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;
    /// <summary>
    /// Months count as 30 days and years as 365, so twelve months make 360 days, not a year.
    /// </summary>
    public const int MONTH = 30 * DAY;

    private const int YEAR = 365 * DAY;

    /// <param name="dateTime">In UTC.</param>
    public static string GetFriendlyRelativeTime(this DateTime dateTime)
    {
        var since = App.Current.Clock.UtcNow - dateTime;
        var (past, span) = (since > TimeSpan.Zero, since.Duration());
        // Units are cut, not rounded: 2 minutes 50 seconds in the past gives "2 Minutes Ago".
        return span.TotalSeconds switch
        {
            0 => "Right Now!",
            < MINUTE when span.Seconds == 1 => past ? "One Second Ago" : "in one second",
            < MINUTE => past ? $"{span.Seconds} Seconds Ago" : $"in {span.Seconds} seconds",
            < 2 * MINUTE => Away("A Minute"),
            < 45 * MINUTE => Away($"{span.Minutes} Minutes"),
            < 90 * MINUTE => Away("An Hour"),
            < DAY => Away($"{span.Hours} Hours"),
            < 2 * DAY => past ? "Yesterday" : "Tomorrow",
            < MONTH => Away($"{span.Days} Days"),
            < 12 * MONTH => Away(Counted(span.Days / 30, "Month")),
            _ => Away(Counted(span.Days / 365, "Year")),
        };

        string Away(string distance) => past ? $"{distance} Ago" : $"In {distance}";

        // A count of 0 also reads as one: 362 days pass the twelve-month limit, 362 / 365 is 0,
        // and the result is "One Year".
        static string Counted(int count, string unit) => count < 2 ? $"One {unit}" : $"{count} {unit}s";
    }

    /// <param name="input">In local time.</param>
    public static string ToRelativeDate(this DateTime input) => (App.Current.Clock.Now - input).ToRelativeDate();

    /// <param name="span">The time that has passed; negative for a moment still to come.</param>
    public static string ToRelativeDate(this TimeSpan span)
    {
        var length = span.Duration();
        // Minutes and hours are rounded, with halves going to the even number: 90 seconds is 1.5
        // and gives "2 Min", while 150 seconds is 2.5 and also gives "2 Min". Days, months and
        // years are cut.
        var text = length.TotalSeconds switch
        {
            < 45 => "Seconds",
            < 90 => "1 Min",
            < 45 * MINUTE => $"{(int)Math.Round(length.TotalMinutes)} Min",
            < 90 * MINUTE => "1 Hr",
            < DAY => $"{(int)Math.Round(length.TotalHours)} Hrs",
            < 2 * DAY => "1 Day",
            < MONTH => $"{length.Days} Days",
            < 2 * MONTH => "a Month",
            < YEAR => $"{length.Days / 30} Months",
            < 2 * YEAR => "a Year",
            _ => $"{length.Days / 365} Years",
        };
        return span < TimeSpan.Zero ? text + " from Now" : text;
    }

    /// <summary>
    /// Adding 7 keeps the remainder from going negative. For a Sunday with weeks starting on
    /// Monday, (0 - 1 + 7) % 7 steps back 6 days to midnight of that Monday.
    /// </summary>
    public static DateTime StartOfWeek(this DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((dt.DayOfWeek - startOfWeek + 7) % 7));
}
