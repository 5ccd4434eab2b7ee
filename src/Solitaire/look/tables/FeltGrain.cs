using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The fine light and dark specks of cloth.</summary>
internal static class FeltGrain
{
    public const int Size = 256;

    private const float LightStrength = 9;
    private const float DarkStrength = 22;

    /// <summary>Covers an area with one speck to the logical pixel; the grain repeats without a seam.</summary>
    public static void Paint(SKCanvas canvas, Vector2 area)
    {
        var (width, height) = ((int)area.X, (int)area.Y);
        var specks = new SKColor[width * height];
        for (var i = 0; i < specks.Length; i++)
        {
            var value = Noise.At(i);
            specks[i] = value > 0
                ? SKColors.White.WithAlpha((byte)(value * LightStrength))
                : SKColors.Black.WithAlpha((byte)(-value * DarkStrength));
        }

        using var bitmap = new SKBitmap(width, height) { Pixels = specks };
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = Paints.Shaded(
            image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear)));
        paint.IsAntialias = false;
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
