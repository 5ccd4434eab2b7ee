/*
 * Draws a card back in one of three fixed designs. Paint starts from the blank card and adds the
 * coloured field, the motif grid clipped to the border, the crest, and last the gold line, which
 * covers the motifs' cut ends. A motif is an SVG path drawn round its own origin, because
 * PaintMotifs moves that origin to each grid point.
 */
using SkiaSharp;

namespace Solitaire.Look;

/// <summary>A card's back: a coloured field inside an ivory margin, a motif on a staggered grid, a border and a crest.</summary>
internal sealed record CardBack(SKColor Colour, string Motif, SKSize Step, string Crest)
{
    private const float Margin = 9;
    private const float BorderInset = 17;

    public static readonly CardBack Crimson = new(
        new SKColor(0xFFB4223A), "M0-16L12 0L0 16L-12 0ZM0-3L2.2 0L0 3L-2.2 0Z", new SKSize(24, 16), "back-peaks");

    public static readonly CardBack Navy = new(
        new SKColor(0xFF254C9C), "M-13 0A13 13 0 1 0 13 0A13 13 0 1 0-13 0Z", new SKSize(26, 13), "back-rosette");

    public static readonly CardBack Violet = new(
        new SKColor(0xFF68349A), "M-14 0A14 14 0 0 0 14 0M-8 1A8 8 0 0 0 8 1", new SKSize(28, 14), "back-compass");

    public void Paint(SKCanvas canvas)
    {
        using var field = CardBlank.Outline(Margin);
        using var border = CardBlank.Outline(BorderInset);
        using var ground = Paints.Radial(
            new(CardBlank.CentreX, CardBlank.CentreY), 180, Colour, Colour, Colour.Towards(SKColors.Black, 0.3f));
        using var gold = Paints.Stroke(new SKColor(0xFFF1CD7C), 2.2f);
        CardBlank.Paint(canvas);
        canvas.DrawRoundRect(field, ground);
        canvas.Save();
        canvas.ClipRoundRect(border, antialias: true);
        PaintMotifs(canvas);
        canvas.Restore();
        CardParts.Paint(canvas, Crest);
        canvas.DrawRoundRect(border, gold);
    }

    private void PaintMotifs(SKCanvas canvas)
    {
        using var motif = SKPath.ParseSvgPathData(Motif);
        using var thread = Paints.Stroke(Colour.Towards(new SKColor(0xFFFFE2B0), 0.36f), 1.3f);
        var rows = (int)(CardBlank.CentreY / Step.Height);
        // The extra column makes up for the half step that odd rows move right. On the navy back
        // 98 / 26 gives 3, and an odd row starting at -2.5 * 26 = -65 would reach only -78, short
        // of the border at -81.
        var columns = (int)(CardBlank.CentreX / Step.Width) + 1;
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                canvas.Save();
                canvas.Translate(CardBlank.CentreX, CardBlank.CentreY);
                // For a negative odd row, row & 1 is still 1, so the stagger runs unbroken through
                // the centre.
                canvas.Translate((column + (row & 1) / 2f) * Step.Width, row * Step.Height);
                canvas.DrawPath(motif, thread);
                canvas.Restore();
            }
        }
    }
}
