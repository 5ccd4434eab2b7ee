using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The ivory card that every face and back is printed on, and the glow that surrounds it.</summary>
internal static class CardBlank
{
    public const float Width = 196;
    public const float Height = 298;
    public const float CentreX = Width / 2;
    public const float CentreY = Height / 2;
    public const float ShadowReach = 12;
    public const float GlowReach = 44;

    private const float CornerRadius = 17;

    public static readonly SKColor Ivory = new(0xFFFFFDF6);
    public static readonly SKColor Gold = new(0xFFC99A43);

    public static Vector2 Size => new(Width, Height);

    /// <summary>The card's outline, moved inwards on every side.</summary>
    public static SKRoundRect Outline(float inset = 0) =>
        new(new SKRect(inset, inset, Width - inset, Height - inset), Math.Max(CornerRadius - inset, 4));

    public static void Paint(SKCanvas canvas)
    {
        using var outline = Outline();
        using var shadow = Paints.Blurred(SKColors.Black.WithAlpha(95), 3.2f);
        canvas.Translate(0, 2);
        canvas.DrawRoundRect(outline, shadow);
        canvas.Translate(0, -2);

        using var paper = Paints.Vertical(0, Height, Ivory, new SKColor(0xFFF6EEDA));
        canvas.DrawRoundRect(outline, paper);

        using var edge = Outline(0.75f);
        using var hairline = Paints.Stroke(new SKColor(0xFF8C7F68), 1.5f);
        canvas.DrawRoundRect(edge, hairline);
    }

    /// <summary>A golden halo with a clear middle, so that it works in front of a card as well as behind it.</summary>
    public static void PaintGlow(SKCanvas canvas)
    {
        using var card = Outline(2);
        canvas.Save();
        canvas.ClipRoundRect(card, SKClipOperation.Difference, antialias: true);
        PaintHalo(canvas, new SKColor(0xFFFFB62E), spread: 13, sigma: 10);
        PaintHalo(canvas, new SKColor(0xFFFFE98F), spread: 7, sigma: 3);
        canvas.Restore();

        using var rim = Paints.Stroke(new SKColor(0xFFFFC83D), 5);
        canvas.DrawRoundRect(card, rim);
    }

    private static void PaintHalo(SKCanvas canvas, SKColor colour, float spread, float sigma)
    {
        using var outline = Outline(-spread);
        using var light = Paints.Blurred(colour, sigma);
        canvas.DrawRoundRect(outline, light);
    }
}
