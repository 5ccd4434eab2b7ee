/*
 * Paints one seamless tile per call, in three designs. Each painter moves the canvas to a cell,
 * draws the cell around a local origin and restores the canvas, so offsets do not add up. Shapes
 * that cross an edge are drawn again at the opposite one, which makes the tile repeat. Grain comes
 * from Noise with fixed seeds, so a tile looks the same on every run.
 */
using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The geometric tiles: light and shade over a table's colour, running on across the edges.</summary>
internal static class TablePatterns
{
    /// <summary>
    /// Opaque here; each use sets its own alpha, from 18 to 60.
    /// </summary>
    private static readonly SKColor Gilt = new(0xFFE8C88A);

    /// <summary>Four squares of boards, laid crosswise like a basket's weave.</summary>
    public static void PaintParquet(SKCanvas canvas, Vector2 size)
    {
        const int BoardsInSquare = 4;
        // Only the width is read, so the tile must be as high as it is wide.
        var side = size.X / 2;
        for (var square = 0; square < 4; square++)
        {
            var (column, row) = (square % 2, square / 2);
            canvas.Save();
            canvas.Translate(column * side, row * side);
            // Turning about the centre keeps a square in its place. Squares 0 and 3 lie flat, 1
            // and 2 stand, and the alternation carries on across the edges.
            canvas.RotateDegrees(column == row ? 0 : 90, side / 2, side / 2);
            for (var board = 0; board < BoardsInSquare; board++)
            {
                var area = SKRect.Create(0, board * side / BoardsInSquare, side, side / BoardsInSquare);
                // Seeds run from 100 to 1600 in hundreds; a board reads at most 53 past its own,
                // so no two share noise.
                PaintBoard(canvas, area, seed: (square * BoardsInSquare + board + 1) * 100);
            }

            canvas.Restore();
        }
    }

    /// <summary>Quilted lozenges, each with a suit.</summary>
    public static void PaintTrellis(SKCanvas canvas, Vector2 size)
    {
        var (across, down) = (size.X / 4, size.Y / 4);
        // Invariant formatting keeps the decimal point; a comma would split one coordinate into
        // two.
        using var lozenge = SKPath.ParseSvgPathData(FormattableString.Invariant($"M0 {-down}L{across} 0L0 {down}L{-across} 0Z"));
        using var padding = Paints.Vertical(-down, down, SKColors.White.WithAlpha(10), SKColors.Black.WithAlpha(26));
        using var seam = Paints.Stroke(Gilt.WithAlpha(18), 1.5f);
        using var emblem = Paints.Fill(new SKColor(0x1E9CC0FF));
        using var stud = Paints.Fill(Gilt.WithAlpha(60));
        // Row 5 is centred below the tile, but its top studs sit on the bottom edge and complete
        // the halves that row 1 leaves at the top.
        for (var row = 0; row <= 5; row++)
        {
            for (var column = row % 2; column <= 4; column += 2)
            {
                canvas.Save();
                canvas.Translate(column * across, row * down);
                canvas.DrawPath(lozenge, padding);
                canvas.DrawPath(lozenge, seam);
                // Every second row shifts the suits by two: row 0 has 0, 2, 0 and row 2 has 2, 0,
                // 2. Row 4 equals row 0 and column 4 equals column 0, so the edges match.
                SuitShape.All[(column + row / 2 * 2) % 4].Paint(canvas, 0, 0, 34, emblem);
                // The top corner is where this lozenge meets three painted earlier, so none of
                // them covers the stud.
                canvas.DrawCircle(0, -down, 3, stud);
                canvas.Restore();
            }
        }
    }

    /// <summary>Rows of ribbed fans, each row lapping over the one above.</summary>
    public static void PaintFans(SKCanvas canvas, Vector2 size)
    {
        const int Ribs = 8;
        var radius = size.X / 2;
        using var leaf = Paints.Vertical(-radius, radius, new SKColor(0xFF12545A), new SKColor(0xFF0A393F));
        using var rim = Paints.Stroke(Gilt.WithAlpha(40), 1.6f);
        using var rib = Paints.Stroke(Gilt.WithAlpha(18), 1.2f);
        // Top to bottom, so that each row covers the lower part of the last. Row 3 only touches
        // the bottom edge, adding the outer half of its rim there.
        for (var row = 0; row <= 3; row++)
        {
            for (var column = row % 2; column <= 2; column += 2)
            {
                canvas.Save();
                canvas.Translate(column * radius, row * radius);
                canvas.DrawCircle(0, 0, radius, leaf);
                canvas.DrawCircle(0, 0, radius, rim);
                for (var i = 1; i < Ribs; i++)
                {
                    var (sine, cosine) = MathF.SinCos(MathF.PI * i / Ribs);
                    // Seven ribs spread from the disc's lowest point to its upper rim; rib 4
                    // stands upright.
                    canvas.DrawLine(0, radius, cosine * radius, -sine * radius, rib);
                }

                canvas.Restore();
            }
        }
    }

    private static void PaintBoard(SKCanvas canvas, SKRect area, int seed)
    {
        const int Veins = 14;
        // Noise spans -1 to 1, so the alpha stays within 4 to 36 and the cast cannot wrap.
        using var stain = Paints.Fill(new SKColor(0xFFB9783F).WithAlpha((byte)(20 + 16 * Noise.At(seed))));
        using var vein = Paints.Stroke(SKColors.Black, 1);
        using var joint = Paints.Stroke(SKColors.Black.WithAlpha(70), 1.2f);
        canvas.DrawRect(area, stain);
        for (var i = 0; i < Veins; i++)
        {
            var y = area.Top + area.Height * (i + 0.5f) / Veins;
            vein.Color = SKColors.Black.WithAlpha((byte)(20 + 16 * Noise.At(seed + i + 1)));
            // The two ends shift separately, by up to 1.4, so veins slope a little.
            canvas.DrawLine(area.Left, y + 1.4f * Noise.At(seed + i + 20), area.Right, y + 1.4f * Noise.At(seed + i + 40), vein);
        }

        // Half the stroke's width, which keeps the joint inside its own board.
        area.Inflate(-0.6f, -0.6f);
        canvas.DrawRect(area, joint);
    }
}
