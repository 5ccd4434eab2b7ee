using System.Globalization;

namespace Solitaire.Daily;

/// <summary>The daily challenge: the date that the calendar shows, the deal of each date, and the days won.</summary>
public static partial class DailyPuzzle
{
    public const int NoDay = -1;

    private const string FirstDayKey = "firstDCDay";
    private const string DatePattern = "yyyy/MM/dd";

    public static int year { get => Live.Year; set => Live.Year = value; }

    public static int month { get => Live.Month; set => Live.Month = value; }

    public static int day { get => Live.Day; set => Live.Day = value; }

    /// <summary>The chosen date. A day that its month does not have counts as the month's last.</summary>
    public static DateTime TheDate
    {
        get => new(year, month, Math.Min(day, NeedToBeCleared));
        set => (year, month, day) = (value.Year, value.Month, value.Day);
    }

    /// <summary>The date of the daily deal in play or played last; the default date during any other deal.</summary>
    public static DateTime PlayDate { get => Live.PlayDate; set => Live.PlayDate = value; }

    /// <summary>The date that has been won and whose medal has not been shown yet.</summary>
    public static DateTime? MedalDate { get => Live.MedalDate; set => Live.MedalDate = value; }

    /// <summary>A won date whose medal is on its way to the calendar. Until it lands, the gauge and the castle leave it out.</summary>
    public static DateTime? MedalInFlight { get => Live.MedalInFlight; set => Live.MedalInFlight = value; }

    /// <summary>The day of <see cref="MedalDate"/>, or <see cref="NoDay"/>.</summary>
    public static int animationTriggeredDay
    {
        get => MedalDate?.Day ?? NoDay;
        set => MedalDate = value == NoDay ? null : DateOf(value);
    }

    public static bool IsToday => TheDate == Today;

    /// <summary>The year in which daily play began. The first use fixes it for good.</summary>
    public static int StartYear => FixedOnce("startYear", Today.Year, DateTime.MinValue.Year, DateTime.MaxValue.Year);

    public static int StartMonth => FixedOnce("startMonth", Today.Month, 1, 12);

    private static DateTime Today => App.Current.Clock.Today;

    private static Preferences Stored => App.Current.Preferences;

    private static State Live => App.Current.State<State>();

    /// <summary>A date as it is stored and shown, whatever the player's calendar and separators.</summary>
    public static string ToDateText(this DateTime date) => date.ToString(DatePattern, CultureInfo.InvariantCulture);

    /// <summary>The date in a stored text, if it holds one.</summary>
    public static DateTime? ParseDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date.Date : null;

    public static bool IsInChosenMonth(DateTime date) => date.Year == year && date.Month == month;

    /// <summary>That day of the chosen month.</summary>
    public static DateTime DateOf(int dayOfMonth) => new(year, month, dayOfMonth);

    /// <summary>The deal of a date. The first date ever played keeps the package's first level, which no other gets.</summary>
    /// <returns>Null when the level database has no daily deals.</returns>
    public static Data.Level? GetLevel(DateTime date)
    {
        var levels = DataUtil.GetPack(DataUtil.DailyPack)?.levels;
        if (levels is not { Length: > 1 })
        {
            Debugger.LogError($"The level database has no package '{DataUtil.DailyPack}' of at least two levels.");
            return null;
        }

        // The statistics count from here, so it must be fixed before anything can be won.
        _ = (StartYear, StartMonth);
        if (Stored.GetString(FirstDayKey) is { Length: > 0 } firstDay && firstDay != TheDate.ToDateText())
        {
            return levels[((date.DayOfYear - 1) % (levels.Length - 1)) + 1];
        }

        Stored.SetString(FirstDayKey, TheDate.ToDateText());
        Stored.Save();
        return levels[0];
    }

    // A stored value that no calendar has, as a damaged store can hold, counts as none.
    private static int FixedOnce(string key, int present, int lowest, int highest)
    {
        var stored = Stored.GetInt(key);
        if (stored < lowest || stored > highest)
        {
            Stored.SetInt(key, present);
            Stored.Save();
        }

        return Stored.GetInt(key);
    }

    private sealed class State
    {
        public int Year = Today.Year;
        public int Month = Today.Month;
        public int Day = Today.Day;
        public DateTime PlayDate;
        public DateTime? MedalDate;
        public DateTime? MedalInFlight;
    }
}
