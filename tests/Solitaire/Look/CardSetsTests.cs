using SkiaSharp;
using Tests.Harness;

namespace Tests.LookTests;

public sealed class CardSetsTests : IDisposable
{
    private static readonly string[] Faces =
    [
        .. from suit in new[] { "spade", "dia", "clover", "heart" } from rank in "a234567890jqk" select $"card_{suit}_{rank}",
    ];

    /// <summary>About a corner suit's worth of pixels at that size: with fewer, two faces differ only in stray edges.</summary>
    private const int MinimumDifferingPixels = 20;

    /// <summary>Of a card 58 pixels tall, a little less than the half that the next row of the board leaves uncovered.</summary>
    private const int VisibleRows = 26;

    private readonly TestApp _app = new();

    public static TheoryData<string> Sets => [.. CardSets.Names];

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The strip of a 38-pixel card that the next row leaves visible, drawn on the felt: any two faces must differ in
    /// enough clearly different pixels to be told apart at a glance, not merely in a stray one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void TheStripOfASmallCardThatTheNextRowLeavesTellsEveryFaceFromTheOthers(string set)
    {
        const int ClearlyDifferent = 96;
        var strips = Faces.Select(face =>
        {
            using var strip = new SKBitmap(38, VisibleRows);
            using var canvas = new SKCanvas(strip);
            canvas.Clear(Tables.All[0].BaseColour.ToSkia());
            Art.Get($"{set}/{face}").Paint(canvas, SKRect.Create(38, 58));
            return strip.Pixels;
        }).ToArray();

        var closest = (
            from one in Enumerable.Range(0, Faces.Length)
            from other in Enumerable.Range(one + 1, Faces.Length - one - 1)
            let differing = strips[one].Zip(strips[other]).Count(pair => Distance(pair.First, pair.Second) > ClearlyDifferent)
            orderby differing
            select (Faces[one], Faces[other], differing)).First();

        Assert.True(closest.differing >= MinimumDifferingPixels, $"{closest} look alike at 38 pixels.");
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void ContactSheetsShowTheWholeSet(string set)
    {
        foreach (var width in new[] { 38, 300 })
        {
            var scale = width / 196f;
            var cell = new SKSizeI(width * 9 / 8, width * 5 / 3);
            Screenshots.Save($"{set}-{width}", 13 * cell.Width + width / 4, 5 * cell.Height + width / 4, canvas =>
            {
                canvas.Clear(Tables.All[0].BaseColour.ToSkia());
                foreach (var (index, face) in Faces.Index())
                {
                    Place(face, index);
                }

                Place("card01", 52);
                Place("card_heart_q", 54);
                Place("card_glow", 54);
                Place("sample", 56);

                void Place(string name, int index)
                {
                    var sprite = Art.Get($"{set}/{name}");
                    var corner = new SKPointI(index % 13 * cell.Width + width / 6, index / 13 * cell.Height + width / 6);
                    sprite.Paint(canvas, SKRect.Create(corner, new SKSize(sprite.Size.X * scale, sprite.Size.Y * scale)));
                }
            });
        }

        Assert.Empty(_app.TakeFaults());
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
}
