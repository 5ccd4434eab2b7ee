using System.Diagnostics;

namespace Bench;

/// <summary>
/// How long the real program, playing to a sound server, takes from a pick to its sound, after silences short and
/// long, and what the table takes from the machine while it is silent.
/// </summary>
internal sealed class FirstSound : IMeasurement
{
    // A pick's sound after a short pause is heard in about a tenth of a second; after any longer silence it may
    // take no longer than that, give or take a frame or two and the recording's own jitter.
    private const double ShortSilence = 3;
    private const double ShortSilenceTargetMilliseconds = 200;
    private const double LongerSilenceAllowanceMilliseconds = 50;
    private const double Unheard = double.PositiveInfinity;
    private static readonly double[] LongerSilences = [20, 300];
    private static readonly TimeSpan Stalled = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan HeardWithin = TimeSpan.FromSeconds(5);

    // A still table's share of a core is read once it has been silent that long, within the longest silence.
    private const double SilentBeforeSampling = 30;
    private const double SampleSeconds = 30;

    public IEnumerable<Figure> Measure()
    {
        using var server = new SoundServer();
        using var recording = new SinkRecording(server);
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var stock = SavedTable.SaveInLandscape(data.Path, autoHint: false);
        using var game = new RealGame(screen, data.Path, [], server.Environment);
        SavedTable.WaitForTable(game);

        void Pick() => game.Click(stock, portrait: false);
        var afterShort = Delay(recording, ShortSilence, Pick);
        yield return new Figure($"A pick's sound after {ShortSilence} s of silence", afterShort, "ms", ShortSilenceTargetMilliseconds);
        var target = Math.Min(afterShort, ShortSilenceTargetMilliseconds) + LongerSilenceAllowanceMilliseconds;
        foreach (var silence in LongerSilences)
        {
            // The same silence goes on while the table's share is read.
            if (silence >= SilentBeforeSampling + SampleSeconds)
            {
                recording.WaitForSilence(SilentBeforeSampling);
                yield return new Figure(
                    $"A still table playing to a sound server, {SilentBeforeSampling} s into a silence: one core's time",
                    Usage.ShareOfACore(game, SampleSeconds),
                    "%");
            }

            yield return new Figure($"A pick's sound after {silence} s of silence", Delay(recording, silence, Pick), "ms", target);
        }

        // Heard late, by as long as the server stalls, but heard.
        var stalled = Delay(recording, LongerSilences[0], () =>
        {
            server.Stall(Stalled);
            Pick();
        });
        yield return new Figure(
            $"A pick's sound after {LongerSilences[0]} s of silence, the server stalling for {Stalled.TotalSeconds} s at the pick",
            stalled,
            "ms",
            Stalled.TotalMilliseconds + target);

        game.Signal("TERM");
    }

    /// <summary>Waits for a silence, and measures the time from a pick to the first sound after it.</summary>
    /// <returns>The milliseconds, or <see cref="Unheard"/>.</returns>
    private static double Delay(SinkRecording recording, double silence, Action pick)
    {
        recording.WaitForSilence(silence);
        var before = recording.Now;
        pick();
        var after = recording.Now;
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < HeardWithin)
        {
            if (recording.FirstHeardAfter(before) is { } heardAt)
            {
                return Math.Max(heardAt - after, 0) * 1000;
            }

            Thread.Sleep(10);
        }

        return Unheard;
    }
}
