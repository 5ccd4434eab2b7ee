using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The traditional faces: an index in two corners, counted pips, and double-headed court figures.</summary>
internal static class ClassicFaces
{
    private const float PipSize = 38;

    // The corner index, as large as the court frame's step allows: at the smallest card the suit under the rank is
    // still seven pixels tall, and it stays within the strip that the next row leaves uncovered.
    private const float IndexLeft = 8;
    private const float IndexRight = 54;
    private const float IndexSuitY = 92;
    private const float IndexSuitSize = 37;
    private const float PipColumnOffset = 24.5f;
    private const float PipRowReach = 80;

    /// <summary>The court picture's border, which steps round the two indices.</summary>
    private const string CourtFrame = "M68 10H178Q186 10 186 18V174Q186 180 180 180H142Q134 180 134 188V282Q134 288 128 288"
        + "H18Q10 288 10 280V124Q10 118 16 118H54Q62 118 62 110V16Q62 10 68 10Z";

    public static void Paint(SKCanvas canvas, CardFace face)
    {
        using var ink = Paints.Fill(face.Ink);
        if (face.IsCourt)
        {
            PaintCourt(canvas, face, ink);
        }
        else if (face.Rank == CardFace.Ace)
        {
            CardParts.PaintAce(canvas, face, CardBlank.CentreY - 2, scale: 0.8f);
        }
        else
        {
            PaintPips(canvas, face, ink);
        }

        BothWaysUp(canvas, () =>
        {
            RankGlyph.Paint(canvas, face.Rank, new SKRect(IndexLeft, 12, IndexRight, 62), align: 0.5f, ink);
            face.Suit.Paint(canvas, (IndexLeft + IndexRight) / 2, IndexSuitY, IndexSuitSize, ink);
        });
    }

    /// <summary>The rows, from -1 (top) to 1, that hold a pair of pips and those that hold one in the middle.</summary>
    private static (float[] Pairs, float[] Singles) PipRows(int rank) => rank switch
    {
        2 => ([], [-1, 1]),
        3 => ([], [-1, 0, 1]),
        4 => ([-1, 1], []),
        5 => ([-1, 1], [0]),
        6 => ([-1, 0, 1], []),
        7 => ([-1, 0, 1], [-0.5f]),
        8 => ([-1, 0, 1], [-0.5f, 0.5f]),
        9 => ([-1.12f, -0.46f, 0.46f, 1.12f], [0]),
        _ => ([-1.14f, -0.28f, 0.28f, 1.14f], [-0.71f, 0.71f]),
    };

    private static void PaintPips(SKCanvas canvas, CardFace face, SKPaint ink)
    {
        var (pairs, singles) = PipRows(face.Rank);
        var size = pairs.Length == 0 ? PipSize * 1.4f : PipSize;
        foreach (var row in pairs)
        {
            PaintPip(-PipColumnOffset, row);
            PaintPip(PipColumnOffset, row);
        }

        foreach (var row in singles)
        {
            PaintPip(0, row);
        }

        void PaintPip(float offset, float row) => face.Suit.Paint(
            canvas, CardBlank.CentreX + offset, CardBlank.CentreY + row * PipRowReach, row > 0 ? -size : size, ink);
    }

    private static void PaintCourt(SKCanvas canvas, CardFace face, SKPaint ink)
    {
        using var frame = SKPath.ParseSvgPathData(CourtFrame);
        using var ground = Paints.Fill(new SKColor(0xFFF8E8BE));
        using var gold = Paints.Stroke(CardBlank.Gold, 2);
        using var belt = Paints.Fill(new SKColor(0xFFEDC160));
        using var ivory = Paints.Fill(CardBlank.Ivory);
        canvas.DrawPath(frame, ground);
        canvas.Save();
        canvas.ClipPath(frame, antialias: true);
        BothWaysUp(canvas, () => CourtFigure.Paint(canvas, face, 117, CardBlank.CentreY, scale: 0.72f));
        canvas.DrawRect(0, CardBlank.CentreY - 4, CardBlank.Width, 8, belt);
        canvas.Restore();
        canvas.DrawPath(frame, gold);
        canvas.DrawCircle(CardBlank.CentreX, CardBlank.CentreY, 14, ivory);
        canvas.DrawCircle(CardBlank.CentreX, CardBlank.CentreY, 14, gold);
        face.Suit.Paint(canvas, CardBlank.CentreX, CardBlank.CentreY, 18, ink);
    }

    private static void BothWaysUp(SKCanvas canvas, Action paint)
    {
        paint();
        canvas.Save();
        canvas.RotateDegrees(180, CardBlank.CentreX, CardBlank.CentreY);
        paint();
        canvas.Restore();
    }
}
