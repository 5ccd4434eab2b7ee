using System.Globalization;

namespace Qarix;

/// <summary>A calendar of rewards for coming back: which day of the run is due, and which were received.</summary>
public static class DailyReward
{
    public const int NoDay = -1;

    private const string DayKey = "QarixDailyReward";
    private const string ClaimTimeKey = "QarixDailyRewardDateTime";

    public enum TIME_TYPE
    {
        /// <summary>Due 24 hours after the last claim.</summary>
        HOUR_24,

        /// <summary>Due on any other date than that of the last claim.</summary>
        DAY_1,
    }

    /// <summary>After the last day the run starts again.</summary>
    public static bool isRepeatDailyReward { get => Live.Repeats; set => Live.Repeats = value; }

    /// <summary>Days are given in order, and none is missed by staying away.</summary>
    public static bool isProgressive { get => Live.IsProgressive; set => Live.IsProgressive = value; }

    public static TIME_TYPE timeType { get => Live.TimeType; set => Live.TimeType = value; }

    /// <summary>The days of a run.</summary>
    public static int limit { get => Live.Limit; set => Live.Limit = value; }

    public static bool IsRewardDay =>
        LastClaim is not { } last || (timeType == TIME_TYPE.HOUR_24 ? Now - last > TimeSpan.FromDays(1) : last.Date != Now.Date);

    private static Rules Live => App.Current.State<Rules>();

    private static Preferences Stored => App.Current.Preferences;

    private static DateTime Now => App.Current.Clock.Now;

    private static IEnumerable<int> Days => Enumerable.Range(1, limit);

    private static DateTime? LastClaim =>
        DateTime.TryParse(Stored.GetString(ClaimTimeKey), CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <returns>The day of the run that is due, or <see cref="NoDay"/> after the last.</returns>
    public static int GetRewardDay()
    {
        Debugger.Assert(IsRewardDay, "DailyReward.GetRewardDay : IsRewardDay false");
        var day = isProgressive ? Days.TakeWhile(HasRecivedReward).Count() + 1 : DayByCalendar();
        if (day <= limit)
        {
            return day;
        }

        if (!isRepeatDailyReward)
        {
            return NoDay;
        }

        ResetRewardDays();
        return 1;
    }

    /// <summary>Marks the due day as received. With none due, nothing is stored.</summary>
    public static void MarkTodayReward()
    {
        Debugger.Assert(IsRewardDay, "DailyReward.GetRewardDay : IsRewardDay false");
        if (IsRewardDay && GetRewardDay() is var day and not NoDay)
        {
            Stored.SetInt(DayKey + day, 1);
            Stored.SetString(ClaimTimeKey, Now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
            Stored.Save();
        }
    }

    public static bool HasRecivedReward(int rewardDay) => Stored.GetInt(DayKey + rewardDay) > 0;

    public static void ResetRewardDays()
    {
        foreach (var day in Days)
        {
            Stored.SetInt(DayKey + day, 0);
            Stored.Save();
        }
    }

    // A reward that is due is never the one received last, even less than a whole day later or after the clock was put back.
    private static int DayByCalendar() => LastClaim is { } last && Days.LastOrDefault(HasRecivedReward) is > 0 and var received
        ? received + Math.Max((Now - last).Days, IsRewardDay ? 1 : 0)
        : 1;

    private sealed class Rules
    {
        public bool Repeats { get; set; }

        public bool IsProgressive { get; set; }

        public TIME_TYPE TimeType { get; set; }

        public int Limit { get; set; } = 7;
    }
}
