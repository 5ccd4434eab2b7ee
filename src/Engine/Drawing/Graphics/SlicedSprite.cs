namespace Engine.Drawing;

/// <summary>A sprite whose corners keep their size while its edges and centre stretch.</summary>
public sealed class SlicedSprite : SizedSprite
{
    private protected override ImageMode Mode => ImageMode.Sliced;
}
