using Engine.Hosting;
using SkiaSharp;

namespace Tests.EngineTests;

public sealed class DamageTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _screen = new("Screen");

    public DamageTests() => _screen.Camera(depth: 0, halfHeight: 6.4f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void GraphicsThatSwapPlacesInTheDrawingOrderAreDrawnAgain()
    {
        // Three overlapping squares, the first at the back; then the first and the last change places.
        var squares = new[] { new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1) }
            .Select((color, i) => Square(color, new Vector3(0.3f * i, 0, -0.01f * i)))
            .ToArray();
        using var check = new PartialRedrawCheck(_host);
        _host.Step();

        squares[0].Owner.Z(-0.03f);
        squares[2].Owner.Z(0);
        _host.Step();
        Assert.Equal((2, 1), check.Count);
    }

    [Fact]
    public void AColourThatShowsAGraphicOfNoAlphaBringsItIntoThePicture()
    {
        var square = Square(new Color(1, 0, 0, 0), Vector3.Zero);
        using var check = new PartialRedrawCheck(_host);
        _host.Step();

        // A pulse of colour alone keeps the drawing order as it was; one from nothing does not.
        square.Color = new Color(1, 0, 0, 1);
        _host.Step();
        square.Color = new Color(0, 1, 0, 1);
        _host.Step();
        Assert.Equal((3, 2), check.Count);
    }

    [Fact]
    public void APulseDrawnOverKeptPixelsStillShowsAChangeBelowIt()
    {
        // A see-through square pulses over another in the same place, which kept pixels of the one below then stand for.
        var below = Square(new Color(1, 0, 0), Vector3.Zero);
        var pulse = Square(new Color(0, 1, 0, 0.5f), new Vector3(0, 0, -0.01f));
        using var check = new PartialRedrawCheck(_host);
        _host.Step();
        foreach (var alpha in (ReadOnlySpan<float>)[0.6f, 0.7f])
        {
            pulse.Color = pulse.Color.WithAlpha(alpha);
            _host.Step();
        }

        below.Color = new Color(0, 0, 1);
        pulse.Color = pulse.Color.WithAlpha(0.5f);
        _host.Step();
        pulse.Color = pulse.Color.WithAlpha(0.6f);
        _host.Step();
        Assert.Equal((5, 4), check.Count);
    }

    [Fact]
    public void AStillPictureDrawsNothingAndAMoveDrawsWhereTheGraphicWasAndIs()
    {
        var square = Square(new Color(1, 0, 0), Vector3.Zero);
        Square(new Color(0, 1, 0), new Vector3(-4, 4, 0));
        using var renderer = _host.NewRenderer();
        using var window = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(window);
        Assert.True(renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true).IsWhole);
        Assert.True(renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true).IsNothing);
        Assert.True(renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: false).IsWhole);

        // A square of 100 pixels at the centre moves 100 pixels to the right.
        square.Owner.Placement.LocalPosition = new Vector3(1, 0, 0);
        var redrawn = renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true);
        Assert.False(redrawn.IsWhole);
        var area = Assert.Single(redrawn.Areas);
        Assert.True(area.Contains(SKRectI.Create(310, 590, 200, 100)) && area.Width * area.Height < 250 * 150, $"{area}");
    }

    private SpriteView Square(Color color, Vector3 at)
    {
        var square = _screen.Group("Square").Add(new SpriteView { Sprite = PlainArt.White, Color = color });
        square.Owner.Placement.LocalPosition = at;
        return square;
    }
}
