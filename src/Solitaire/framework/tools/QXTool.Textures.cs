namespace QXCommon;

public static partial class QXTool
{
    public static Texture CreateDummyTexture(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, color);
        return texture;
    }

    /// <summary>Shows a texture over everything, in the bottom left corner, as high as that share of the screen.</summary>
    /// <returns>The picture's object. Its scale and position are shares of the screen.</returns>
    public static SceneObject MakeOverlayTexture(Texture tex, float screenScaleHeight)
    {
        var camera = SceneObjectExt.CreateTemporarySceneObjectWith<OverlayCamera>();
        var picture = new SceneObject("Texture", camera.Owner);
        var sprite = tex.ToSprite();
        picture.Add(new SpriteView { Sprite = sprite, Scale = new Vector2(Sprite.PixelsPerUnit) / sprite.Size });
        var size = new Vector3(screenScaleHeight * tex.Width / tex.Height / camera.Aspect, screenScaleHeight, 1);
        (picture.Placement.LocalScale, picture.Placement.LocalPosition) = (size, size / 2);
        return picture;
    }

    /// <summary>Lays the textures into the target as a grid of equal cells, in reading order.</summary>
    public static void MergeTexture2D(Texture? target, IReadOnlyList<Texture>? textures, int xCount, int yCount)
    {
        Debugger.Assert(target is not null && textures is not null, "QXTool.MergeTexture2D needs a target and textures");
        if (target is null || textures is null)
        {
            return;
        }

        var (width, height) = (target.Width / xCount, target.Height / yCount);
        foreach (var (cell, source) in textures.Take(xCount * yCount).Index())
        {
            var (left, bottom) = (cell % xCount * width, (yCount - 1 - (cell / xCount)) * height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    target[left + x, bottom + y] = source[x * source.Width / width, y * source.Height / height];
                }
            }
        }
    }

    public static void ConvertToNonTransparent(Texture target)
    {
        foreach (ref var pixel in target.Pixels.AsSpan())
        {
            pixel = pixel.WithAlpha(1);
        }
    }

    /// <summary>The colour of 0xAARRGGBB.</summary>
    public static Color UIntToColor(uint color) => Color.FromRgb((int)color).WithAlpha((color >> 24) / 255f);

    public static uint ColorToUInt(Color color) => (uint)color.ToSkia();

    /// <summary>Sees the screen as the unit square, in front of every other camera.</summary>
    private sealed class OverlayCamera : Camera
    {
        public OverlayCamera()
        {
            Depth = float.MaxValue;
        }

        public override Rect Extents => new(0, 0, 1, 1);
    }
}
