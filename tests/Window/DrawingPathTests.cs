using Desktop.Host;
using SkiaSharp;
using static Tests.Harness.WindowPictures;

namespace Tests.WindowTests;

/// <summary>Which way the real program draws on a screen whose OpenGL is a software rasteriser, as a virtual screen's is.</summary>
[Trait("Category", "Window")]
public sealed class DrawingPathTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>, IDisposable
{
    private readonly TempFolder _cpu = new();
    private readonly TempFolder _gl = new();

    public void Dispose()
    {
        _cpu.Dispose();
        _gl.Dispose();
    }

    [Fact]
    public void ASoftwareRasteriserIsLeftForTheCpuAndForcedGlDrawsTheSameTableBeforeAndAfterAResize()
    {
        // A slow run must not meet the automatic hint in one window and not in the other.
        SavedTable.SaveInLandscape(_cpu.Path, autoHint: false);
        foreach (var file in Directory.GetFiles(_cpu.Path))
        {
            File.Copy(file, Path.Combine(_gl.Path, Path.GetFileName(file)));
        }

        var onTheCpu = StillTables(_cpu.Path, null);
        var throughGl = StillTables(_gl.Path, "1");

        foreach (var (cpu, gl, when) in onTheCpu.Zip(throughGl, ["first", "resized"]))
        {
            var (apart, where) = Apart(cpu, gl);
            Assert.True(apart <= MostPixelsApart, $"{when}: {apart:P2} of the pixels differ by more than {Tolerance} in a channel, within {where}.");
            cpu.Dispose();
            gl.Dispose();
        }
    }

    [Fact]
    public void ATwinklingTableComesBackWholeAfterTheWindowIsResizedMovedAwayAndMinimised()
    {
        SavedTable.SaveInLandscape(_cpu.Path);
        using var game = new RealGame(desk.Screen, _cpu.Path, ["--software"]);
        SavedTable.WaitForTable(game);
        Assert.Equal("Info: Drawing on the CPU, as --software asks.", SaidPath(game));

        // Once the table holds still, it changes only where the hint comes to twinkle and its message fades in.
        var twinkle = SKRectI.Empty;
        using var before = StillPicture(game);
        game.WaitUntil(
            () =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(0.2));
                using var look = game.Screenshot();
                twinkle = Differing(before, look);
                return !twinkle.IsEmpty;
            },
            "the hint twinkles");
        for (var look = 0; look < 8; look++, Thread.Sleep(TimeSpan.FromSeconds(0.2)))
        {
            using var later = game.Screenshot();
            twinkle = Joined(twinkle, Differing(before, later));
        }

        var size = game.WindowSize;
        game.Resize(900, 600);
        game.Resize((int)size.X, (int)size.Y);
        var (x, y) = WindowCorner(game);
        desk.Screen.Run("xdotool", "windowmove", "--sync", game.Window, "-600", $"{y}");
        desk.Screen.Run("xdotool", "windowmove", "--sync", game.Window, $"{x}", $"{y}");
        game.Minimise();
        game.Restore();

        // Beyond the twinkle, whatever was drawn or shown in part since looks as it did.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using var after = game.Screenshot();
        var stale = Differing(before, after);
        Screenshots.Save("window-twinkle-after-resize", after);
        Assert.True(SKRectI.Inflate(twinkle, 2, 2).Contains(stale), $"{stale} differs beyond the twinkle, {twinkle}.");
        Assert.False(twinkle.Width * twinkle.Height > after.Width * after.Height / 5, $"The hint reaches over {twinkle}.");
    }

    /// <param name="forcesGl">The value of the variable that keeps OpenGL.</param>
    /// <returns>The table as the window first shows it, and after a resize.</returns>
    private SKBitmap[] StillTables(string dataFolder, string? forcesGl)
    {
        using var game = new RealGame(desk.Screen, dataFolder, [], new() { [SoftwareRasterisers.ForceGlVariable] = forcesGl });
        SavedTable.WaitForTable(game);
        var first = StillPicture(game);
        game.Resize(1000, 640);
        var resized = StillPicture(game);
        Screenshots.Save($"window-still-table-{(forcesGl is null ? "cpu" : "gl")}", resized);

        // The renderer's name was read in a process of its own, and the driver never came into the game's.
        var drivers = File.ReadLines($"/proc/{game.Process.Id}/maps").Where(line => line.Contains("/dri/", StringComparison.Ordinal));
        Assert.Equal(forcesGl is not null, drivers.Any());
        Assert.Equal(0, game.Close());
        Assert.Matches(
            forcesGl is null
                ? "^Info: Drawing on the CPU: the OpenGL renderer \"llvmpipe[^\"]*\" is a software rasteriser\\.$"
                : "^Info: Drawing through OpenGL on \"llvmpipe[^\"]*\", a software rasteriser, as TRIPEAKS_FORCE_GL asks\\.$",
            SaidPath(game));

        return [first, resized];
    }

    /// <summary>The one line in the log that says which way the window draws and why, without its time.</summary>
    private static string SaidPath(RealGame game)
    {
        var said = game.ToString().Split('\n').Where(line => line.Contains(": Drawing ", StringComparison.Ordinal));
        var line = Assert.Single(said);
        return line[(line.IndexOf("Z ", StringComparison.Ordinal) + 2)..];
    }

    private (int X, int Y) WindowCorner(RealGame game)
    {
        var at = desk.Screen.Run("xdotool", "getwindowgeometry", game.Window);
        var match = System.Text.RegularExpressions.Regex.Match(at, @"Position: (-?\d+),(-?\d+)");
        return (int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
    }
}
