namespace Engine.Drawing;

/// <summary>A sprite that fills given dimensions without being stretched as a whole.</summary>
public abstract class SizedSprite : SpriteView
{
    /// <summary>In the sprite's pixels.</summary>
    public Vector2 Dimensions { get; set => Reshape(ref field, value); } = new(50);

    private protected override Vector2 PixelSize => Dimensions;
}
