/*
 * Plays one random player per seed in parallel, as many at once as there are processors, and adds
 * up their results with interlocked operations, since the totals are shared between threads. A
 * seed that faults is reported and counted while the others play on.
 */
namespace Bench;

/// <summary>The random player at length: many seeds, side by side.</summary>
internal static class Soak
{
    private const int FramesPerSeed = 100_000;

    /// <returns>The exit code.</returns>
    public static int Run(long frames, int firstSeed)
    {
        var (played, wins, dailyWins, faults) = (0L, 0, 0, 0);
        // Rounded up to whole seeds: 250,000 frames make 3 seeds, which play up to 300,000.
        var seeds = (int)Math.Ceiling((double)frames / FramesPerSeed);
        Parallel.For(firstSeed, firstSeed + seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            using var player = new RandomPlayer(seed);
            try
            {
                player.Play(FramesPerSeed);
            }
            catch (InvalidOperationException fault)
            {
                Interlocked.Increment(ref faults);
                Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException?.StackTrace}\n");
            }

            // Reached after a caught fault too, so a faulted seed still adds to the totals.
            Interlocked.Add(ref played, player.Frames);
            Interlocked.Add(ref wins, player.Ledger.Wins);
            Interlocked.Add(ref dailyWins, player.Ledger.DailyWins);
        });
        Console.WriteLine($"{played} frames from {seeds} seeds, {wins} ordinary and {dailyWins} daily wins, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
