/*
 * Carries each frame from the draw callback to the window. Present first settles the context, then
 * the size, then lets the callback draw into _kept, copies that onto _shown and swaps. Both
 * surfaces are made on _skia and dropped together, so a lost context or a new pixel size leaves no
 * last picture, and the callback hears so through its flag.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>
/// Draws through OpenGL into a picture kept on the GPU, so that a frame redraws only what changed, and shows that
/// picture with one copy onto the window.
/// </summary>
internal sealed unsafe partial class GlPresenter : IPresenter
{
    /// <summary>
    /// GameWindow asks for this many bits before it opens the window, and Remake tells Skia the
    /// same number; the two must agree.
    /// </summary>
    public const int StencilBits = 8;

    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    private readonly SDL_Window* _window;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SDL_GLContextState* _context;
    private GRContext? _skia;
    private SKSurface? _kept;
    private SKSurface? _shown;
    private SKSizeI _size;
    private bool _isWholeDue = true;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string deviceName)
    {
        _window = window;
        _context = context;
        _skia = skia;
        DeviceName = deviceName;
    }

    /// <summary>The renderer string of the graphics device that is drawn on.</summary>
    public string DeviceName { get; }

    public void ShowWholeNext() => _isWholeDue = true;

    public void Present(DrawWindow draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // A failed Reconnect leaves _skia null, so later calls end here without trying again.
        if (_skia is null || (_skia.IsAbandoned && !Reconnect()))
        {
            return;
        }

        var holdsLastPicture = _kept is not null && _size == new SKSizeI(width, height);
        if (!holdsLastPicture && !Remake(width, height))
        {
            return;
        }

        if (draw(_kept!.Canvas, width, height, holdsLastPicture).IsNothing && !_isWholeDue)
        {
            return;
        }

        // Cleared only past the early returns, so a whole showing asked for before a failed Remake
        // stays due.
        _isWholeDue = false;

        // A swap may leave the back buffer undefined, so the whole picture is copied, and Src
        // replaces old pixels instead of blending with them.
        using (var picture = _kept.Snapshot())
        {
            _shown!.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, _copy);
        }

        _skia!.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        Disconnect();
        _copy.Dispose();
    }

    /// <summary>A new kept picture and window target of this size.</summary>
    private bool Remake(int width, int height)
    {
        DropTargets();
        using var framebuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _shown = SKSurface.Create(_skia, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _kept = SKSurface.Create(_skia, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.TopLeft);
        if (_shown is null || _kept is null)
        {
            DropTargets();
            return false;
        }

        // Set on success alone; after a failure _kept is null, so the next Present tries again.
        _size = new SKSizeI(width, height);
        return true;
    }

    private void DropTargets()
    {
        _kept?.Dispose();
        _shown?.Dispose();
        (_kept, _shown) = (null, null);
    }
}
