using SkiaSharp;

namespace Engine.Drawing;

/// <summary>How much a picture may cost.</summary>
public enum DrawQuality
{
    /// <summary>Art that has come to rest is rasterised at its exact size, a little each frame.</summary>
    Live,

    /// <summary>The window is being resized: the rasters at hand are stretched.</summary>
    Draft,

    /// <summary>Everything is rasterised at its exact size, however long it takes.</summary>
    Exact,
}

/// <summary>Draws the stage onto a Skia canvas, the same way on the CPU and through GL.</summary>
public sealed class Renderer : IDisposable
{
    private readonly App _app;
    private readonly SceneOrder _order;
    private readonly Painter _painter = new();
    private readonly Backdrop _backdrop = new();
    private readonly GroupLayers _layers;

    internal Renderer(App app)
    {
        _app = app;
        _order = new SceneOrder(app.Stage, forInput: false);
        _layers = new GroupLayers(_painter);
    }

    /// <summary>How many graphics of cached groups the last window drew from pictures kept from before.</summary>
    public int KeptDraws => _layers.KeptDraws;

    /// <summary>Draws a whole window. <see cref="Stage.NeedsRedraw"/> stays set while some art is not yet sharp.</summary>
    public void Draw(SKCanvas canvas, int width, int height, DrawQuality quality = DrawQuality.Live)
    {
        var viewport = new Viewport(_app.Screen.Size, new Vector2(width, height));
        var items = _order.Collect();
        _painter.BeginPicture(quality, viewport);
        _layers.BeginPicture();
        var covered = _backdrop.Draw(canvas, items, _painter, viewport, quality);
        DrawItems(canvas, items[covered..], viewport.ScreenToWindow, _layers);
        _layers.EndPicture();
        _app.Stage.NeedsRedraw = _painter.EndPicture() || _backdrop.IsStretched;
    }

    /// <summary>
    /// Draws a window onto a canvas that may still hold the last picture that this renderer drew there, and says what
    /// changed. Without that picture the whole window is drawn.
    /// </summary>
    public Redrawn Draw(SKCanvas canvas, int width, int height, DrawQuality quality, bool holdsLastPicture)
    {
        Draw(canvas, width, height, quality);
        return Redrawn.Whole;
    }

    public void Dispose()
    {
        _layers.Dispose();
        _painter.Dispose();
        _backdrop.Dispose();
    }

    internal void Capture(Camera? camera, Texture texture, Color background)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height);
        using var canvas = new SKCanvas(bitmap);
        var size = new Vector2(texture.Width, texture.Height);
        canvas.Clear(background.ToSkia());
        _painter.BeginPicture(DrawQuality.Exact, new Viewport(_app.Screen.Size, size));
        DrawItems(
            canvas,
            camera is null ? [] : _order.Collect(camera),
            Matrix3x2.CreateScale(size / _app.Screen.Size * new Vector2(1, -1)) * Matrix3x2.CreateTranslation(0, size.Y));
        texture.Read(bitmap);
    }

    /// <param name="layers">Where cached groups keep their pictures; without it, they are drawn like any other.</param>
    private void DrawItems(SKCanvas canvas, ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice, GroupLayers? layers = null)
    {
        var saved = canvas.Save();
        Camera? camera = null;
        Rect? clip = null;
        var worldToDevice = Matrix3x2.Identity;
        foreach (ref readonly var item in items)
        {
            if (item.Camera != camera)
            {
                layers?.Flush();
                (camera, clip) = (item.Camera, null);
                var view = camera.View;
                worldToDevice = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(_app.Screen.Size / view.Size) * screenToDevice;
                canvas.RestoreToCount(saved);
                _ = camera.IsIsolated ? canvas.SaveLayer() : canvas.Save();
                canvas.Save();
            }

            if (item.Clip != clip)
            {
                layers?.Flush();
                clip = item.Clip;
                canvas.Restore();
                canvas.Save();
                if (clip?.Transform(worldToDevice) is { } area)
                {
                    canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
                }
            }

            if (layers?.TryTake(canvas, item, worldToDevice) != true)
            {
                _painter.Draw(canvas, (Graphic)item.Item, worldToDevice, item.Opacity);
            }
        }

        layers?.Flush();
        canvas.RestoreToCount(saved);
    }
}
