using SkiaSharp;

namespace Tests.Harness;

/// <summary>Art for tests of drawing, whose pixels are known.</summary>
public static class PlainArt
{
    /// <summary>A white square of 100 pixels, one world unit, to be tinted.</summary>
    public static Sprite White { get; } = new("white", new Vector2(100), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, 100, 100, paint);
    });
}
