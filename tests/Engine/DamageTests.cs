/*
 * Tests that the renderer draws again what a change can show, and as little else as the tests ask.
 * Most tests step the host under a PartialRedrawCheck and end on its counts: with n steps since it
 * was made they expect n and n - 1, as the first picture has none before it to build on. Tests
 * that need the areas themselves also draw with a renderer of their own into a bitmap, which has
 * to keep the last picture between draws.
 */
using Engine.Hosting;
using SkiaSharp;

namespace Tests.EngineTests;

public sealed class DamageTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _screen = new("Screen");

    /// <summary>
    /// In a window of 720 by 1280 this gives 100 pixels to a unit, with the origin at (360, 640);
    /// the pixel areas below are worked out from that.
    /// </summary>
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

        // The z values were 0, -0.01 and -0.02. Now the red square comes to the front and the blue
        // goes to the back, while no place or colour changes, so the order alone has to cause the
        // redraw.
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

        // Both squares change in one step, so pixels kept from the red square are out of date. The
        // pulse after it changes alone again and must lie over blue.
        below.Color = new Color(0, 0, 1);
        pulse.Color = pulse.Color.WithAlpha(0.5f);
        _host.Step();
        pulse.Color = pulse.Color.WithAlpha(0.6f);
        _host.Step();
        Assert.Equal((5, 4), check.Count);
    }

    [Fact]
    public void APulseIsDrawnAgainOnlyWhereNothingOpaqueAboveItHidesIt()
    {
        // A see-through square of 300 pixels pulses behind an opaque one of 100 at the centre of the window.
        var glow = Square(new Color(0, 1, 0, 0.5f), Vector3.Zero);
        glow.Owner.Placement.LocalScale = new Vector3(3, 3, 1);
        var card = Square(new Color(1, 0, 0), new Vector3(0, 0, -0.01f));
        using var check = new PartialRedrawCheck(_host);
        using var renderer = _host.NewRenderer();
        renderer.SharpeningPerPicture = TimeSpan.MaxValue;
        using var window = new SKBitmap(720, 1280);
        // The surface draws straight into the bitmap's memory, so the bitmap must outlive it.
        // Using declarations dispose in reverse order, which sees to that.
        using var surface = SKSurface.Create(window.Info, window.GetPixels(), window.RowBytes);
        IReadOnlyList<SKRectI> Pulse(float alpha)
        {
            // The colour is set before the step and the draw, so the areas returned belong to this
            // one change.
            glow.Color = glow.Color.WithAlpha(alpha);
            _host.Step();
            return renderer.Draw(surface.Canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true).Areas;
        }

        // The second picture draws sharp what the first drew from a raster of the other square.
        for (var picture = 0; picture < 2; picture++)
        {
            _host.Step();
            renderer.Draw(surface.Canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true);
        }

        // The glow covers 210 to 510 across and 490 to 790 down, the card 310 to 410 and 590 to
        // 690. The middle lies 2 pixels inside the card's edges; the ring is a patch near the
        // glow's corner, clear of the card.
        var (middle, ring) = (SKRectI.Create(312, 592, 96, 96), SKRectI.Create(220, 500, 20, 20));
        var areas = Pulse(0.6f);
        Assert.DoesNotContain(areas, area => area.IntersectsWith(middle));
        Assert.Contains(areas, area => area.Contains(ring));

        // Once the square in front changes too, it hides nothing for sure.
        card.Color = card.Color.WithAlpha(0.9f);
        Assert.Contains(Pulse(0.7f), area => area.Contains(middle));
        // The card does not change this time, but at an alpha of 0.9 it still lets the glow
        // through.
        Assert.Contains(Pulse(0.8f), area => area.Contains(middle));
        Assert.Equal((5, 4), check.Count);
    }

    [Fact]
    public void AChangeOfColourThatCanShowNowhereDrawsNothingAndBreaksNothing()
    {
        // Art with no pixel to show, as a hit area's, fades with the popup around it beside a square that pulses.
        var clear = new Sprite("clear", new Vector2(100), _ => { });
        var square = Square(new Color(1, 0, 0), new Vector3(-2, 0, 0));
        var blank = Square(new Color(0, 1, 0, 0.5f), new Vector3(2, 0, 0));
        // This sprite's drawing action is empty, so no colour can make it show.
        blank.Sprite = clear;
        using var check = new PartialRedrawCheck(_host);
        using var renderer = _host.NewRenderer();
        renderer.SharpeningPerPicture = TimeSpan.MaxValue;
        using var window = new SKBitmap(720, 1280);
        using var surface = SKSurface.Create(window.Info, window.GetPixels(), window.RowBytes);
        Redrawn Step()
        {
            _host.Step();
            return renderer.Draw(surface.Canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true);
        }

        Step();
        Step();
        foreach (var alpha in new[] { 0.6f, 0.7f, 0.8f })
        {
            (blank.Color, square.Color) = (blank.Color.WithAlpha(alpha), square.Color.WithAlpha(alpha));
            // Both change in the same step, so there is a real area to draw beside the one that
            // must be left out.
            var redrawn = Step();
            Assert.All(redrawn.Areas, area => Assert.True(area.Width > 0 && area.Height > 0, $"{area}"));
            // The blank graphic, 2 units right of the centre, has its 100 pixels from 510 across
            // and 590 down.
            Assert.DoesNotContain(redrawn.Areas, area => area.IntersectsWith(SKRectI.Create(510, 590, 100, 100)));
        }

        // Now the blank one changes alone, and the picture needs no drawing at all.
        blank.Color = blank.Color.WithAlpha(0.9f);
        Assert.True(Step().IsNothing);
        Assert.True(check.Count.Partial > 0);
    }

    [Fact]
    public void AChangeOfColourAloneLeavesWhatTheGraphicDrawsNothingOnAsItWas()
    {
        // A ring of 300 pixels, clear inside, pulses over a square; then it becomes a filled square.
        var ring = new Sprite("ring", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
            // The stroke of 10 is centred 5 inside the edge, so it fills the outer 10 of the art's
            // 100 pixels. At three times the size that is a band of 30 pixels, from 210 to 240 at
            // the left and 490 to 520 at the top.
            canvas.DrawRect(5, 5, 90, 90, paint);
        });
        Square(new Color(1, 0, 0), Vector3.Zero);
        var pulse = Square(new Color(0, 1, 0, 0.5f), new Vector3(0, 0, -0.01f));
        (pulse.Sprite, pulse.Owner.Placement.LocalScale) = (ring, new Vector3(3, 3, 1));
        using var check = new PartialRedrawCheck(_host);
        using var renderer = _host.NewRenderer();
        renderer.SharpeningPerPicture = TimeSpan.MaxValue;
        using var window = new SKBitmap(720, 1280);
        using var surface = SKSurface.Create(window.Info, window.GetPixels(), window.RowBytes);
        IReadOnlyList<SKRectI> Step()
        {
            _host.Step();
            return renderer.Draw(surface.Canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true).Areas;
        }

        Step();
        // The ring's clear inside runs from 240 to 480 across and 520 to 760 down, and this area
        // lies well within it.
        var middle = SKRectI.Create(280, 560, 160, 160);
        pulse.Color = pulse.Color.WithAlpha(0.6f);
        var areas = Step();
        Assert.DoesNotContain(areas, area => area.IntersectsWith(middle));
        Assert.Contains(areas, area => area.Contains(SKRectI.Create(215, 495, 20, 20)));

        // The new sprite fills the middle, so what was known of the ring's clear inside no longer
        // holds. The change of alpha after it must reach the middle as well.
        pulse.Sprite = PlainArt.White;
        Assert.Contains(Step(), area => area.Contains(middle));
        pulse.Color = pulse.Color.WithAlpha(0.7f);
        Assert.Contains(Step(), area => area.Contains(middle));
        Assert.Equal((4, 3), check.Count);
    }

    [Fact]
    public void ArtStretchedTallerThanWideIsDrawnAgainAsFarAsItsGlowReaches()
    {
        // A glow of 20 pixels round art of 100, stretched to four times its height, reaches 80 above and below it.
        var glow = new Sprite("glow", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            // The art is drawn from -20 to 120 on both axes, past its size of 100; Bleed states
            // how far.
            canvas.DrawRect(-20, -20, 140, 140, paint);
        })
        { Bleed = 20 };
        var image = _screen.Canvas().Node("Tall").Size(100, 400).Image(glow);
        using var check = new PartialRedrawCheck(_host);
        _host.Step();

        // The move leaves the old place, where a strip of glow would remain above and below if the
        // stretch were not reckoned with.
        image.Owner.Rect.AnchoredPosition = new Vector2(300, 0);
        _host.Step();
        Assert.Equal((2, 1), check.Count);
    }

    [Fact]
    public void AStillPictureDrawsNothingAndAMoveDrawsWhereTheGraphicWasAndIs()
    {
        var square = Square(new Color(1, 0, 0), Vector3.Zero);
        // This square never changes, so the single area expected at the end must come from the
        // other one.
        Square(new Color(0, 1, 0), new Vector3(-4, 4, 0));
        using var renderer = _host.NewRenderer();
        using var window = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(window);
        Assert.True(renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true).IsWhole);
        Assert.True(renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true).IsNothing);
        // A canvas that no longer holds the last picture needs the whole of it again, though
        // nothing in the scene has changed.
        Assert.True(renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: false).IsWhole);

        // A square of 100 pixels at the centre moves 100 pixels to the right.
        square.Owner.Placement.LocalPosition = new Vector3(1, 0, 0);
        var redrawn = renderer.Draw(canvas, 720, 1280, DrawQuality.Live, holdsLastPicture: true);
        Assert.False(redrawn.IsWhole);
        var area = Assert.Single(redrawn.Areas);
        // The square was at 310 to 410 across and is now at 410 to 510, so old and new places
        // together make 200 by 100 pixels. The limit on size leaves a margin for soft edges but
        // rules out a needlessly large area.
        Assert.True(area.Contains(SKRectI.Create(310, 590, 200, 100)) && area.Width * area.Height < 250 * 150, $"{area}");
    }

    private SpriteView Square(Color color, Vector3 at)
    {
        // The plain white sprite is one unit wide, 100 pixels here, until a test scales it.
        var square = _screen.Group("Square").Add(new SpriteView { Sprite = PlainArt.White, Color = color });
        square.Owner.Placement.LocalPosition = at;
        return square;
    }
}
