namespace Engine.Controls;

/// <summary>A text in its object's rectangle. A side of no length sets the text no limit.</summary>
public sealed class Label : TextGraphic
{
    public override Rect LocalBounds => Align(Owner.Rect.Area);

    internal override Rect DrawnBounds => LocalBounds.Grow(Spread);

    private protected override Vector2 Box => new(Limit(Owner.Rect.Size.X), Limit(Owner.Rect.Size.Y));

    internal override void Draw(Painter painter) => painter.DrawText(Layout, Style, LocalBounds);

    private protected override void OnAttached() => _ = Owner.Rect;

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
}
