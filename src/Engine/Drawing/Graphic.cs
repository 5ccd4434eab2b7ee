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

    /// <summary>The size in device pixels at the last drawing; unchanged twice running, the graphic is at rest.</summary>
    internal SKSizeI DrawnSize { get; set; }

    internal abstract void Draw(Painter painter);
}
