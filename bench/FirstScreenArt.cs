using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// How soon the warm-up has the first screen's art ready, in a process of its own so that nothing is read before it:
/// the splash shows for half a second, and the art it needs for the play scene must be there by then.
/// </summary>
internal sealed class FirstScreenArt : IMeasurement
{
    public const string Command = "first-screen-art";

    private const int Launches = 5;

    public IEnumerable<Figure> Measure()
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToArray();
        yield return new Figure($"Splash drawings read, slowest of {Launches}", launches.Max(launch => launch[0]), "s", AtMost: 0.5);
        yield return new Figure($"First screen's art, sounds and levels read, slowest of {Launches}", launches.Max(launch => launch[1]), "s", AtMost: 0.5);
    }

    /// <summary>Starts the warm-up as the program does and prints when its parts are done.</summary>
    public static int RunOnce()
    {
        WarmUp.StartDrawingReader();
        using var host = new TestApp();
        var startedAt = Stopwatch.GetTimestamp();
        var warmUp = new WarmUp(host.App);
        var splash = 0.0;
        while (!warmUp.IsDone)
        {
            splash = warmUp.HasReadSplash && splash == 0 ? Stopwatch.GetElapsedTime(startedAt).TotalSeconds : splash;
            Thread.Sleep(1);
        }

        var done = Stopwatch.GetElapsedTime(startedAt).TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"{(splash == 0 ? done : splash)} {done}"));
        return 0;
    }

    private static double[] Launch()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstScreenArt).Assembly.Location, Command]) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var line = run.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
        run.WaitForExit();
        return [.. line.Split(' ').Select(value => double.Parse(value, CultureInfo.InvariantCulture))];
    }
}
