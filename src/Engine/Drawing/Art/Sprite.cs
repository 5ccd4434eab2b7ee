using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A vector picture with a natural size. It is rasterised at whatever size the window shows it.</summary>
public sealed class Sprite
{
    /// <summary>How many of a sprite's pixels make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private readonly Lazy<SKPicture> _picture;

    /// <param name="paint">Draws in pixels from the top left. Called once, on whichever thread needs the picture first.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint)
    {
        (Name, Size) = (name, size);
        _picture = new Lazy<SKPicture>(() =>
        {
            using var recorder = new SKPictureRecorder();
            paint(recorder.BeginRecording(new SKRect(-Bleed, -Bleed, size.X + Bleed, size.Y + Bleed)));
            return recorder.EndRecording();
        });
    }

    public string Name { get; }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the sprite is sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>How far shadows and glows may reach beyond <see cref="Size"/>.</summary>
    public float Bleed { get; init; }

    public SpriteCollection? Collection { get; internal set; }

    /// <summary>How far its shadows and glows reach beyond it along each axis when it is stretched to a size, in that size's units.</summary>
    internal Vector2 BleedAt(Vector2 size) => Bleed * Vector2.Abs(size) / Size;

    /// <summary>Draws the sprite at its natural size with its top left corner on the origin.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    /// <summary>Draws the sprite stretched over a rectangle.</summary>
    public void Paint(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var placement = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(_picture.Value, in placement, paint);
    }

    /// <summary>Does the slow first reading now. Any thread.</summary>
    public void WarmUp() => _ = _picture.Value;

    public override string ToString() => $"{Collection?.Name}/{Name}";
}
