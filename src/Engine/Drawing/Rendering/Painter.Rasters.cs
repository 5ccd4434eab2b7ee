using System.Diagnostics;
using SkiaSharp;

namespace Engine.Drawing;

// Which raster a sprite is drawn from. Rasterising is slow, so a graphic that is changing its size borrows one that is
// near enough, and gets its own once it has come to rest.
internal sealed partial class Painter
{
    private const int LargestRaster = 3072;
    private const float LeastBorrowedFraction = 0.8f;
    private const float SpareHeadroom = 1.2f;
    private const int BudgetBytesPerWindowPixel = 24;
    private const long LeastBudgetBytes = 16 << 20;

    private readonly RasterCache _rasters = new();
    private DrawQuality _quality;
    private TimeSpan _sharpening;
    private bool _isBlurred;

    /// <summary>How long a picture may spend making exact rasters for art that has come to rest.</summary>
    public TimeSpan SharpeningPerPicture { get; set; } = TimeSpan.FromMilliseconds(4);

    /// <summary>The result is kept as a whole, so its parts need no rasters.</summary>
    public bool IsPaintingOnce { get; set; }

    /// <summary>Counts the sprites drawn from a raster of another size, which are less sharp than they will be.</summary>
    public int BlurredDraws { get; private set; }

    public void BeginPicture(DrawQuality quality, Viewport viewport) =>
        (_quality, _viewport, _sharpening, _isBlurred) = (quality, viewport, TimeSpan.Zero, false);

    /// <returns>Whether the same scene would come out sharper in another picture.</returns>
    public bool EndPicture()
    {
        _rasters.Trim(Math.Max((long)(_viewport.WindowSize.X * _viewport.WindowSize.Y) * BudgetBytesPerWindowPixel, LeastBudgetBytes));
        return _isBlurred;
    }

    private static SKSizeI Pixels(Vector2 size) =>
        new((int)Math.Clamp(size.X + 0.5f, 1, LargestRaster), (int)Math.Clamp(size.Y + 0.5f, 1, LargestRaster));

    private Raster RasterFor(Sprite sprite, SKSizeI size)
    {
        var (isNew, isAtRest) = (_painting.Size.IsEmpty, _painting.Size == size);
        _painting.Size = size;
        if (_rasters.Find(sprite, size, RasterKind.Exact) is { } exact)
        {
            return exact;
        }

        var maySharpen = _quality == DrawQuality.Live && isAtRest && _sharpening < SharpeningPerPicture;
        if (maySharpen || IsPaintingOnce || _quality == DrawQuality.Exact || (isNew && Borrow(sprite, size) is null))
        {
            var startedAt = Stopwatch.GetTimestamp();
            var made = _rasters.Make(sprite, size, RasterKind.Exact);
            _sharpening += Stopwatch.GetElapsedTime(startedAt);
            return made;
        }

        DrawnLesser();
        BlurredDraws++;
        return Approximate(sprite, size);
    }

    /// <summary>Notes that the graphic was drawn less well than the next picture will draw it.</summary>
    private void DrawnLesser()
    {
        _isBlurred = true;
        _painting.LesserAt = _states.Picture;
    }

    private Raster? Borrow(Sprite sprite, SKSizeI size) =>
        _rasters.FindNearest(sprite, size, _quality == DrawQuality.Draft ? 0 : LeastBorrowedFraction);

    private Raster Approximate(Sprite sprite, SKSizeI size)
    {
        var scale = Math.Max(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
        return Borrow(sprite, size) ?? _rasters.Make(sprite, Pixels(sprite.Size * scale * SpareHeadroom), RasterKind.Spare);
    }

    private SKImage Tile(Sprite sprite, Vector2 scale)
    {
        // Quarter steps keep a tiled area that is being scaled from making a new tile every frame.
        var size = Pixels(sprite.Size * (IsPaintingOnce ? scale.X : MathF.Ceiling(Math.Max(scale.X, scale.Y) * 4) / 4));
        return (_rasters.Find(sprite, size, RasterKind.Tile) ?? _rasters.Make(sprite, size, RasterKind.Tile)).Image;
    }
}
