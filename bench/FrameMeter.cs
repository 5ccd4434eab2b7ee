using Engine.Hosting;
using SkiaSharp;

namespace Bench;

/// <summary>
/// Draws every frame of a headless game into a window-sized picture on the CPU, which keeps what the last frame drew
/// as a window's pixels do, and times each frame's update and drawing. What the harness does between frames, such as
/// probing for a button to click, is not part of the frame.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly SKSurface _window;
    private readonly SKSizeI _size;
    private bool _holdsLastPicture;
    private List<double>? _frames;

    public FrameMeter(HeadlessHost host, int width, int height)
    {
        _host = host;
        _size = new SKSizeI(width, height);
        _window = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        _host.Drawing += Draw;
        _host.Stepped += OnStepped;

        // A window has shown the screen for a while before anything on it can be clicked.
        Draw();
    }

    /// <summary>The length of each frame that the work steps through, in milliseconds.</summary>
    public List<double> Frames(Action work)
    {
        _frames = [];
        work();
        var frames = _frames;
        _frames = null;
        return frames;
    }

    public void Dispose()
    {
        _host.Drawing -= Draw;
        _host.Stepped -= OnStepped;
        _window.Dispose();
    }

    private void Draw()
    {
        _host.App.Renderer.Draw(_window.Canvas, _size.Width, _size.Height, DrawQuality.Live, _holdsLastPicture);
        _holdsLastPicture = true;
    }

    private void OnStepped(TimeSpan took) => _frames?.Add(took.TotalMilliseconds);
}
