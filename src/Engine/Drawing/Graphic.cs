using SkiaSharp;

namespace Engine.Drawing;

/// <summary>How a graphic mixes with what lies behind it.</summary>
public enum Blend
{
    Normal,
    Additive,

    /// <summary>Cuts its shape out of what an isolated camera has drawn so far.</summary>
    Erase,
}

/// <summary>Anything that is drawn. Disabling it hides it.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set => SetVisible(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Outside a canvas, a greater order is drawn in front whatever the z.</summary>
    public int SortingOrder { get; set => SetVisible(ref field, value); }

    public Blend Blend { get; set => SetVisible(ref field, value); }

    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transform(Placement.WorldMatrix);

    /// <summary>All that its drawing may cover in its object's plane: its bounds, and a shadow or glow beyond them.</summary>
    internal virtual Rect DrawnBounds => LocalBounds;

    /// <summary>The size in device pixels at the last drawing; unchanged twice running, the graphic is at rest.</summary>
    internal SKSizeI DrawnSize { get; set; }

    /// <summary>Where its origin was on the device at the last drawing.</summary>
    internal Vector2 DrawnOrigin { get; set; } = new(float.NaN);

    /// <summary>How it stood in its cached group at the last picture, and that picture's number.</summary>
    internal (GroupLayers.Member Pose, int Picture) GroupPose { get; set; }

    internal abstract void Draw(Painter painter);
}
