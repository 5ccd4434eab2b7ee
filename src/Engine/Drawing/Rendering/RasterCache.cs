using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A sprite as pixels: a body of <see cref="Size"/> inside a margin that holds its bleed.</summary>
internal sealed record Raster(Sprite Sprite, SKImage Image, SKSizeI Size, SKSizeI Margin, RasterKind Kind)
{
    /// <summary>For a sliced raster, the size of the sprite's raster whose nine pieces it lays out.</summary>
    public SKSizeI Slices { get; init; }

    private RasterPixels? _pixels;

    /// <summary>What its pixels tell of what it hides and what it leaves as it is.</summary>
    public RasterPixels Pixels => _pixels ??= new RasterPixels(this);

    public bool IsDropped { get; set; }

    /// <summary>Its pixels with the tint it was last drawn with multiplied in, once it has been drawn tinted.</summary>
    public TintedCopy? Tinted { get; set; }

    public long LastUsed { get; set; }

    public int Bytes => Image.Width * Image.Height * 4;
}

internal enum RasterKind
{
    /// <summary>Made for the very size at which it is shown.</summary>
    Exact,

    /// <summary>Made a little large, to be stretched while its graphic grows or shrinks. A sprite has at most one.</summary>
    Spare,

    /// <summary>Without a margin, so that it can repeat.</summary>
    Tile,

    /// <summary>
    /// A sliced sprite laid out at the size of its area, so that showing it again is a plain copy, not nine stretches.
    /// It stands for no other size.
    /// </summary>
    Sliced,
}

/// <summary>The rasters made so far. When they outgrow their budget, those longest unused go.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<Sprite, List<Raster>> _bySprite = [];
    private long _picture;
    private long _bytes;

    public Raster? Find(Sprite sprite, SKSizeI size, RasterKind kind)
    {
        foreach (var raster in Of(sprite))
        {
            if (raster.Size == size && raster.Kind == kind)
            {
                return Use(raster);
            }
        }

        return null;
    }

    /// <summary>The raster that suffers least from being stretched to a size, unless all are much too small.</summary>
    public Raster? FindNearest(Sprite sprite, SKSizeI size, float leastFraction)
    {
        var (best, bestMisfit) = (default(Raster), float.MaxValue);
        foreach (var raster in Of(sprite))
        {
            var fraction = Math.Min((float)raster.Size.Width / size.Width, (float)raster.Size.Height / size.Height);
            var misfit = fraction >= 1 ? fraction : 1 / (fraction * fraction * fraction);
            if (raster.Kind is RasterKind.Exact or RasterKind.Spare && fraction >= leastFraction && misfit < bestMisfit)
            {
                (best, bestMisfit) = (raster, misfit);
            }
        }

        return best is null ? null : Use(best);
    }

    public Raster Make(Sprite sprite, SKSizeI size, RasterKind kind)
    {
        if (kind == RasterKind.Spare && Of(sprite).Find(static other => other.Kind == RasterKind.Spare) is { } outgrown)
        {
            Drop(outgrown);
        }

        // The margin's outermost pixel stays clear, which gives a turned sprite smooth edges.
        var bleed = sprite.BleedAt(new Vector2(size.Width, size.Height));
        var margin = kind == RasterKind.Tile ? default : new SKSizeI((int)MathF.Ceiling(bleed.X) + 1, (int)MathF.Ceiling(bleed.Y) + 1);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width + (2 * margin.Width), size.Height + (2 * margin.Height)));
        surface.Canvas.Clear();
        sprite.Paint(surface.Canvas, SKRect.Create(margin.Width, margin.Height, size.Width, size.Height));
        var raster = new Raster(sprite, surface.Snapshot(), size, margin, kind);
        Of(sprite).Add(raster);
        _bytes += raster.Bytes;
        return Use(raster);
    }

    public Raster? FindSliced(Sprite sprite, SKSizeI slices, SKSizeI size)
    {
        foreach (var raster in Of(sprite))
        {
            if (raster.Kind == RasterKind.Sliced && raster.Size == size && raster.Slices == slices)
            {
                return Use(raster);
            }
        }

        return null;
    }

    /// <summary>Lays out the nine pieces of a raster over an area of <paramref name="size"/>, inside the same margin.</summary>
    /// <param name="centre">The part of the raster's image that stretches both ways.</param>
    public Raster MakeSliced(Raster slices, SKRectI centre, SKSizeI size)
    {
        var margin = slices.Margin;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width + (2 * margin.Width), size.Height + (2 * margin.Height)));
        surface.Canvas.Clear();
        surface.Canvas.DrawImageNinePatch(slices.Image, centre, SKRect.Create(surface.Canvas.DeviceClipBounds.Size), SKFilterMode.Linear);
        var raster = new Raster(slices.Sprite, surface.Snapshot(), size, margin, RasterKind.Sliced) { Slices = slices.Size };
        Of(slices.Sprite).Add(raster);
        _bytes += raster.Bytes;
        return Use(raster);
    }

    /// <summary>The raster's pixels times a tint, made again only when the tint changes; it counts in the budget.</summary>
    /// <returns>Null for pixels that cannot be tinted so.</returns>
    public SKImage? Tinted(Raster raster, SKColor tint)
    {
        if (raster.Tinted is null)
        {
            if (TintedCopy.For(raster.Image) is not { } copy)
            {
                return null;
            }

            raster.Tinted = copy;
            _bytes += copy.Bytes;
        }

        return raster.Tinted.By(tint);
    }

    /// <summary>Ends a picture. What it used stays, whatever the budget.</summary>
    public void Trim(long budgetBytes)
    {
        if (_bytes > budgetBytes)
        {
            var idle = _bySprite.Values.SelectMany(list => list).Where(raster => raster.LastUsed < _picture);
            foreach (var raster in idle.OrderBy(raster => raster.LastUsed).TakeWhile(_ => _bytes > budgetBytes * 3 / 4))
            {
                Drop(raster);
            }
        }

        _picture++;
    }

    public void Dispose()
    {
        foreach (var raster in _bySprite.Values.SelectMany(list => list).ToArray())
        {
            Drop(raster);
        }
    }

    private List<Raster> Of(Sprite sprite) => _bySprite.TryGetValue(sprite, out var rasters) ? rasters : _bySprite[sprite] = [];

    private Raster Use(Raster raster)
    {
        raster.LastUsed = _picture;
        return raster;
    }

    private void Drop(Raster raster)
    {
        raster.IsDropped = true;
        _bytes -= raster.Bytes;
        Of(raster.Sprite).Remove(raster);
        raster.Image.Dispose();
        if (raster.Tinted is { } tinted)
        {
            _bytes -= tinted.Bytes;
            tinted.Dispose();
        }
    }
}
