using SkiaSharp;

namespace Engine.Drawing;

// Pictures of a few graphics at once, which are drawn again as one.
internal sealed partial class Painter
{
    private Vector2? _sight;

    /// <summary>Draws graphics into a picture of a size of its own, where none of them is out of sight.</summary>
    public SKImage? PaintLayer(SKSizeI size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear();
        var (canvas, graphic, matrix, color, sight) = (_canvas, _graphic, _matrix, _color, _sight);
        _sight = new Vector2(size.Width, size.Height);
        try
        {
            paint(surface.Canvas);
        }
        finally
        {
            (_canvas, _graphic, _matrix, _color, _sight) = (canvas, graphic, matrix, color, sight);
        }

        return surface.Snapshot();
    }

    /// <summary>Draws a layer's picture, pixel for pixel where it stands upright and unscaled.</summary>
    public void DrawLayer(SKCanvas canvas, SKImage image, in Matrix3x2 layerToDevice)
    {
        var isCopy = Math.Abs(layerToDevice.M11 - 1) + Math.Abs(layerToDevice.M22 - 1) + Math.Abs(layerToDevice.M12) + Math.Abs(layerToDevice.M21) < 1e-4f;
        var paint = _paint;
        (paint.Color, paint.ColorFilter, paint.IsAntialias, paint.BlendMode) = (SKColors.White, null, false, SKBlendMode.SrcOver);
        canvas.Save();
        if (isCopy)
        {
            var corner = Vector2.Round(layerToDevice.Translation);
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, default(SKSamplingOptions), paint);
        }
        else
        {
            canvas.SetMatrix(ToSkia(layerToDevice));
            canvas.DrawImage(image, 0, 0, Smooth, paint);
        }

        canvas.Restore();
    }
}
