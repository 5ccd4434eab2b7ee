namespace Engine.Drawing;

/// <summary>A sprite repeated over its dimensions.</summary>
public sealed class TiledSprite : SizedSprite
{
    private protected override ImageMode Mode => ImageMode.Tiled;
}
