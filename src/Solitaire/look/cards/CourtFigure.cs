using SkiaSharp;

namespace Solitaire.Look;

/// <summary>
/// The bust of a jack, queen or king. Each rank is drawn once, in layers; robe and hair are grey and are dyed here,
/// and the suit chooses what the figure holds, so that no two of the twelve look alike.
/// </summary>
internal static class CourtFigure
{
    public const float Width = 180;
    public const float Height = 190;

    private static readonly SKColor Silver = new(0xFFF4F2F0);
    private static readonly SKColor Raven = new(0xFF5E4C58);
    private static readonly SKColor Chestnut = new(0xFF9C6238);
    private static readonly SKColor Auburn = new(0xFFD9733A);
    private static readonly SKColor Blond = new(0xFFF7CD6B);

    /// <summary>Paints the figure with the middle of its lower edge at the given point.</summary>
    public static void Paint(SKCanvas canvas, CardFace face, float x, float bottom, float scale)
    {
        var (figure, hair, held) = Describe(face);
        canvas.Save();
        canvas.Translate(x, bottom);
        canvas.Scale(scale);
        canvas.Translate(-Width / 2, -Height);
        PaintDyed(canvas, $"{figure}-robe", face.Robe);
        CardParts.Paint(canvas, $"{figure}-face");
        PaintDyed(canvas, $"{figure}-hair", hair);
        CardParts.Paint(canvas, $"{figure}-crown");
        CardParts.Paint(canvas, held);
        canvas.Restore();
    }

    private static (string Figure, SKColor Hair, string Held) Describe(CardFace face)
    {
        return face.Rank switch
        {
            CardFace.King => ("king", BySuit(Silver, Auburn, Chestnut, Blond), BySuit("sword", "sceptre", "sceptre", "sword")),
            CardFace.Queen => ("queen", BySuit(Raven, Chestnut, Auburn, Blond), BySuit("lily", "lily", "rose", "rose")),
            _ => ("jack", BySuit(Blond, Raven, Auburn, Chestnut), BySuit("halberd", "halberd", "lance", "lance")),
        };

        T BySuit<T>(T spade, T diamond, T club, T heart) => face.Suit.Choose(spade, diamond, club, heart);
    }

    private static void PaintDyed(SKCanvas canvas, string part, SKColor dye)
    {
        using var filter = SKColorFilter.CreateBlendMode(dye, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(new SKRect(0, 0, Width, Height), layer);
        CardParts.Paint(canvas, part);
        canvas.Restore();
    }
}
