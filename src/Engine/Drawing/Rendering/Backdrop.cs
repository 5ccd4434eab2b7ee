using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Keeps the window-filling images at the very back flattened into one, which a frame then only copies.</summary>
internal sealed class Backdrop : IDisposable
{
    private readonly List<Layer> _layers = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _image;
    private Viewport _viewport;

    /// <summary>The last picture showed a backdrop made for another window size.</summary>
    public bool IsStretched { get; private set; }

    /// <summary>Flattens the images again if they or the window have changed since the last picture.</summary>
    /// <returns>How many of the items the backdrop takes care of, and whether it now looks other than it did.</returns>
    public (int Covered, bool HasChanged) Prepare(ReadOnlySpan<Placed> items, Painter painter, Viewport viewport, DrawQuality quality)
    {
        var count = 0;
        var isSame = _image is not null;
        for (; count < items.Length && items[count] is { Item: Image { CoversWindow: true }, Camera.IsIsolated: false }; count++)
        {
            isSame &= count < _layers.Count && _layers[count] == LayerOf(items[count]);
        }

        isSame &= count == _layers.Count;
        var wasStretched = IsStretched;
        IsStretched = isSame && viewport != _viewport && quality == DrawQuality.Draft;
        var isFlattened = !IsStretched && !(isSame && viewport == _viewport);
        if (isFlattened)
        {
            Flatten(items[..count], painter, viewport);
        }

        return (count, isFlattened || IsStretched || wasStretched);
    }

    /// <summary>Fills the whole canvas, or as much of it as is not clipped away.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport) =>
        canvas.DrawImage(_image, SKRect.Create(viewport.WindowSize.X, viewport.WindowSize.Y), default(SKSamplingOptions), _copy);

    public void Dispose()
    {
        _image?.Dispose();
        _copy.Dispose();
    }

    private static Layer LayerOf(in Placed item)
    {
        var image = (Image)item.Item;
        return new Layer(image.Sprite, image.Mode, image.Color, image.PixelScale, item.Opacity);
    }

    private void Flatten(ReadOnlySpan<Placed> items, Painter painter, Viewport viewport)
    {
        _image?.Dispose();
        _layers.Clear();
        _viewport = viewport;
        using var surface = SKSurface.Create(new SKImageInfo((int)viewport.WindowSize.X, (int)viewport.WindowSize.Y));
        surface.Canvas.Clear(SKColors.Black);
        painter.IsPaintingOnce = true;
        foreach (ref readonly var item in items)
        {
            _layers.Add(LayerOf(item));
            painter.Draw(surface.Canvas, (Graphic)item.Item, Matrix3x2.Identity, item.Opacity);
        }

        painter.IsPaintingOnce = false;
        _image = surface.Snapshot();
    }

    private readonly record struct Layer(Sprite? Sprite, ImageMode Mode, Color Color, float PixelScale, float Opacity);
}
