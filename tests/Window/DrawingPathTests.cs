using Desktop.Host;
using SkiaSharp;

namespace Tests.WindowTests;

/// <summary>Which way the real program draws on a screen whose OpenGL is a software rasteriser, as a virtual screen's is.</summary>
[Trait("Category", "Window")]
public sealed class DrawingPathTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>, IDisposable
{
    // Skia's rasterisers on the CPU and on the GPU smooth edges and sample pictures a little differently.
    private const int Tolerance = 16;
    private const double MostPixelsApart = 0.002;

    private readonly TempFolder _cpu = new();
    private readonly TempFolder _gl = new();

    public void Dispose()
    {
        _cpu.Dispose();
        _gl.Dispose();
    }

    [Fact]
    public void ASoftwareRasteriserIsLeftForTheCpuAndForcedGlDrawsTheSameTable()
    {
        SavedTable.SaveInLandscape(_cpu.Path);
        foreach (var file in Directory.GetFiles(_cpu.Path))
        {
            File.Copy(file, Path.Combine(_gl.Path, Path.GetFileName(file)));
        }

        using var onTheCpu = StillTable(_cpu.Path, null);
        using var throughGl = StillTable(_gl.Path, "1");

        var apart = ShareApart(onTheCpu, throughGl);
        Assert.True(apart <= MostPixelsApart, $"{apart:P2} of the pixels differ by more than {Tolerance} in a channel.");
    }

    /// <param name="forcesGl">The value of the variable that keeps OpenGL.</param>
    private SKBitmap StillTable(string dataFolder, string? forcesGl)
    {
        using var game = new RealGame(desk.Screen, dataFolder, [], new() { [SoftwareRasterisers.ForceGlVariable] = forcesGl });
        SavedTable.WaitForTable(game);

        // The dealt cards have come to rest, and the automatic hint is still far off.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var picture = game.Screenshot();
        Screenshots.Save($"window-still-table-{(forcesGl is null ? "cpu" : "gl")}", picture);
        Assert.Equal(0, game.Close());
        var log = game.ToString();
        if (forcesGl is null)
        {
            Assert.Contains("Drawing on the CPU: the OpenGL renderer \"llvmpipe", log);
            Assert.Contains("is a software rasteriser.", log);
        }
        else
        {
            Assert.Contains("Drawing through OpenGL on \"llvmpipe", log);
        }

        return picture;
    }

    private static double ShareApart(SKBitmap one, SKBitmap other)
    {
        Assert.Equal((one.Width, one.Height), (other.Width, other.Height));
        var (first, second) = (one.Pixels, other.Pixels);
        var apart = first.Zip(second).Count(pair =>
            Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))) > Tolerance);
        return (double)apart / first.Length;
    }
}
