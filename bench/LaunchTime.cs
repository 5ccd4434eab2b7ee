using System.Globalization;

namespace Bench;

/// <summary>How long the real program takes from its start until a saved game takes a pick.</summary>
internal sealed class LaunchTime : IMeasurement
{
    private const int Launches = 7;

    public IEnumerable<Figure> Measure()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        SavedTable.SaveInLandscape(data.Path);

        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(screen, data.Path)).ToArray();
        var median = Figure.Percentile(seconds, 50);
        return [new Figure($"Launch to the first pick of a saved game, median of {Launches}", median, "s", AtMost: 1.6)];
    }

    private static double Launch(VirtualScreen screen, string dataFolder)
    {
        var startedAt = TimeProvider.System.GetUtcNow();
        using var game = new RealGame(screen, dataFolder);
        game.WaitForLog(SavedTable.Unlocked, times: 2);

        // Only an orderly end leaves the profile that the next launch compiles ahead from.
        game.Signal("TERM");
        var line = game.Output.Where(line => line.Contains(SavedTable.Unlocked, StringComparison.Ordinal)).ElementAt(1);
        return (DateTimeOffset.Parse(line[..(line.IndexOf('Z') + 1)], CultureInfo.InvariantCulture) - startedAt).TotalSeconds;
    }
}
