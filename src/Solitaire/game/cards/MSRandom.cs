namespace Qarix;

/// <summary>The linear congruential generator behind every reproducible shuffle. Stored seeds depend on its sequence.</summary>
public sealed class MSRandom(long seed)
{
    private const long Multiplier = 214013;
    private const long Increment = 2531011;
    private const int OutputShift = 16;
    private const int OutputMask = 0x7FFF;

    /// <summary>Starts from the seconds since 1970.</summary>
    public MSRandom()
        : this(LocalSecondsSinceEpoch(App.Current.Clock))
    {
    }

    /// <summary>A value from 0 to 32767.</summary>
    public int Next()
    {
        seed = unchecked((seed * Multiplier) + Increment);
        return (int)(seed >> OutputShift) & OutputMask;
    }

    public long RandomTable() => Next();

    public int Next(int max) => Next() % max;

    public int Next(int min, int max)
    {
        Diagnostics.Debugger.Assert(max >= min, "Qarix.MSRandom - Min can not be larget than the Max.");
        return min + Next(max - min);
    }

    private static long LocalSecondsSinceEpoch(Clock clock) =>
        (long)(clock.Now - TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, clock.Provider.LocalTimeZone)).TotalSeconds;
}
