using SkiaSharp;

namespace Engine.Drawing;

internal sealed partial class Painter
{
    /// <summary>Device pixels to a unit of the graphic, along each of its axes.</summary>
    private Vector2 DeviceScale => new(_matrix.X.Length(), _matrix.Y.Length());

    private bool IsUpright => _matrix is { M11: > 0, M22: > 0 } && MathF.Abs(_matrix.M12) + MathF.Abs(_matrix.M21) < 1e-4f * _matrix.M11;

    /// <param name="pixelScale">The graphic's units to a pixel of a sliced or tiled sprite.</param>
    public void DrawSprite(Sprite sprite, Rect area, ImageMode mode, float pixelScale = 1)
    {
        var onDevice = area.Size * DeviceScale;
        if (!(onDevice is { X: >= 0.5f, Y: >= 0.5f }) || !IsInSight(area.Grow(BleedOver(sprite, area.Size, mode, pixelScale))))
        {
            return;
        }

        var fit = area.Size / sprite.Size;
        switch (mode)
        {
            case ImageMode.Sliced:
            case ImageMode.Auto when sprite.Border != default:
                DrawSliced(sprite, area, pixelScale);
                break;
            case ImageMode.Tiled:
                DrawTiled(sprite, area, pixelScale);
                break;
            case ImageMode.Fit:
                DrawWhole(sprite, Rect.Around(area.Center, sprite.Size * Math.Min(fit.X, fit.Y)));
                break;
            case ImageMode.Cover:
                PushClip(area);
                DrawWhole(sprite, Rect.Around(area.Center, sprite.Size * Math.Max(fit.X, fit.Y)));
                PopClip();
                break;
            default:
                DrawWhole(sprite, area);
                break;
        }
    }

    /// <summary>How far beyond an area <see cref="DrawSprite"/> may draw along each axis, as the sprite's bleed reaches.</summary>
    public static Vector2 BleedOver(Sprite sprite, Vector2 area, ImageMode mode, float pixelScale = 1) => mode switch
    {
        ImageMode.Sliced => sprite.BleedAt(sprite.Size * pixelScale),
        ImageMode.Auto when sprite.Border != default => sprite.BleedAt(sprite.Size * pixelScale),

        // A tile repeats without a margin; a cover is cropped to the area.
        ImageMode.Tiled or ImageMode.Cover => Vector2.Zero,
        ImageMode.Fit => sprite.BleedAt(sprite.Size * Math.Min(area.X / sprite.Size.X, area.Y / sprite.Size.Y)),
        _ => sprite.BleedAt(area),
    };

    /// <param name="largestWidth">The most that any particle of the emitter measures, so that one raster serves all.</param>
    public void DrawParticle(Sprite sprite, Vector2 at, float width, float largestWidth, float degrees, Color tint)
    {
        var raster = Approximate(sprite, Pixels(sprite.Size * (largestWidth * DeviceScale.X / sprite.Size.X)));
        Apply(Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(at.X, -at.Y) * _matrix);
        DrawStretched(raster, Rect.Around(Vector2.Zero, sprite.Size * (width / sprite.Size.X)), _color * tint);
    }

