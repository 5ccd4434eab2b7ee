using SkiaSharp;

namespace Tests.Harness;

/// <summary>Pictures of the real program's window, taken when they hold still and set side by side.</summary>
public static class WindowPictures
{
    // Skia's rasterisers on the CPU and on the GPU smooth edges and sample pictures a little differently.
    public const int Tolerance = 16;
    public const double MostPixelsApart = 0.002;

    // Looks half a second apart that must all be the same.
    private const int StillLooks = 4;
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Waits until the picture holds still for a while: dealt cards come to rest, the deal's banner goes, and art grows
    /// sharp a little each frame. A loaded machine may show no new picture for a moment even while things move.
    /// </summary>
    public static SKBitmap StillPicture(RealGame game)
    {
        var (picture, unchanged) = (game.Screenshot(), 0);
        game.WaitUntil(
            () =>
            {
                Thread.Sleep(BetweenLooks);
                using var last = picture;
                picture = game.Screenshot();
                unchanged = picture.Pixels.AsSpan().SequenceEqual(last.Pixels) ? unchanged + 1 : 0;
                return unchanged == StillLooks;
            },
            "the picture holds still");
        return picture;
    }

    /// <returns>The rectangle that holds every pixel that is not the same in both.</returns>
    public static SKRectI Differing(SKBitmap one, SKBitmap other)
    {
        SameSize(one, other);
        var (first, second, where) = (one.Pixels, other.Pixels, SKRectI.Empty);
        for (var i = 0; i < first.Length; i++)
        {
            if (first[i] != second[i])
            {
                where = Joined(where, SKRectI.Create(i % one.Width, i / one.Width, 1, 1));
            }
        }

        return where;
    }

    public static SKRectI Joined(SKRectI one, SKRectI other) => one.IsEmpty ? other : other.IsEmpty ? one : SKRectI.Union(one, other);

    /// <returns>The share of pixels that differ by more than <see cref="Tolerance"/> in a channel, and the rectangle that holds them.</returns>
    public static (double Share, SKRectI Where) Apart(SKBitmap one, SKBitmap other)
    {
        SameSize(one, other);
        var (first, second) = (one.Pixels, other.Pixels);
        var (count, where) = (0, SKRectI.Empty);
        for (var i = 0; i < first.Length; i++)
        {
            var (a, b) = (first[i], second[i]);
            if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Tolerance)
            {
                count++;
                where = Joined(where, SKRectI.Create(i % one.Width, i / one.Width, 1, 1));
            }
        }

        return ((double)count / first.Length, where);
    }

    private static void SameSize(SKBitmap one, SKBitmap other)
    {
        if ((one.Width, one.Height) != (other.Width, other.Height))
        {
            throw new ArgumentException($"A picture of {one.Width} x {one.Height} set beside one of {other.Width} x {other.Height}.");
        }
    }
}
