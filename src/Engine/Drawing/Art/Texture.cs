/*
 * Holds an image as a colour array whose first row is the bottom one, while Skia's bitmaps start
 * at the top. Read and ToBitmap turn the rows over between the two, and ToSprite and ToPng both go
 * through ToBitmap.
 */
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A picture as editable pixels, row by row from the bottom.</summary>
public sealed class Texture(int width, int height)
{
    public string Name { get; init; } = "texture";

    public int Width => width;

    public int Height => height;

    public Color[] Pixels { get; } = new Color[width * height];

    public ref Color this[int x, int y] => ref Pixels[(y * width) + x];

    /// <summary>A sprite of the pixels as they are now.</summary>
    public Sprite ToSprite(string name = "texture")
    {
        using var bitmap = ToBitmap();
        // The sprite's callback draws this image later, so only the bitmap is disposed here.
        var image = SKImage.FromBitmap(bitmap);
        return new Sprite(name, new Vector2(width, height), canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth));
    }

    public byte[] ToPng()
    {
        using var bitmap = ToBitmap();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal void Read(SKBitmap bitmap)
    {
        // The bitmap's size must match, since i is split by this texture's width. At 4 by 3, i = 5
        // is column 1, one row from the top, so y is 3 - 1 - 1 = 1.
        foreach (var (i, pixel) in bitmap.Pixels.Index())
        {
            this[i % width, height - 1 - (i / width)] = Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    private SKBitmap ToBitmap()
    {
        var pixels = new SKColor[Pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = this[i % width, height - 1 - (i / width)].ToSkia();
        }

        return new SKBitmap(width, height) { Pixels = pixels };
    }
}
