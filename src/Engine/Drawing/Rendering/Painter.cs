using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Turns one graphic at a time into Skia calls. Graphics give their shapes y up; the canvas is y down.</summary>
internal sealed partial class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTintsKept = 256;

    /// <summary>
    /// A graphic that moves this far between pictures is a blur to the eye, and is drawn turned without smoothing,
    /// which costs the CPU half as much. Scaled but upright, as a popup that grows, it stays smooth.
    /// </summary>
    private const float RushingPixels = 8;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly DrawnStates _states;
    private SKCanvas _canvas = null!;
    private Graphic _graphic = null!;
    private Painting _painting = null!;
    private Matrix3x2 _matrix;
    private Color _color;
    private Viewport _viewport;
    private bool _isRushing;
    private int _clips;

    /// <summary>The paints prepared for the graphic being drawn, one for each thing that it draws.</summary>
    private int _paints;
    private RasterCopy? _copy;

    public Painter(DrawnStates states) => _states = states;

    public void Draw(SKCanvas canvas, Graphic graphic, in Matrix3x2 worldToDevice, float opacity)
    {
        // One that failed earlier in this picture is out of it, and is not asked again.
        if (!graphic.IsLive)
        {
            return;
        }

        (_canvas, _graphic, _painting) = (canvas, graphic, _states.Of(graphic).Painting);
        _matrix = Matrix3x2.CreateScale(1, -1) * graphic.Placement.WorldMatrix * worldToDevice;
        _color = graphic.Color.WithAlpha(graphic.Alpha * opacity);
        if (_sight is null && _quality == DrawQuality.Live)
        {
            _isRushing = Vector2.DistanceSquared(_matrix.Translation, _painting.Origin) > RushingPixels * RushingPixels;
            _painting.Origin = _matrix.Translation;
        }
        else
        {
            _isRushing = false;
        }

        (_copy, _paints) = (null, 0);
        try
        {
            graphic.Draw(this);
            _painting.Copy = _copy is { } copy ? copy with { IsAlone = _paints == 1 } : null;
        }
        catch (Exception exception)
        {
            graphic.Fail(exception);
        }
    }

    /// <summary>
    /// Forgets what the last drawings of graphics whose looks have changed since hid: their next drawing tells anew, and
    /// a change that shows nowhere leaves it unknown. After a change of colour alone, what they left clear stays so.
    /// </summary>
    public void ForgetChanged(in Difference difference)
    {
        foreach (var change in difference.LooksChanged)
        {
            var painting = difference.Shown[change.Index].State.Painting;
            painting.Copy = change.IsTintOnly && painting.Copy is { } copy ? copy with { IsOpaque = false } : null;
        }
    }

    public void Scale(Vector2 by) => _matrix = Matrix3x2.CreateScale(by) * _matrix;

    /// <summary>Leaves the graphic's own space for that of the screen.</summary>
    /// <returns>The whole window, margins and all.</returns>
    public Rect UseWindow()
    {
        _matrix = Matrix3x2.CreateScale(_viewport.Scale) * Matrix3x2.CreateTranslation(_viewport.WindowSize / 2);
        return Rect.Around(Vector2.Zero, _viewport.WindowSize / _viewport.Scale);
    }

    /// <summary>Confines what follows to an area, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        _canvas.Save();
        _clips++;
        Apply(_matrix);
        _canvas.ClipRect(ToSkia(area), antialias: true);
    }

    public void PopClip()
    {
        _canvas.Restore();
        _clips--;
    }

    public void DrawRect(Rect area)
    {
        Apply(_matrix);
        _canvas.DrawRect(ToSkia(area), Solid(_color));
    }

    public void DrawText(TextLayout text, TextStyle style, Rect area)
    {
        if (text.Blob is not { } blob)
        {
            return;
        }

        Apply(_matrix);
        if (style.Shadow.A > 0)
        {
            DrawGlyphs(blob, area.X, style.ShadowDrop - area.Top, style.Shadow, style.Outline.A > 0 ? style.OutlineWidth : 0);
        }

        if (style.Outline.A > 0)
        {
            DrawGlyphs(blob, area.X, -area.Top, style.Outline, style.OutlineWidth);
        }

        var bottom = (_graphic as TextGraphic)?.BottomColor;
        using var gradient = bottom is null ? null : SKShader.CreateLinearGradient(
            new(0, -area.Top), new(0, -area.Y), [_color.WithAlpha(1).ToSkia(), bottom.Value.ToSkia()], SKShaderTileMode.Clamp);
        var paint = Solid(_color);
        paint.Shader = gradient;
        _canvas.DrawText(blob, area.X, -area.Top, paint);
        paint.Shader = null;
    }

    public void DrawMesh(SKVertices vertices, Sprite? texture)
    {
        var tile = texture is null ? null : Tile(texture, new Vector2(_viewport.Scale));
        using var shader = tile is null ? null : Repeat(tile, Matrix3x2.CreateScale(1f / tile.Width, 1f / tile.Height));
        var paint = Tinted(_color);
        paint.Shader = shader;
        Apply(_matrix);
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _rasters.Dispose();
        ForgetTints();
    }

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, -area.Top, area.Width, area.Height);

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private void Apply(in Matrix3x2 matrix) => _canvas.SetMatrix(ToSkia(matrix));

    private void DrawGlyphs(SKTextBlob blob, float x, float y, Color color, float spread)
    {
        var paint = Solid(color.WithAlpha(color.A * _color.A));
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * spread, SKStrokeJoin.Round);
        _canvas.DrawText(blob, x, y, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    private SKPaint Solid(Color color) => Prepare(color.ToSkia(), null, antialias: true);

    private SKPaint Tinted(Color color)
    {
        var (skia, filter) = (color.ToSkia(), default(SKColorFilter));
        var tint = skia.WithAlpha(255);
        if (tint != SKColors.White && !_tints.TryGetValue(tint, out filter))
        {
            if (_tints.Count == MostTintsKept)
            {
                ForgetTints();
            }

            filter = _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return Prepare(SKColors.White.WithAlpha(skia.Alpha), filter, antialias: false);
    }

    private SKPaint Prepare(SKColor color, SKColorFilter? filter, bool antialias)
    {
        _paints++;
        (_paint.Color, _paint.ColorFilter, _paint.IsAntialias) = (color, filter, antialias);
        _paint.BlendMode = _graphic.Blend switch
        {
            Blend.Additive => SKBlendMode.Plus,
            Blend.Erase => SKBlendMode.DstOut,
            _ => SKBlendMode.SrcOver,
        };
        return _paint;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
