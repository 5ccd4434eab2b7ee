/*
 * Holds one measured value with its optional bounds, and offers the timing and percentile helpers
 * that measurements use to get such values.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>A measured value beside the target that it is held to.</summary>
internal sealed record Figure(string What, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>
    /// A comparison with a missing bound is false, so a figure without targets is met; a value
    /// equal to its bound also passes.
    /// </summary>
    public bool IsMet => !(Value > AtMost) && !(Value < AtLeast);

    public static double Milliseconds(Action work)
    {
        var startedAt = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the nearest rank without interpolating: for 9 samples at 50 percent, 4.5 rounds up to
    /// the fifth smallest. Needs at least one sample.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Max((int)Math.Ceiling(sorted.Length * percent / 100) - 1, 0)];
    }

    public override string ToString()
    {
        var target = AtMost is not null ? FormattableString.Invariant($"at most {AtMost:#,0.###}")
            : AtLeast is not null ? FormattableString.Invariant($"at least {AtLeast:#,0.###}")
            : "";
        return FormattableString.Invariant($"{What,-66} {Value,12:#,0.###} {Unit,-7} {target}{(IsMet ? "" : "  MISSED")}");
    }
}
