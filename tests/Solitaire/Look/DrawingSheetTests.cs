/*
 * Paints sprites onto contact sheets and judges them by the alpha values they leave behind.
 * Coverage turns a sprite into an array of alpha bytes on a fixed square, and CoveredOnlyBy
 * compares two such arrays pixel by pixel, so arrays of different sprites line up. Castle looks up
 * a castle by its type, counted from 0, and its stage, counted from 1. The TestApp in _host lives
 * for the whole test and collects the faults that the castle sheet checks at its end.
 */
using SkiaSharp;
using Tests.Harness;

namespace Tests.LookTests;

/// <summary>Checks the drawings of the screens and writes their contact sheets.</summary>
public sealed class DrawingSheetTests : IDisposable
{
    private const int CaptionHeight = 28;

    private readonly TestApp _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("ui", 8, 200)]
    [InlineData("icons", 8, 110)]
    [InlineData("effects", 5, 340)]
    [InlineData("brand", 3, 640)]
    public void EveryDrawingShowsSomething(string collection, int columns, int cell)
    {
        var sprites = Art.Collection(collection).Sprites;
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { Color = Palette.Ivory.ToSkia(), IsAntialias = true };
        // Rounds up, so that a partly filled last row gets its space: 9 sprites in 8 columns give
        // (9 + 7) / 8 = 2 rows.
        var rows = (sprites.Count + columns - 1) / columns;

        Screenshots.Save($"art-{collection}", columns * cell, rows * (cell + CaptionHeight), canvas =>
        {
            canvas.Clear(Palette.Felt.ToSkia());
            foreach (var (index, sprite) in sprites.Index())
            {
                var (row, column) = Math.DivRem(index, columns);
                var centre = new Vector2((column + 0.5f) * cell, (row * (cell + CaptionHeight)) + (cell / 2f));
                // The factor is capped at 1: a small sprite keeps its own size, and a large one
                // shrinks until its longer side leaves Spacing.Medium free in the cell.
                var size = sprite.Size * Math.Min(1, (cell - Spacing.Medium) / Math.Max(sprite.Size.X, sprite.Size.Y));
                sprite.Paint(canvas, SKRect.Create(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y));
                // The baseline lies 14 pixels below the cell, halfway down the 28 pixels of
                // CaptionHeight, which leaves room for descending letters.
                canvas.DrawText(sprite.Name, centre.X, centre.Y + (cell / 2f) + font.Size, SKTextAlign.Center, font, ink);
            }
        });

        Assert.All(sprites, sprite => Assert.Contains(Coverage(sprite), alpha => alpha > 0));
    }

    [Fact]
    public void EachCastleGrowsStageByStageIntoAnOutlineOfItsOwn()
    {
        var outlines = new List<byte[]>();
        for (var type = 0; type < CastleArt.Types; type++)
        {
            var stages = Enumerable.Range(1, CastleArt.Stages).Select(stage => Coverage(Castle(type, stage))).ToArray();
            foreach (var (before, after) in stages.Zip(stages.Skip(1)))
            {
                // A stage may not clear a pixel that the stage before it filled, so a castle grows
                // without losing parts.
                Assert.Equal(0, CoveredOnlyBy(before, after));
                Assert.True(CoveredOnlyBy(after, before) > 200, $"A stage of castle {type} adds too little to be seen.");
            }

            var outline = stages[^1];
            // Counts the differences in both directions, because one outline may lie wholly inside
            // another. More than 2000 of the 40,000 pixels must differ. The first castle meets an
            // empty list and passes.
            Assert.All(outlines, other => Assert.True(CoveredOnlyBy(other, outline) + CoveredOnlyBy(outline, other) > 2000));
            outlines.Add(outline);
        }
    }

    [Fact]
    public void ContactSheetOfTheCastles()
    {
        var side = (int)CastleArt.Size.X;
        // Modulate multiplies colour by black and alpha by about a half, which turns a sprite into
        // a translucent dark silhouette.
        using var black = SKColorFilter.CreateBlendMode(SKColors.Black.WithAlpha(128), SKBlendMode.Modulate);
        using var unbuilt = new SKPaint { ColorFilter = black };

        Screenshots.Save("art-castles", CastleArt.Stages * side, CastleArt.Types * side, canvas =>
        {
            canvas.Clear(Palette.Walnut.ToSkia());
            for (var index = 0; index < CastleArt.Types * CastleArt.Stages; index++)
            {
                var (type, column) = Math.DivRem(index, CastleArt.Stages);
                var area = SKRect.Create(column * side, type * side, side, side);
                Art.Get("castles/sky").Paint(canvas, area);
                // The finished castle goes down as a shadow before the current stage is painted
                // over it, so the parts still to be built show dark.
                Castle(type, CastleArt.Stages).Paint(canvas, area, unbuilt);
                Castle(type, column + 1).Paint(canvas, area);
            }
        });

        Assert.Empty(_host.TakeFaults());
    }

    private static Sprite Castle(int type, int stage) => Art.Get(CastleArt.Name(type, stage));

    /// <summary>The alpha of each pixel, with the sprite drawn on a small square.</summary>
    private static byte[] Coverage(Sprite sprite)
    {
        // The sprite is stretched to this square whatever its proportions, which gives arrays of
        // 40,000 entries that can be zipped without a remainder.
        const int Side = 200;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(Side, Side));
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
    }

    /// <summary>
    /// Counts fully opaque against fully transparent pixels. Soft edges, with an alpha in between,
    /// are left out so that smoothing does not pass for a difference.
    /// </summary>
    private static int CoveredOnlyBy(byte[] one, byte[] other) => one.Zip(other).Count(pair => pair is (255, 0));
}
