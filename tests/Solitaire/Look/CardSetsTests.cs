using SkiaSharp;
using Tests.Harness;

namespace Tests.LookTests;

public sealed class CardSetsTests : IDisposable
{
    private static readonly string[] Faces =
    [
        .. from suit in new[] { "spade", "dia", "clover", "heart" } from rank in "a234567890jqk" select $"card_{suit}_{rank}",
    ];

    private readonly TestApp _app = new();

    public static TheoryData<string> Sets => [.. CardSets.Names];

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Sets))]
    public void TheTopThirdOfASmallCardTellsEveryFaceFromTheOthers(string set)
    {
        var strips = Faces.Select(face =>
        {
            using var strip = new SKBitmap(38, 20);
            using var canvas = new SKCanvas(strip);
            canvas.Clear();
            Art.Get($"{set}/{face}").Paint(canvas, SKRect.Create(38, 58));
            return Convert.ToHexString(strip.Bytes);
        });

        Assert.Equal(52, strips.Distinct().Count());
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
}
