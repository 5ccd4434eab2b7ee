/*
 * Renders every table at an odd window size, collects the pictures on one sheet and measures their
 * brightness. A single cloth and a single vignette are reused for all tables, so both must be set
 * anew on each pass, and a frame must run before the screenshot.
 */
using SkiaSharp;
using Tests.Harness;

namespace Tests.LookTests;

public sealed class TablesTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryTableCoversTheWindowAndStaysDarkerThanTheCards(bool portrait)
    {
        _app.Turn(portrait);
        var screen = new SceneObject("Screen");
        screen.Camera(depth: 0);
        var canvas = screen.Canvas();
        var cloth = canvas.Node("Table").Veil(Color.White);
        var vignette = canvas.Node("Vignette").Veil(Color.White);
        vignette.Sprite = Art.Get(Tables.Vignette);

        // An odd size, at which tiles do not end on whole pixels.
        var (width, height) = portrait ? (333, 592) : (592, 333);
        Screenshots.Save(portrait ? "tables-portrait" : "tables-landscape", 4 * width, 2 * height, sheet =>
        {
            sheet.Clear(SKColors.Black);
            foreach (var (index, table) in Tables.All.Index())
            {
                cloth.Sprite = Art.Get(table.SpriteName);
                // A pattern is repeated as tiles and gets the vignette on top. Other tables are
                // sliced to the window and go without it.
                cloth.Mode = table.IsPattern ? ImageMode.Tiled : ImageMode.Sliced;
                vignette.IsEnabled = table.IsPattern;
                _app.Step();
                using var picture = _app.Screenshot(width, height);
                using var image = SKImage.FromBitmap(picture);
                // Fills four columns row by row: index 5 lands in column 1 of row 1.
                sheet.DrawImage(image, index % 4 * width, index / 4 * height, SKSamplingOptions.Default);

                var brightness = picture.Pixels.Select(pixel => (pixel.Red + pixel.Green + pixel.Blue) / 3).ToArray();
                // One dark pixel is enough to fail, which catches a thin seam between tiles that
                // the average would hide.
                Assert.True(brightness.Min() > 8, $"{table.Name} has a hole.");
                Assert.True(brightness.Average() < 90, $"{table.Name} is too bright.");
            }
        });
    }
}
