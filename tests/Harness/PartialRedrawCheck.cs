using Engine.Hosting;
using SkiaSharp;

namespace Tests.Harness;

/// <summary>
/// At every frame that a window host would draw, redraws only what changed into a kept picture, and checks it against
/// a whole picture made by another renderer, which remembers nothing of the first and lists the scene afresh each time.
/// </summary>
public sealed class PartialRedrawCheck : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly Renderer _partial;
    private readonly Renderer _whole;
    private SKBitmap? _kept;
    private SKBitmap? _fresh;

    public PartialRedrawCheck(HeadlessHost host)
    {
        _host = host;
        (_partial, _whole) = (host.NewRenderer(), host.NewRenderer(reusesOrder: false));

        // Art is made sharp as soon as it rests, whatever that costs, so that both renderers make the same choices.
        _partial.SharpeningPerPicture = _whole.SharpeningPerPicture = TimeSpan.MaxValue;
        host.Drawing += Check;
    }

    /// <summary>The pictures compared, and those among them that were drawn in part.</summary>
    public (int Pictures, int Partial) Count { get; private set; }

    public void Dispose()
    {
        _host.Drawing -= Check;
        _partial.Dispose();
        _whole.Dispose();
        _kept?.Dispose();
        _fresh?.Dispose();
    }

    private void Check()
    {
        var stage = _host.App.Stage;
        if (!stage.NeedsRedraw)
        {
            return;
        }

        // A window of half the screen's size, as cheap as will do.
        var (width, height) = (_host.App.Screen.Width / 2, _host.App.Screen.Height / 2);
        var holds = _kept is { } kept && kept.Width == width && kept.Height == height;
        if (!holds)
        {
            _kept?.Dispose();
            _fresh?.Dispose();
            (_kept, _fresh) = (new SKBitmap(width, height), new SKBitmap(width, height));
        }

        Redrawn redrawn;
        // A surface, as a window's is, so that the renderer may keep pieces of it.
        using (var surface = SKSurface.Create(_kept!.Info, _kept.GetPixels(), _kept.RowBytes))
        {
            redrawn = _partial.Draw(surface.Canvas, width, height, DrawQuality.Live, holds);
        }

        var needsMore = stage.NeedsRedraw;
        using (var canvas = new SKCanvas(_fresh))
        {
            canvas.Clear(SKColors.Transparent);
            _whole.Draw(canvas, width, height, DrawQuality.Live);
        }

        if (needsMore)
        {
            stage.Invalidate();
        }

        Count = (Count.Pictures + 1, Count.Partial + (redrawn.IsWhole ? 0 : 1));
        Compare(redrawn);
    }

    private void Compare(Redrawn redrawn)
    {
        var kept = _kept!.GetPixelSpan();
        var fresh = _fresh!.GetPixelSpan();
        for (var i = 0; i < kept.Length; i++)
        {
            if (Math.Abs(kept[i] - fresh[i]) > 1)
            {
                var pixel = i / 4;
                var name = $"partial-redraw-{(_host.App.Screen.IsPortrait ? "portrait" : "landscape")}";
                Screenshots.Save(name + "-kept", _kept);
                Screenshots.Save(name + "-whole", _fresh);
                throw new InvalidOperationException(
                    $"Picture {Count.Pictures} differs at ({pixel % _kept.Width}, {pixel / _kept.Width}): {kept[i]} kept, {fresh[i]} whole. "
                    + $"It redrew {(redrawn.IsWhole ? "the whole window" : redrawn.IsNothing ? "nothing" : string.Join(", ", redrawn.Areas))}.");
            }
        }
    }
}
