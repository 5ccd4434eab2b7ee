namespace Engine.Drawing;

/// <summary>A text in world units, at <see cref="Sprite.PixelsPerUnit"/>, aligned on its object's origin.</summary>
public class TextView : TextGraphic
{
    /// <summary>The width in pixels at which the text wraps or shrinks.</summary>
    public float MaxWidth { get; set => SetVisible(ref field, value); } = float.PositiveInfinity;

    public override Rect LocalBounds => Align(default).Transform(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit));

    internal override Rect DrawnBounds => LocalBounds.Grow(Spread / Sprite.PixelsPerUnit);

    private protected override Vector2 Box => new(MaxWidth, float.PositiveInfinity);

    internal override void Draw(Painter painter)
    {
        painter.Scale(new Vector2(1 / Sprite.PixelsPerUnit));
        painter.DrawText(Layout, Style, Align(default));
    }
}
