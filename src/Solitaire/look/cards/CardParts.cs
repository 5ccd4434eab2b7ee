using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The drawn pieces that cards are composed from.</summary>
internal static class CardParts
{
    private const float WreathSize = 170;

    public static void Paint(SKCanvas canvas, string name) => Art.Get($"cardparts/{name}").Paint(canvas);

    /// <summary>An ace's centrepiece: its suit in a laurel wreath.</summary>
    public static void PaintAce(SKCanvas canvas, CardFace face, float y, float scale)
    {
        canvas.Save();
        canvas.Translate(CardBlank.CentreX, y);
        canvas.Scale(scale);
        face.Suit.PaintEmblem(canvas, 0, -2, 98, face.Ink);
        canvas.Translate(-WreathSize / 2, -WreathSize / 2);
        Paint(canvas, "ace-wreath");
        canvas.Restore();
    }
}
