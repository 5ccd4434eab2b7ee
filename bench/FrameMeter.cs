using System.Diagnostics;
using SkiaSharp;

namespace Bench;

/// <summary>
/// Draws every frame of a headless game into a window-sized picture on the CPU, and times each frame from the start of
/// one to the start of the next: one update and one drawing, with the harness's own small share on top.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly App _app;
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
    private List<double>? _frames;
    private long _frameStartedAt;

    public FrameMeter(App app)
    {
        _app = app;
        _app.Input.Updated += OnFrame;

        // A window has shown the screen long before anything is measured: its backdrop and art are made.
        _app.Renderer.Draw(_window.Canvas, Width, Height);
    }

    /// <summary>The length of each frame that the work steps through, in milliseconds.</summary>
    public List<double> Frames(Action work)
    {
        (_frames, _frameStartedAt) = ([], 0);
        work();
        var frames = _frames;
        _frames = null;
        return frames;
    }

    public void Dispose()
    {
        _app.Input.Updated -= OnFrame;
        _window.Dispose();
    }

    private void OnFrame()
    {
        var now = Stopwatch.GetTimestamp();
        if (_frames is null)
        {
            return;
        }

        if (_frameStartedAt != 0)
        {
            _frames.Add(Stopwatch.GetElapsedTime(_frameStartedAt, now).TotalMilliseconds);
        }

        _frameStartedAt = now;
        _app.Renderer.Draw(_window.Canvas, Width, Height);
    }
}
