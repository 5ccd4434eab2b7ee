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
public sealed partial class Renderer : IDisposable
{
    private readonly App _app;
    private readonly SceneOrder _order;
    private readonly DrawnStates _states = new();
    private readonly Painter _painter;
    private readonly Backdrop _backdrop = new();
    private readonly GroupLayers _layers;
    private readonly Damage _damage;
    private readonly SKRegion _clip = new();
    private readonly Underlays _underlays = new();
    private (Viewport Viewport, DrawQuality Quality)? _last;

    /// <param name="reusesOrder">Whether the drawing order is kept while nothing changes but the graphics' looks.</param>
    internal Renderer(App app, bool reusesOrder = true)
    {
        _app = app;
        _order = new SceneOrder(app.Stage, forInput: false, reusesOrder);
        _painter = new Painter(_states);
        _layers = new GroupLayers(_painter, _states);
        _damage = new Damage(_states);
    }

    /// <summary>How many graphics of cached groups the last window drew from pictures kept from before.</summary>
    public int KeptDraws => _layers.KeptDraws;

    /// <summary>How long a live picture may spend making art sharp that has come to rest; the rest waits for the next.</summary>
    public TimeSpan SharpeningPerPicture
    {
        get => _painter.SharpeningPerPicture;
        set => _painter.SharpeningPerPicture = value;
    }

    /// <summary>Draws a whole window. <see cref="Stage.NeedsRedraw"/> stays set while some art is not yet sharp.</summary>
    public void Draw(SKCanvas canvas, int width, int height, DrawQuality quality = DrawQuality.Live) =>
        Draw(canvas, width, height, quality, holdsLastPicture: false);

    /// <summary>
    /// Draws a window onto a canvas that may still hold the last picture that this renderer drew there, and says what
    /// changed. Without that picture the whole window is drawn. Where nothing changed, nothing is drawn.
    /// </summary>
    public Redrawn Draw(SKCanvas canvas, int width, int height, DrawQuality quality, bool holdsLastPicture)
    {
        var viewport = new Viewport(_app.Screen.Size, new Vector2(width, height));
        var items = _order.Collect();
        _states.BeginPicture();
        _painter.BeginPicture(quality, viewport);
        var (covered, isNewBackdrop) = _backdrop.Prepare(items, _painter, viewport, quality);
        var isWhole = !holdsLastPicture || isNewBackdrop || quality == DrawQuality.Draft || _last != (viewport, quality);
        _last = (viewport, quality);
        var difference = _damage.Compare(
            items[covered..], viewport.ScreenToWindow, _app.Screen.Size, new SKRectI(0, 0, width, height), isWhole, _order.IsReused);
        _painter.ForgetChanged(difference);
        var redrawn = difference.Redrawn;
        if (redrawn.IsNothing)
        {
            _app.Stage.NeedsRedraw = false;
            return redrawn;
        }

        canvas.Save();
        _layers.BeginPicture();
        if (redrawn.IsWhole || !DrawOverUnderlays(canvas, items[covered..], viewport, difference))
        {
            _underlays.Clear();
            if (!redrawn.IsWhole)
            {
                canvas.ClipRegion(RegionOf(redrawn.Areas));
            }

            _backdrop.Draw(canvas, viewport);
            DrawItems(canvas, items[covered..], viewport.ScreenToWindow, _layers, redrawn.IsWhole ? null : difference);
        }

        _layers.EndPicture();
        canvas.Restore();
        _app.Stage.NeedsRedraw = _painter.EndPicture() || _backdrop.IsStretched;
        return redrawn;
    }

    public void Dispose()
    {
        _layers.Dispose();
        _painter.Dispose();
        _backdrop.Dispose();
        _clip.Dispose();
        _underlays.Dispose();
    }

    internal static Matrix3x2 WorldToDevice(Camera camera, Vector2 screenSize, in Matrix3x2 screenToDevice)
    {
        var view = camera.View;
        return Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(screenSize / view.Size) * screenToDevice;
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
    /// <param name="difference">
    /// Where the picture is drawn again, if not everywhere. Cached groups are gone through all the same, so that their
    /// kept pictures stay as they are; what lies elsewhere is clipped away.
    /// </param>
    /// <param name="span">Only the graphics from one place in the order to another that meet one area, if not all.</param>
    private void DrawItems(
        SKCanvas canvas,
        ReadOnlySpan<Placed> items,
        Matrix3x2 screenToDevice,
        GroupLayers? layers = null,
        Difference? difference = null,
        (int From, int To, SKRectI Area)? span = null)
    {
        var damage = difference?.Areas;
        var shown = difference.GetValueOrDefault().Shown;
        var saved = canvas.Save();
        Camera? camera = null;
        Rect? clip = null;
        var worldToDevice = Matrix3x2.Identity;
        var (from, to, only) = span ?? (0, items.Length, default);
        for (var i = from; i < to; i++)
        {
            ref readonly var item = ref items[i];
            if (span is not null && !shown[i].Bounds.IntersectsWith(only))
            {
                continue;
            }

            if (item.Camera != camera)
            {
                layers?.Flush();
                (camera, clip) = (item.Camera, null);
                worldToDevice = WorldToDevice(camera, _app.Screen.Size, screenToDevice);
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

            if (layers?.TryTake(canvas, item, worldToDevice) != true && damage?.Meets(shown[i].Bounds) != false)
            {
                _painter.Draw(canvas, (Graphic)item.Item, worldToDevice, item.Opacity);
            }
        }

        layers?.Flush();
        canvas.RestoreToCount(saved);
    }
}
