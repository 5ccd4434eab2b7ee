using System.Globalization;

namespace Qarix;

// How long and how often the game is played, and how well it runs.
public static partial class Profile
{
    private const int FpsSamples = 120;

    /// <summary>Game seconds since the start or the last resume.</summary>
    public static float ElapseTime => GameTime - Live.SessionStartTime;

    /// <summary>The seconds played on this UTC day. Reading it brings the stored total up to date.</summary>
    public static float DailySessionTime
    {
        get
        {
            const string key = "DailySessionTime";
            var total = !StartsNewDay("DailySessionDate") && Stored.Has(key)
                ? Stored.GetFloat(key) + (GameTime - Live.DailyMark)
                : ElapseTime;
            Keep(key, total);
            UpdateExtraDailySessionTime();
            return total;
        }
    }

    public static int DailySessionCount
    {
        get => StartsNewDay("DailySessionCountDate") ? DailySessionCount = 0 : Stored.GetInt("DailySessionCount");
        set => Keep("DailySessionCount", value);
    }

    /// <summary>The stored total, and this session on top of it.</summary>
    public static float AccumSessionTime
    {
        get => Stored.GetFloat("AccumSessionTime") + ElapseTime;
        set => Keep("AccumSessionTime", value);
    }

    public static int AccumSessionCount { get => Stored.GetInt("AccumSessionCount"); set => Keep("AccumSessionCount", value); }

    public static bool IsServerReportDate
    {
        get
        {
            const string key = "UserStaticsReportTime";
            try
            {
                return !Stored.Has(key)
                    || App.Current.Clock.Now > DateTime.Parse(Stored.GetString(key), CultureInfo.InvariantCulture);
            }
            catch (FormatException error)
            {
                Debugger.LogError(
                    $"Profile.IsServerReportDate DateTime Parse error{Stored.GetString(key)}, error message : {error.Message}");
                return true;
            }
        }
    }

    /// <summary>In megabytes.</summary>
    public static float UsedMemory => NativeInterface.GetUsedMemoryByMegabytes();

    /// <summary>The mean of the recent samples; not a number before the first.</summary>
    public static float FPS => Live.FpsHistory.Sum() / Live.FpsHistory.Count;

    private static float GameTime => (float)App.Current.Clock.Time;

    public static void UpdateSessionStartTime() => Live.SessionStartTime = GameTime;

    public static void UpdateExtraDailySessionTime() => Live.DailyMark = GameTime;

    public static void UpdateFPSHistory(float fps)
    {
        Live.FpsHistory.Enqueue(fps);
        if (Live.FpsHistory.Count > FpsSamples)
        {
            Live.FpsHistory.Dequeue();
        }
    }

    /// <summary>Stores today's UTC date under the key, and tells whether another was there.</summary>
    private static bool StartsNewDay(string dateKey)
    {
        var today = App.Current.Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var isNew = Stored.GetString(dateKey) != today;
        Stored.SetString(dateKey, today);
        return isNew;
    }

    private static void Keep(string key, int value)
    {
        Stored.SetInt(key, value);
        Stored.Save();
    }

    private static void Keep(string key, float value)
    {
        Stored.SetFloat(key, value);
        Stored.Save();
    }
}
