/*
 * Paints two styles of card face, each an index above a large picture. Both public methods lay
 * their background first, then the picture, then the index, so a later layer covers an earlier
 * one. They share the two private helpers and differ in the insets, court scale, rank box and
 * colour they pass.
 */
using SkiaSharp;

namespace Solitaire.Look;

/// <summary>Faces made to be read small: rank and suit fill the top strip, and one picture fills the rest.</summary>
internal static class IndexFaces
{
    private const float PictureY = 202;
    private const float BannerHeight = 112;

    /// <summary>The index in the suit's ink, straight on the paper.</summary>
    public static void PaintLarge(SKCanvas canvas, CardFace face)
    {
        if (face.IsCourt)
        {
            using var halo = Paints.Vertical(120, 280, new SKColor(0xFFF7E3AE), new SKColor(0xFFEFCF88));
            canvas.DrawCircle(CardBlank.CentreX, 207, 82, halo);
        }

        PaintPicture(canvas, face, courtInset: 1.5f, courtScale: 1);
        PaintIndex(canvas, face, new SKRect(14, 16, 114, 104), face.Ink);
    }

    /// <summary>The index in ivory on a banner of the suit's colour.</summary>
    public static void PaintBannered(SKCanvas canvas, CardFace face)
    {
        using var field = CardBlank.Outline(6);
        using var wash = Paints.Fill(face.Robe.WithAlpha(30));
        using var banner = Paints.Vertical(0, BannerHeight, face.Ink.Towards(SKColors.White, 0.1f), face.Ink);
        using var piping = Paints.Fill(new SKColor(0xFFE8BC5C));
        canvas.Save();
        // The wash and banner are plain rectangles, and this clip gives them the field's rounded
        // corners. It is undone before the picture, which sets its own clip.
        canvas.ClipRoundRect(field, antialias: true);
        canvas.DrawPaint(wash);
        canvas.DrawRect(0, 0, CardBlank.Width, BannerHeight, banner);
        canvas.DrawRect(0, BannerHeight, CardBlank.Width, 4, piping);
        canvas.Restore();

        PaintPicture(canvas, face, courtInset: 6, courtScale: 0.92f);
        PaintIndex(canvas, face, new SKRect(18, 20, 112, 99), CardBlank.Ivory);
    }

    private static void PaintIndex(SKCanvas canvas, CardFace face, SKRect rankBox, SKColor colour)
    {
        using var ink = Paints.Fill(colour);
        RankGlyph.Paint(canvas, face.Rank, rankBox, align: 0, ink);
        // The suit keeps its x however narrow the rank is. With the large box, 88 high, it is 62.5
        // high around y 49.4, and even the club's left edge, near 120, clears the box's right edge
        // at 114.
        face.Suit.Paint(canvas, 151, rankBox.Top + rankBox.Height * 0.38f, rankBox.Height * 0.71f, ink);
    }

    private static void PaintPicture(SKCanvas canvas, CardFace face, float courtInset, float courtScale)
    {
        if (face.IsCourt)
        {
            using var frame = CardBlank.Outline(courtInset);
            canvas.Save();
            canvas.ClipRoundRect(frame, antialias: true);
            // The bust's lower edge lies one unit past the frame, so the clip cuts its base and
            // rounds its corners.
            CourtFigure.Paint(canvas, face, CardBlank.CentreX, frame.Rect.Bottom + 1, courtScale);
            canvas.Restore();
        }
        else if (face.Rank == CardFace.Ace)
        {
            CardParts.PaintAce(canvas, face, PictureY - 2, scale: 1);
        }
        else
        {
            face.Suit.PaintEmblem(canvas, CardBlank.CentreX, PictureY, 136, face.Ink);
        }
    }
}
