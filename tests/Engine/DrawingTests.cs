/*
 * Draws small scenes through a headless host and checks the colours of single pixels, or how often
 * a picture is needed. The constructor gives the shared screen object a camera, each test adds its
 * graphics to that screen or to further scene objects, and a screenshot or a direct draw yields
 * the pixels. Square supplies a plain tinted sprite in the middle and Centre takes a fresh picture
 * and reads the pixel there, so a test can change the scene between two readings.
 */
using Engine.Hosting;
using SkiaSharp;

namespace Tests.EngineTests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// Full green compares equal to SKColors.Lime, since SKColors.Green is the darker 0, 128, 0.
    /// </summary>
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the scene object below,
    /// which is handed no host, is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _screen = new("Screen");

    /// <summary>
    /// A half height of 6.4 shows 12.8 units over 1280 pixels, so a unit is 100 pixels and the
    /// window's centre is (360, 640).
    /// </summary>
    public DrawingTests() => _screen.Camera(depth: 0, halfHeight: 6.4f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OrderIsCameraDepthThenSortingOrderThenZThenTree()
    {
        var first = Square(_screen, Red);
        var second = Square(_screen, Green);
        // Both squares tie on camera, sorting order and Z, so the later one in the tree covers the
        // earlier.
        Assert.Equal(SKColors.Lime, Centre());

        // A lower Z is nearer, and even 0.002 outweighs the place in the tree.
        first.Owner.Z(-0.002f);
        Assert.Equal(SKColors.Red, Centre());

        // Sorting order outweighs Z: the second square wins although the first is still nearer.
        second.SortingOrder = 1;
        Assert.Equal(SKColors.Lime, Centre());

        var popup = new SceneObject("Popup");
        var camera = popup.Camera(depth: 1, halfHeight: 6.4f);
        // Z 500 would put the blue square far behind both others, but its camera's greater depth
        // draws it over them.
        Square(popup, Blue).Owner.Z(500);
        Assert.Equal(SKColors.Blue, Centre());

        camera.IsEnabled = false;
        Assert.Equal(SKColors.Lime, Centre());
    }

    [Fact]
    public void ACanvasSortsAsOneUnitAtItsPlane()
    {
        var canvas = _screen.Canvas(plane: 10);
        // Sorted by its own Z of -100 the green fill would lie before the red square at 0; it
        // stays behind because only the canvas's plane at 10 counts.
        canvas.Node("Table").Fill().Z(-100).Paint(Green);
        Square(_screen, Red);
        Assert.Equal(SKColors.Red, Centre());

        canvas.Z(-10);
        Assert.Equal(SKColors.Lime, Centre());
    }

    [Fact]
    public void WindowMarginsContinueWhatCoversTheWindowAndClipsHold()
    {
        var canvas = _screen.Canvas();
        canvas.Node("Table").Veil(Green);
        // The clip is 100 wide about x = 1000, so it ends at 1050: of the 700 wide red node, 1045
        // shows and 1055 does not.
        var clip = canvas.Node("Clip").Size(100, 100).Add<Clip>();
        clip.Owner.Node("Wide").Size(700, 50).Paint(Red);

        using var picture = _host.Screenshot(2000, 1280);

        // The corner lies far outside a 720 wide layout centred in 2000 pixels, so the veil must
        // have been carried on into the margin.
        Assert.Equal(SKColors.Lime, picture.GetPixel(2, 2));
        Assert.Equal(SKColors.Red, picture.GetPixel(1045, 640));
        Assert.Equal(SKColors.Lime, picture.GetPixel(1055, 640));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsCornersAtTheWindowsScale()
    {
        // The blue patch starts at 10, inside the border of 12, so a corner holds 10 red and 2
        // blue pixels and shows whether it was stretched.
        var framed = new Sprite("framed", new Vector2(30), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 30, 30, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(10, 10, 10, 10, paint);
        })
        { Border = new Insets(12) };
        _screen.Canvas().Node("Panel").Pin(Anchor.TopLeft).Size(400, 200).Image(framed);

        using var picture = _host.Screenshot(1440, 2560);

        // At twice the scale the panel is 800 pixels wide. Its left border keeps 20 red pixels, 0
        // to 19, the blue runs from 20 to 779, red follows to 799, and 800 is already outside.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red, SKColors.Black],
            new[] { 0, 19, 20, 779, 799, 800 }.Select(x => picture.GetPixel(x, 200)));
    }

    [Fact]
    public void AnIsolatedCameraErasesOnlyItsOwnPicture()
    {
        Square(_screen, Red);
        var wipe = new SceneObject("Wipe");
        wipe.Camera(depth: 5).IsIsolated = true;
        wipe.Canvas(plane: 1).Node("Plane").Veil(Blue);
        // The hole reaches 9 to each side of the centre, so pixel 360 is inside it and 380 is not.
        // Red must show through at 360, which it could not if the erasing also reached the first
        // camera's picture.
        wipe.Group("Hole").Add(new MeshView { Mesh = Mesh.Quad(new Rect(-9, -9, 18, 18)), Blend = Blend.Erase });

        using var picture = _host.Screenshot();

        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(360, 640), picture.GetPixel(380, 640)));
    }

    [Fact]
    public void AStillSceneAsksForNoRedrawOnceItIsSharp()
    {
        var square = Square(_screen, Red);
        _screen.Canvas().Node("Text").Size(200, 40).Label("Still", new TextStyle(24));
        using var surface = SKSurface.Create(new SKImageInfo(360, 640));
        square.Placement.TweenScale(3, 0.2f);

        // Each step is drawn whether needed or not; what is counted is how many steps asked for
        // it. Of sixty, 12 to 14 may: those of the 0.2 second tween and a few to sharpen the
        // picture.
        var pictures = Enumerable.Range(0, 60).Count(_ =>
        {
            _host.Step();
            // Read after the step and before the draw, so that it tells what the step left to be
            // drawn.
            var needed = _host.App.Stage.NeedsRedraw;
            _host.App.Renderer.Draw(surface.Canvas, 360, 640);
            return needed;
        });

        Assert.InRange(pictures, 12, 14);
    }

    [Fact]
    public void ATurnedSpriteIsSmoothedAtRestButNotWhileItRushesPast()
    {
        var square = Square(_screen, Red);
        square.Placement.LocalRotation = 30;
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        // Draws one picture with the square at x and counts the pixels of the middle row that are
        // neither nearly black nor nearly full red, which only smoothed edges give. Each call is a
        // new picture, so the order of the calls below decides whether the square has moved since
        // the last one.
        int BlendedPixels(float x)
        {
            square.Placement.LocalPosition = new Vector3(x, 0, 0);
            _host.App.Renderer.Draw(surface.Canvas, 720, 1280);
            using var picture = SKBitmap.FromImage(surface.Snapshot());
            return Enumerable.Range(0, 720).Count(column => picture.GetPixel(column, 640) is { Red: > 8 and < 247 });
        }

        Assert.Equal((true, true), (BlendedPixels(0) > 0, BlendedPixels(0) > 0));
        // Each of these pictures finds the square 50 pixels further on, so its edges stay hard.
        // The next call repeats x = 1, and at rest they are smoothed again.
        Assert.Equal((0, 0), (BlendedPixels(0.5f), BlendedPixels(1)));
        Assert.True(BlendedPixels(1) > 0);
    }

    [Fact]
    public void ATintedSpriteShowsItsColoursTimesTheTintAndFollowsEveryNewTint()
    {
        // Four patches of 50 pixels, opaque or not, over a blue table; tinted as a banner that fades in from grey, then
        // with a colour, then not at all.
        SKColor[] patches = [new(240, 160, 40), new(20, 200, 220, 128), new(255, 255, 255, 64), new(90, 30, 150, 200)];
        var art = new Sprite("patches", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            for (var i = 0; i < patches.Length; i++)
            {
                paint.Color = patches[i];
                canvas.DrawRect(i % 2 * 50, i / 2 * 50, 50, 50, paint);
            }
        });
        _screen.Canvas(plane: 10).Node("Table").Fill().Paint(Blue);
        var sprite = _screen.Group("Patches").Add(new SpriteView { Sprite = art });
        using var check = new PartialRedrawCheck(_host);
        Color[] tints = [new(0.2f, 0.2f, 0.2f, 0.2f), new(0.6f, 0.6f, 0.6f, 0.6f), new(1, 0.5f, 0.25f, 0.9f), Color.White];
        foreach (var tint in tints)
        {
            sprite.Color = tint;
            _host.Step();
            using var picture = _host.Screenshot();
            for (var i = 0; i < patches.Length; i++)
            {
                // The sprite covers 310 to 410 by 590 to 690, so 335 and 615 are the middle of the
                // first patch, away from edges that might blend.
                var (patch, shown) = (patches[i], picture.GetPixel(335 + (i % 2 * 50), 615 + (i / 2 * 50)));
                var alpha = patch.Alpha / 255f * tint.A;
                // The tint's alpha scales the patch's alpha, and the table shows through the rest.
                // For the second patch under the first tint, alpha is 128 / 255 * 0.2 = 0.1, so
                // blue is 220 * 0.2 * 0.1 + 255 * 0.9, about 234.
                float Channel(byte colour, float by, byte below) => (colour * by * tint.A * patch.Alpha / 255f) + (below * (1 - alpha));
                var expected = (Channel(patch.Red, tint.R, 0), Channel(patch.Green, tint.G, 0), Channel(patch.Blue, tint.B, 255));
                Assert.True(
                    Math.Abs(shown.Red - expected.Item1) <= 2 && Math.Abs(shown.Green - expected.Item2) <= 2 && Math.Abs(shown.Blue - expected.Item3) <= 2,
                    $"patch {i} under {tint}: {shown}, not {expected}");
            }
        }

        Assert.Equal((tints.Length, tints.Length - 1), check.Count);
    }

    [Fact]
    public void TextWrapsAtSpacesShrinksToFitAndSaysWhenItCannot()
    {
        var label = _screen.Canvas().Node("Text").Size(200, 100).Label("one two three four", new TextStyle(30) { Wraps = true });
        // Two lines of size 30 at a line height of 1.3 make 78, which fits the height of 100
        // without shrinking.
        Assert.Equal(2 * 30 * 1.3f, label.TextSize.Y, 0.1f);

        // Without wrapping the text must shrink to one line that nearly fills the width of 200;
        // with two more words shrinking no longer suffices, and the label reports it.
        label.Style = new TextStyle(30);
        Assert.InRange(label.TextSize.X, 180, 200.5f);
        Assert.False(label.Overflows);

        label.Text += " five six";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ACameraRendersIntoATextureBottomRowFirst()
    {
        _screen.Canvas().Node("Foot").Band(Anchor.Bottom, 640).Paint(Red);
        var camera = Camera.Of(_screen)!;
        camera.IsEnabled = false;
        var texture = new Texture(4, 4);

        camera.RenderTo(texture, Blue);

        // The band fills the lower 640 of 1280, so red in row 0 and the background blue in row 3
        // show that rows count from the bottom. The camera is disabled, which does not stop an
        // explicit render.
        Assert.Equal((Red, Blue), (texture[1, 0], texture[1, 3]));
    }

    [Fact]
    public void AMissingSpriteIsAFaultAndABlankStandsIn()
    {
        _screen.Group("Icon").Sprite("nowhere/nothing");
        Assert.Contains("nowhere/nothing", Assert.Single(_host.TakeFaults()).Message);
        Assert.Equal(SKColors.Black, Centre());
    }

    /// <summary>
    /// The art is white, so the tint alone decides the colour, and 100 wide, which is one unit or
    /// 100 pixels under the shared screen's camera.
    /// </summary>
    private static SpriteView Square(SceneObject parent, Color color)
    {
        var white = new Sprite("white", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(0, 0, 100, 100, paint);
        });
        return parent.Group("Square").Add(new SpriteView { Sprite = white, Color = color });
    }

    private SKColor Centre()
    {
        using var picture = _host.Screenshot();
        return picture.GetPixel(360, 640);
    }
}
