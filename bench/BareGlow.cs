using System.Diagnostics;
using System.Globalization;
using Desktop.Host;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bench;

/// <summary>
/// The least that the hint's twinkle can cost through this host and Skia: a window with no game in it that redraws,
/// at the game's frame rate, nothing but a glow over the same areas as the game's renderer, the way it does there:
/// the kept pixels copied back into each area, then the glow blended over them at the twinkle's alpha.
/// </summary>
internal static unsafe class BareGlow
{
    public const string Command = "bare-glow";

    private const int FrameRate = 60;
    private static readonly SKColor Felt = new(0x1E, 0x5C, 0x3A);

    /// <summary>The areas that the game draws again in a frame of the twinkling hint, in a window of this size.</summary>
    public static SKRectI[] RingOf(int width, int height)
    {
        using var game = LandscapeTable.Open();
        using var renderer = game.NewRenderer();
        using var bitmap = new SKBitmap(width, height);
        using var window = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var frames = new List<SKRectI[]>();
        game.Drawing += () =>
        {
            if (game.App.Stage.NeedsRedraw)
            {
                var redrawn = renderer.Draw(window.Canvas, width, height, DrawQuality.Live, holdsLastPicture: true);
                frames.Add(redrawn.IsWhole ? [] : [.. redrawn.Areas]);
            }
        };

        // The hint comes after 15 idle seconds; its message fades in and out over a few more, and then the glow alone
        // changes, frame after frame.
        game.Run(25);
        frames.Clear();
        game.Step(60);
        return frames.Where(areas => areas.Length > 0)
            .GroupBy(areas => string.Join(' ', areas))
            .MaxBy(same => same.Count())?.First() ?? throw new InvalidOperationException("The automatic hint does not twinkle.");
    }

    public static string Describe(IEnumerable<SKRectI> areas) =>
        string.Join(';', areas.Select(area => FormattableString.Invariant($"{area.Left},{area.Top},{area.Width},{area.Height}")));

    public static int Area(IEnumerable<SKRectI> areas) => areas.Sum(area => area.Width * area.Height);

    /// <summary>The window, until it is closed or the process is ended.</summary>
    public static int Run(int width, int height, string areas)
    {
        var ring = areas.Split(';').Select(area => area.Split(',').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray())
            .Select(n => SKRectI.Create(n[0], n[1], n[2], n[3]))
            .ToArray();
        var bounds = ring.Aggregate(SKRectI.Union);
        using var glow = Glow(bounds.Size);
        using var region = new SKRegion();
        foreach (var area in ring)
        {
            region.Op(area, SKRegionOperation.Union);
        }

        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        using var tint = new SKPaint();
        var kept = new SKImage?[ring.Length];
        var frame = 0L;
        Redrawn Draw(SKCanvas canvas, int width, int height, bool holdsLastPicture)
        {
            // The hint's own pulse: from 15 % to whole and back in 1.2 s.
            var alpha = 0.15 + (0.85 * (1 - Math.Cos(frame * Math.PI / (0.6 * FrameRate))) / 2);
            tint.Color = SKColors.White.WithAlpha((byte)Math.Round(alpha * 255));
            if (!holdsLastPicture || kept[0] is null)
            {
                canvas.Clear(Felt);
                for (var i = 0; i < ring.Length; i++)
                {
                    kept[i]?.Dispose();
                    kept[i] = canvas.Surface!.Snapshot(ring[i]);
                }

                canvas.Save();
                canvas.ClipRegion(region);
                canvas.DrawImage(glow, bounds.Left, bounds.Top, default(SKSamplingOptions), tint);
                canvas.Restore();
                return Redrawn.Whole;
            }

            for (var i = 0; i < ring.Length; i++)
            {
                canvas.Save();
                canvas.ClipRect(ring[i]);
                canvas.DrawImage(kept[i], ring[i].Left, ring[i].Top, default(SKSamplingOptions), copy);
                canvas.Restore();
            }

            canvas.Save();
            canvas.ClipRegion(region);
            canvas.DrawImage(glow, bounds.Left, bounds.Top, default(SKSamplingOptions), tint);
            canvas.Restore();
            return new Redrawn(false, ring);
        }

        using var sdl = new SdlSession();
        using var window = new GameWindow(new Vector2(width, height), software: true);
        var watch = Stopwatch.StartNew();
        for (var next = 0.0; ; next += 1.0 / FrameRate, frame++)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                {
                    return 0;
                }
            }

            window.Presenter.Present(Draw);
            SDL_DelayNS((ulong)(Math.Max(next + (1.0 / FrameRate) - watch.Elapsed.TotalSeconds, 0) * 1e9));
        }
    }

    /// <summary>A soft white glow that fills its size, fading out towards the edges, and clear in the middle.</summary>
    private static SKImage Glow(SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        using var soft = new SKPaint { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, size.Width / 12f) };
        canvas.Clear();
        var card = SKRect.Create(size.Width / 6f, size.Height / 6f, size.Width * 2 / 3f, size.Height * 2 / 3f);
        canvas.DrawRoundRect(card, size.Width / 20f, size.Width / 20f, soft);
        return SKImage.FromBitmap(bitmap);
    }
}
