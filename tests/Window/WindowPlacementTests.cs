using System.Globalization;
using System.Text.RegularExpressions;

namespace Tests.WindowTests;

/// <summary>Where the game puts a window that it gives a new shape.</summary>
[Trait("Category", "Window")]
public sealed partial class WindowPlacementTests : IDisposable
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.5);

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// A wide window, centred, made upright for the layout that the player pinned, keeps its frame on the screen: by
    /// itself where no window manager would move it, and without fighting one that does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowReshapedUprightStaysWithinTheScreen(bool managed)
    {
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight, managed);
        SavedTable.SaveUpright(_data.Path, 1280, 720);
        using var game = new RealGame(screen, _data.Path);
        SavedTable.WaitForTable(game);

        // The window may still be on its way to where it ends up.
        var place = Placed(screen, game.Window);
        game.WaitUntil(
            () =>
            {
                Thread.Sleep(Settling);
                return place == (place = Placed(screen, game.Window)) && place.Height > place.Width;
            },
            "the window is upright and holds still");
        using var whole = screen.CaptureAll();
        Screenshots.Save($"window-upright-on-the-screen-{(managed ? "managed" : "bare")}", whole);

        var frame = FrameOf(screen, game.Window);
        var (left, top) = (place.X - frame.Left, place.Y - frame.Top);
        var (right, bottom) = (place.X + place.Width + frame.Right, place.Y + place.Height + frame.Bottom);
        Assert.True(
            left >= 0 && top >= 0 && right <= ScreenWidth && bottom <= ScreenHeight,
            $"The window with its frame reaches from {left},{top} to {right},{bottom}, on a screen of {ScreenWidth} x {ScreenHeight}.");
    }

    /// <returns>The window's top-left corner on the screen, inside any frame, and its size.</returns>
    private static (int X, int Y, int Width, int Height) Placed(VirtualScreen screen, string window)
    {
        var told = screen.Run("xwininfo", "-id", window);
        int Read(string name) => int.Parse(Field().Matches(told).Single(field => field.Groups[1].Value == name).Groups[2].Value, CultureInfo.InvariantCulture);
        return (Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"), Read("Height"));
    }

    /// <returns>How far the window manager's frame reaches out on each side of the window: nought without one.</returns>
    private static (int Left, int Right, int Top, int Bottom) FrameOf(VirtualScreen screen, string window)
    {
        // As "_NET_FRAME_EXTENTS(CARDINAL) = left, right, top, bottom", or "_NET_FRAME_EXTENTS:  not found."
        var told = screen.Run("xprop", "-id", window, "_NET_FRAME_EXTENTS");
        if (!told.Contains('=', StringComparison.Ordinal))
        {
            return default;
        }

        var sides = told.Split('=')[1].Split(',').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
        return (sides[0], sides[1], sides[2], sides[3]);
    }

    [GeneratedRegex(@"^\s*([A-Za-z -]+):\s+(-?\d+)\s*$", RegexOptions.Multiline)]
    private static partial Regex Field();
}
