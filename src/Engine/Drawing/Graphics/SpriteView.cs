namespace Engine.Drawing;

/// <summary>Shows a sprite in world units, at <see cref="Sprite.PixelsPerUnit"/>.</summary>
public class SpriteView : Graphic
{
    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    /// <summary>The point of the sprite that lies on the object.</summary>
    public Anchor Anchor { get; set => SetVisible(ref field, value); } = Anchor.Center;

    /// <summary>Scales the sprite alone, not the object's children.</summary>
    public Vector2 Scale { get; set => SetVisible(ref field, value); } = Vector2.One;

    public override Rect LocalBounds => Area.Transform(Matrix3x2.CreateScale(Scale / Sprite.PixelsPerUnit));

    private protected virtual Vector2 PixelSize => Sprite?.Size ?? default;

    private protected virtual ImageMode Mode => ImageMode.Stretch;

    private Rect Area => Rect.FromPivot(PixelSize, Anchor.ToFraction());

    /// <summary>Shows another sprite of the same collection.</summary>
    public void Show(string spriteName) => Sprite = Sprite?.Collection?.Get(spriteName) ?? SpriteCollection.Missing(spriteName);

    /// <summary>Shows the sprite of the same name from another collection.</summary>
    public void SwitchTo(SpriteCollection collection) => Sprite = Sprite is null ? null : collection.Get(Sprite.Name);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Scale(Scale / Sprite.PixelsPerUnit);
            painter.DrawSprite(Sprite, Area, Mode);
        }
    }
}
