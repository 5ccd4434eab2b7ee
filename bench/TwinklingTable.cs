using System.Diagnostics;
using Desktop.Host;
using SkiaSharp;

namespace Bench;

/// <summary>
/// What the real program takes from the machine at a table left alone long enough for the automatic hint to twinkle,
/// on each way of drawing and at two window sizes.
/// </summary>
internal sealed class TwinklingTable : IMeasurement
{
    private const double CpuTarget = 2;
    private const double MemoryTarget = 150;

    // The hint comes after 15 idle seconds, and then says again every 15 what can be played, its message fading in and
    // out; two whole rounds of that make a figure that does not depend on where the sample starts.
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(0.2);
    private const double SampleSeconds = 30;


    private static readonly (string Name, string[] Options, string? ForcesGl, bool HasTargets)[] Paths =
    [
        ("the default path", [], null, true),
        ("--software", ["--software"], null, true),
        ("forced OpenGL", [], "1", false),
    ];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080)];

    public IEnumerable<Figure> Measure()
    {
        // The bare window stands on a screen of its own, where it can neither cover the game nor be covered.
        using var screen = new VirtualScreen(2560, 1440);
        using var beside = new VirtualScreen(2560, 1440);
        foreach (var (width, height) in Sizes)
        {
            var ring = BareGlow.RingOf(width, height);
            foreach (var path in Paths)
            {
                // Beside the default path, over the same seconds, so that the machine's drift moves both alike.
                var bare = path.Options.Length == 0 && path.ForcesGl is null ? new BareWindow(beside, width, height, ring) : null;
                var (cpu, memory, bareCpu) = Measure(screen, width, height, path.Options, path.ForcesGl, bare);
                var where = $"{width} x {height}, {path.Name}";
                yield return new Figure($"The hint twinkling, {where}: one core's time", cpu, "%", path.HasTargets ? CpuTarget : null);
                yield return new Figure($"Resident memory at the table, {where}", memory, "MB", path.HasTargets ? MemoryTarget : null);
                if (bareCpu is { } share)
                {
                    yield return new Figure(
                        $"For reference, {width} x {height}: a bare window redrawing a glow over the hint's {BareGlow.Area(ring)} pixels: one core's time",
                        share,
                        "%");
                }
            }
        }
    }

    /// <param name="bare">A bare window to be measured over the same seconds as the game, and closed after.</param>
    private static (double Cpu, double Memory, double? BareCpu) Measure(
        VirtualScreen screen, int width, int height, string[] options, string? forcesGl, BareWindow? bare)
    {
        using var besides = bare;
        using var data = new TempFolder();
        SavedTable.SaveInLandscape(data.Path, width, height);
        using var game = new RealGame(screen, data.Path, options, new() { [SoftwareRasterisers.ForceGlVariable] = forcesGl });
        SavedTable.WaitForTable(game);
        if (game.WindowSize != new Vector2(width, height))
        {
            throw new InvalidOperationException($"The window is {game.WindowSize}, not {width} x {height}.");
        }

        Thread.Sleep(Idle);
        CheckTwinkling(game, $"bench-twinkling-{width}x{height}-{(forcesGl is null ? options.FirstOrDefault("default").TrimStart('-') : "gl")}");
        var shares = Usage.SharesOfACore([game.Process, .. bare is null ? [] : new[] { bare.Process }], SampleSeconds);
        var memory = Usage.Resident(game);
        game.Signal("TERM");
        return (shares[0], memory, bare is null ? null : shares[1]);
    }

    /// <summary>The window of <see cref="BareGlow"/>, on a screen of its own, until disposed.</summary>
    private sealed class BareWindow : IDisposable
    {
        public BareWindow(VirtualScreen screen, int width, int height, SKRectI[] ring)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                ArgumentList = { BareGlow.Command, $"{width}", $"{height}", BareGlow.Describe(ring) },
                Environment = { ["DISPLAY"] = screen.Display, ["WAYLAND_DISPLAY"] = null },
            };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            {
                start.ArgumentList.Insert(0, typeof(BareGlow).Assembly.Location);
            }

            Process = Process.Start(start)!;
        }

        public Process Process { get; }

        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }

    /// <summary>A window that changes from look to look, when nothing else moves, shows the hint's twinkle.</summary>
    /// <param name="name">The name of the first look among the screens, for a person to see the hint in.</param>
    private static void CheckTwinkling(RealGame game, string name)
    {
        var looks = new List<SKColor[]>();
        for (var look = 0; look < 4; look++, Thread.Sleep(BetweenLooks))
        {
            using var picture = game.Screenshot();
            looks.Add(picture.Pixels);
            if (look == 0)
            {
                Screenshots.Save(name, picture);
            }
        }

        // The clock of the deal may also turn between two looks, but not between all of them.
        if (looks.Zip(looks.Skip(1)).Count(pair => !pair.First.AsSpan().SequenceEqual(pair.Second)) < 2)
        {
            throw new InvalidOperationException("The automatic hint does not twinkle.");
        }
    }
}
