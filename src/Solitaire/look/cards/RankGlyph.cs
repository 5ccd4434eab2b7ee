using SkiaSharp;

namespace Solitaire.Look;

/// <summary>A rank's letter or number as an outline, so that it sits alike on every card at every scale.</summary>
internal static class RankGlyph
{
    /// <summary>The font size at which capitals are 100 units high.</summary>
    private const float FontSize = 140;

    /// <summary>The typeface's J is a bare hook below the baseline, which reads as a 1 on a small card.</summary>
    private const string JackOutline =
        "M17-100H68V-35C68-11 55 1.5 32 1.5C19 1.5 8-1 0-6V-30C8-25 17-22 26-22C36-22 41-26 41-37V-78H17Z";

    /// <summary>The typeface's 10 is twice as wide as any other rank; this one is narrow and keeps its weight.</summary>
    private const string TenOutline =
        "M20-100H40V0H16V-69L0-59V-83ZM85-101.5C110-101.5 120-84 120-50S110 1.5 85 1.5S50-16 50-50S60-101.5 85-101.5Z"
        + "M85-80C77-80 74.5-72 74.5-50S77-20 85-20S95.5-28 95.5-50S93-80 85-80Z";

    /// <summary>Paints the rank as high as the box, narrowed if need be. Align is 0 for left and 0.5 for centred.</summary>
    public static void Paint(SKCanvas canvas, int rank, SKRect box, float align, SKPaint paint)
    {
        using var path = Outline(rank);
        var bounds = path.TightBounds;

        // The queen's tail hangs below the line: she gives up a little height to keep it off what lies beneath.
        var scaleY = box.Height / (rank == CardFace.Queen ? 116 : 100);
        var scaleX = Math.Min(scaleY, box.Width / bounds.Width);
        canvas.Save();
        canvas.Translate(box.Left + (box.Width - bounds.Width * scaleX) * align, box.Top);
        canvas.Scale(scaleX, scaleY);
        canvas.Translate(-bounds.Left, 100);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static SKPath Outline(int rank)
    {
        if (rank is CardFace.Ten or CardFace.Jack)
        {
            return SKPath.ParseSvgPathData(rank == CardFace.Ten ? TenOutline : JackOutline);
        }

        using var font = new SKFont(Fonts.Typeface(FontWeight.ExtraBold), FontSize) { Hinting = SKFontHinting.None };
        return font.GetTextPath("A23456789TJQK".AsSpan(rank - 1, 1));
    }
}
