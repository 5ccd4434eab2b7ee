/*
 * Times the engine on three scenes and counts what it allocates: a still scene that must neither
 * ask for a redraw nor allocate, 52 moving cards, and the game's table with its hint twinkling.
 * Measure runs them in turn, and each scene disposes its host before the next begins. The first
 * two lay out their cards with Table; the third draws from the game's Drawing event. Each scene
 * runs some frames before its counts begin, so that start-up work stays out of the figures.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Bench;

/// <summary>What the engine itself costs, on scenes made for the purpose.</summary>
internal sealed class EngineCost : IMeasurement
{
    private const int Frames = 600;

    public IEnumerable<Figure> Measure() => [.. StillScene(), .. MovingCards(), .. TwinklingHint()];

    private static IEnumerable<Figure> StillScene()
    {
        using var host = new TestApp(new Machine { IsPortrait = false });
        using var window = SKSurface.Create(new SKImageInfo(1280, 720));
        var app = host.App;
        Table(cards: 299);
        host.Step(Frames);
        // Draws the settled scene once before counting, so that a redraw still due from building
        // it is not taken for one that the still frames asked for.
        app.Renderer.Draw(window.Canvas, 1280, 720, DrawQuality.Exact);

        var (pictures, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < Frames; i++)
        {
            app.Update();
            pictures += app.Stage.NeedsRedraw ? 1 : 0;
            app.EndFrame();
        }

        // Read before the figures are built, as their interpolated strings would count against a
        // target of zero bytes.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new Figure($"Still scene of 300 objects: pictures in {Frames} frames", pictures, "", AtMost: 0);
        yield return new Figure($"Still scene of 300 objects: allocated in {Frames} frames", allocated, "bytes", AtMost: 0);
    }

    private static IEnumerable<Figure> MovingCards()
    {
        using var host = new TestApp(new Machine { IsPortrait = false });
        using var window = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888));
        foreach (var card in Table(cards: 52))
        {
            // The end point is the start mirrored through the centre, (-15, -6) to (15, 6) for the
            // first card. No card starts at the centre, so all of them have a way to go.
            card.Placement.TweenLocalPosition(-card.Placement.LocalPosition, 1).WithLoops(Tween.Endless, LoopKind.Yoyo);
            card.Placement.TweenRotation(360, 3).WithLoops(Tween.Endless);
        }

        // Runs 1,200 frames, each an update followed by its drawing, and drops the first 600 as
        // warm-up.
        var frames = Enumerable.Range(0, 2 * Frames)
            .Select(_ => (Update: Figure.Milliseconds(() => host.Step()), Draw: Figure.Milliseconds(() => host.App.Renderer.Draw(window.Canvas, 1280, 720))))
            .ToArray()[Frames..];
        yield return new Figure("52 moving, turning cards: update", frames.Average(frame => frame.Update), "ms", AtMost: 0.3);
        yield return new Figure("52 moving, turning cards: draw on the CPU at 1280 x 720", frames.Average(frame => frame.Draw), "ms", AtMost: 8);
    }

    /// <summary>The game's own table while the automatic hint twinkles, drawn as a window would be, part by part.</summary>
    private static IEnumerable<Figure> TwinklingHint()
    {
        const int Width = 1920, Height = 1080;
        using var game = LandscapeTable.Open();
        using var renderer = game.NewRenderer();
        using var bitmap = new SKBitmap(Width, Height);
        using var window = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var drawing = TimeSpan.Zero;
        game.Drawing += () =>
        {
            if (game.App.Stage.NeedsRedraw)
            {
                var startedAt = Stopwatch.GetTimestamp();
                renderer.Draw(window.Canvas, Width, Height, DrawQuality.Live, holdsLastPicture: true);
                drawing += Stopwatch.GetElapsedTime(startedAt);
            }
        };

        // The hint comes after 15 idle seconds, and says what to do again every 15 more.
        game.Run(20);
        // Without this check a table that stands still would pass with flattering figures.
        if (!game.Deck.CardTopOnHand.View.IsGlowTwinkling)
        {
            throw new InvalidOperationException("The automatic hint does not twinkle.");
        }

        // Discards the drawing time that the handler added up while waiting for the hint.
        drawing = TimeSpan.Zero;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(2 * Frames * 5);
        // Both averages divide by all 6,000 steps, including any that needed no redraw. The
        // allocation covers the whole step on this thread, updates as well as drawing.
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (2.0 * Frames * 5);
        yield return new Figure($"The hint twinkling, drawn at {Width} x {Height} on the CPU: a frame's drawing", drawing.TotalMilliseconds / (2 * Frames * 5), "ms", AtMost: 0.2);
        yield return new Figure("The hint twinkling: allocated a frame", allocated, "bytes", AtMost: 256);
    }

    /// <summary>
    /// Lays the cards out in 13 columns and 4 rows over a felt that covers the window. Positions
    /// and faces repeat after 52, so card 52 lies on card 0 at (-15, -6).
    /// </summary>
    private static SceneObject[] Table(int cards)
    {
        var screen = new SceneObject("Table");
        screen.Camera(depth: 0, halfHeight: 11);
        screen.Canvas(plane: 10).Node("Felt").Fill().Image(Art.Collection("tables").Sprites[0], mode: ImageMode.Tiled).CoversWindow = true;
        var faces = Art.Collection("cards-large").Sprites;
        return
        [
            .. Enumerable.Range(0, cards).Select(i =>
                screen.Group("Card").At(2.5f * ((i % 13) - 6), 4 * ((i / 13 % 4) - 1.5f)).Add(new SpriteView { Sprite = faces[i % 52] }).Owner),
        ];
    }
}