    private static SKShader Repeat(SKImage tile, in Matrix3x2 placement) =>
        tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, ToSkia(placement));

    private bool IsInSight(Rect area) =>
        (area with { Y = -area.Top }).Transform(_matrix).Overlaps(Rect.FromCorners(Vector2.Zero, _sight ?? _viewport.WindowSize));

    /// <summary>The device pixel nearest to the area's top left corner.</summary>
    private Vector2 Snap(Rect area) => Vector2.Round(Vector2.Transform(new Vector2(area.X, -area.Top), _matrix));

    private void DrawWhole(Sprite sprite, Rect area)
    {
        var size = Pixels(area.Size * DeviceScale);
        if (IsPaintingOnce || Math.Max(size.Width, size.Height) >= LargestRaster)
        {
            Apply(_matrix);
            sprite.Paint(_canvas, ToSkia(area), _color == Color.White && _graphic.Blend == Blend.Normal ? null : Tinted(_color));
            return;
        }

        var raster = RasterFor(sprite, size);
        if (raster.Size == size && IsUpright)
        {
            // Pixel for pixel: as sharp as can be, and a plain copy for the CPU.
            CopyRaster(raster, Snap(area));
        }
        else
        {
            Apply(_matrix);
            DrawStretched(raster, area, _color);
        }
    }

    /// <param name="corner">The window pixel of the body's top left corner.</param>
    private void CopyRaster(Raster raster, Vector2 corner)
    {
        var (image, paint) = Through(raster, _color);
        var copy = new RasterCopy(
            raster,
            new SKPointI((int)corner.X - raster.Margin.Width, (int)corner.Y - raster.Margin.Height),
            IsOpaque: paint is { Color.Alpha: 255, BlendMode: SKBlendMode.SrcOver },
            IsAlone: true);

        // Unless the graphic is only part of a picture kept apart, what the raster hides or leaves clear, so does it.
        _copy = _sight is null && _clips == 0 ? copy : null;

        // A graphic drawn again where only its margin meets the damage draws nothing there.
        var clip = _canvas.DeviceClipBounds;
        if (clip.Contains(copy.InWindow(SKRectI.Create(raster.Image.Width, raster.Image.Height))) ||
            copy.InWindow(raster.Pixels.Visible).IntersectsWith(clip))
        {
            _canvas.ResetMatrix();
            _canvas.DrawImage(image, copy.Corner.X, copy.Corner.Y, default(SKSamplingOptions), paint);
        }
    }

    private void DrawStretched(Raster raster, Rect area, Color color)
    {
        var target = ToSkia(area);
        target.Inflate(area.Width * raster.Margin.Width / raster.Size.Width, area.Height * raster.Margin.Height / raster.Size.Height);
        var isCoarse = _isRushing && !IsUpright;
        if (isCoarse)
        {
            DrawnLesser();
        }

        var (image, paint) = Through(raster, color);
        _canvas.DrawImage(image, target, isCoarse ? default : Smooth, paint);
    }

    /// <summary>The image to draw a raster from, and the paint to draw it with: the tint is in one or the other.</summary>
    private (SKImage Image, SKPaint Paint) Through(Raster raster, Color color)
    {
        var skia = color.ToSkia();
        var tint = skia.WithAlpha(255);
        if (tint != SKColors.White && _canvas.Context is null && _rasters.Tinted(raster, tint) is { } tinted)
        {
            return (tinted, Prepare(SKColors.White.WithAlpha(skia.Alpha), null, antialias: false));
        }

        return (raster.Image, Tinted(color));
    }

    private void DrawSliced(Sprite sprite, Rect area, float pixelScale)
    {
        var size = Pixels(sprite.Size * pixelScale * DeviceScale);
        var raster = RasterFor(sprite, size);
        var (margin, border) = (raster.Margin, sprite.Border);
        var density = new Vector2(raster.Size.Width, raster.Size.Height) / sprite.Size;
        var left = margin.Width + Math.Min((int)MathF.Ceiling(border.Left * density.X), raster.Size.Width - 1);
        var top = margin.Height + Math.Min((int)MathF.Ceiling(border.Top * density.Y), raster.Size.Height - 1);
        var centre = new SKRectI(
            left,
            top,
            Math.Max(raster.Image.Width - margin.Width - (int)MathF.Ceiling(border.Right * density.X), left + 1),
            Math.Max(raster.Image.Height - margin.Height - (int)MathF.Ceiling(border.Bottom * density.Y), top + 1));

        // The nine pieces are laid out in the raster's own pixels.
        var isSharp = raster.Size == size && IsUpright;
        var extent = isSharp ? Vector2.Round(area.Size * DeviceScale) : area.Size * density / pixelScale;
        if (isSharp && !IsPaintingOnce && extent is { X: >= 1 and <= LargestRaster, Y: >= 1 and <= LargestRaster })
        {
            // Laid out once, and copied from then on: a banner that fades in is drawn again every frame.
            var laidOut = new SKSizeI((int)extent.X, (int)extent.Y);
            var whole = _rasters.FindSliced(sprite, size, laidOut) ?? _rasters.MakeSliced(raster, centre, laidOut);
            CopyRaster(whole, Snap(area));
            return;
        }

        Apply(isSharp
            ? Matrix3x2.CreateTranslation(Snap(area))
            : Matrix3x2.CreateScale(new Vector2(pixelScale) / density) * Matrix3x2.CreateTranslation(area.X, -area.Top) * _matrix);
        var target = SKRect.Inflate(SKRect.Create(extent.X, extent.Y), margin.Width, margin.Height);
        _canvas.DrawImageNinePatch(raster.Image, centre, target, SKFilterMode.Linear, Tinted(_color));
    }

    private void DrawTiled(Sprite sprite, Rect area, float pixelScale)
    {
        var tile = Tile(sprite, pixelScale * DeviceScale);
        var texel = sprite.Size * pixelScale / new Vector2(tile.Width, tile.Height);
        using var shader = Repeat(tile, Matrix3x2.CreateScale(texel) * Matrix3x2.CreateTranslation(area.X, -area.Top));
        var paint = Tinted(_color);
        paint.Shader = shader;
        Apply(_matrix);
        _canvas.DrawRect(ToSkia(area), paint);
        paint.Shader = null;
    }
}
