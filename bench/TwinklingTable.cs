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
        using var screen = new VirtualScreen(2560, 1440);
        foreach (var (width, height) in Sizes)
        {
            foreach (var path in Paths)
            {
                var (cpu, memory) = Measure(screen, width, height, path.Options, path.ForcesGl);
                var where = $"{width} x {height}, {path.Name}";
                yield return new Figure($"The hint twinkling, {where}: one core's time", cpu, "%", path.HasTargets ? CpuTarget : null);
                yield return new Figure($"Resident memory at the table, {where}", memory, "MB", path.HasTargets ? MemoryTarget : null);
            }
        }
    }

    private static (double Cpu, double Memory) Measure(VirtualScreen screen, int width, int height, string[] options, string? forcesGl)
    {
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
        var cpu = Usage.ShareOfACore(game, SampleSeconds);
        var memory = Usage.Resident(game);
        game.Signal("TERM");
        return (cpu, memory);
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
