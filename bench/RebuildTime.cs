/*
 * Times the level tool in a child process and checks its output against the shipped database. Each
 * run starts from a new temporary project that is given only the hand-made sources, so nothing
 * built earlier can feed it. The figures are the slowest run and the number of runs whose bytes
 * differ; a run that exits with another code than 0 throws instead of giving a figure.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>How long the documented rebuild takes from the hand-made sources, and whether it makes the shipped bytes.</summary>
internal sealed class RebuildTime : IMeasurement
{
    private const int Rebuilds = 2;
    private const string Database = "Data/Resources/Data.Root.MASTER.bin.bytes";

    private static readonly string[] HandMadeSources = ["Data.Root.txt", "packs.txt", "arrangements.txt", "tutorial_pack.txt"];

    public IEnumerable<Figure> Measure()
    {
        var shipped = File.ReadAllBytes(Repository.PathOf("resources", Database));
        // The array makes each rebuild happen once; left lazy, the query would start the tool
        // again for Count and again for Max.
        var runs = Enumerable.Range(0, Rebuilds).Select(_ => Rebuild()).ToArray();
        var differing = runs.Count(run => !run.Bytes.AsSpan().SequenceEqual(shipped));
        return
        [
            new Figure($"Rebuild of the level database, slowest of {Rebuilds}", runs.Max(run => run.Seconds), "s", AtMost: 120),
            new Figure("Rebuilt databases that differ from the shipped one", differing, "", AtMost: 0),
        ];
    }

    private static (double Seconds, byte[] Bytes) Rebuild()
    {
        using var project = new TempFolder();
        foreach (var source in HandMadeSources.Select(name => "Data/text/MASTER/" + name))
        {
            AtomicFile.Write(project[source], File.ReadAllBytes(Repository.PathOf("resources", source)));
        }

        var tool = Path.Combine(AppContext.BaseDirectory, "tripeaks-levels.dll");
        var start = new ProcessStartInfo("dotnet", [tool, "rebuild", "--project", project.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var startedAt = Stopwatch.GetTimestamp();
        using var rebuild = Process.Start(start)!;
        // Drained on the side while standard output is read to its end: a full error pipe would
        // block the tool, and both processes would wait for each other.
        _ = rebuild.StandardError.ReadToEndAsync();
        _ = rebuild.StandardOutput.ReadToEnd();
        rebuild.WaitForExit();
        var seconds = Stopwatch.GetElapsedTime(startedAt).TotalSeconds;
        return rebuild.ExitCode == 0
            ? (seconds, File.ReadAllBytes(project[Database]))
            : throw new InvalidOperationException($"The rebuild ended with {rebuild.ExitCode}.");
    }
}
