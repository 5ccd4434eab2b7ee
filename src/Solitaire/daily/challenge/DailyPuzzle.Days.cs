namespace Solitaire.Daily;

// Each month is stored as one character a day, '1' for a day that has been won.
public static partial class DailyPuzzle
{
    public const int MostDaysInMonth = 31;

    private const char Won = '1';
    private const char NotWon = '0';

    public static List<DateTime> DayInMonthList => [.. Enumerable.Range(1, NeedToBeCleared).Select(DateOf)];

    /// <summary>The days of the chosen month that have been won.</summary>
    public static int Cleared => DayInMonthList.Count(IsDayClear);

    /// <summary>The days of the chosen month that the gauge and the castle show as won.</summary>
    public static int ClearedShown =>
        Cleared - (MedalInFlight is { } landing && IsInChosenMonth(landing) && IsDayClear(landing) ? 1 : 0);

    public static int NeedToBeCleared => DateTime.DaysInMonth(year, month);

    /// <summary>The days up to today that are still open; none while another month is chosen.</summary>
    public static int PlayableDayCount => IsInChosenMonth(Today) ? OpenDays.Count(open => open <= Today.Day) : 0;

    public static bool IsTodayClear => IsDayClear(Today);

    public static int RestStars => Today.Day - Cleared;

    /// <summary>The latest open day up to the chosen one; the chosen one when there is none.</summary>
    public static int TheFirstUnClearedDateFromNow => OpenDays.LastOrDefault(open => open <= day, TheDate.Day);

    /// <summary>The month's first open day; 1 when there is none.</summary>
    public static int TheFirstUnClearedDateFromFirst => OpenDays.FirstOrDefault(1);

    public static Data.Level? TheFirstUnClearedLevelFromNow =>
        DateOf(TheFirstUnClearedDateFromNow) is var date && IsDayClear(date) ? null : GetLevel(date);

    /// <summary>Whether the daily challenge has been looked at today.</summary>
    public static bool IsSeenToday => Stored.GetInt(SeenKey) != 0;

    private static string SeenKey => Today.ToDateText() + "_seen";

    private static IEnumerable<int> OpenDays => DayInMonthList.Where(date => !IsDayClear(date)).Select(date => date.Day);

    /// <summary>The key under which the date's month is stored. Its numbers are not padded.</summary>
    public static string GetString(DateTime date) => FormattableString.Invariant($"{date.Year}{date.Month}");

    public static string GetClearInfo(DateTime date) => Stored.GetString(GetString(date));

    public static bool IsDayClear(DateTime date) => GetClearInfo(date).ElementAtOrDefault(date.Day - 1) == Won;

    /// <param name="isTrigger">The popup shows the day's medal the next time it opens.</param>
    public static void SetDayClear(DateTime date, bool isClear, bool isTrigger)
    {
        var days = GetClearInfo(date).PadRight(MostDaysInMonth, NotWon).ToCharArray();
        days[date.Day - 1] = isClear ? Won : NotWon;
        Stored.SetString(GetString(date), new string(days));
        if (isTrigger)
        {
            MedalDate = date.Date;
        }

        Stored.Save();
    }

    public static void MarkSeenToday()
    {
        Stored.SetInt(SeenKey, 1);
        Stored.Save();
    }
}
