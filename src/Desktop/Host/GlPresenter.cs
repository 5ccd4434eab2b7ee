using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>
/// Draws through OpenGL into a picture kept on the GPU, so that a frame redraws only what changed, and shows that
/// picture with one copy onto the window.
/// </summary>
internal sealed unsafe class GlPresenter : IPresenter
{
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

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string deviceName)
    {
        _window = window;
        _context = context;
        _skia = skia;
        DeviceName = deviceName;
    }

    /// <summary>The renderer string of the graphics device that is drawn on.</summary>
    public string DeviceName { get; }

    /// <summary>Makes a context on <paramref name="window"/>, and logs which way the game draws and why.</summary>
    /// <param name="keepsSoftware">Whether a software rasteriser is drawn through all the same.</param>
    /// <returns>Null when the machine has no OpenGL that Skia can use, or none worth its cost.</returns>
    public static GlPresenter? TryCreate(SDL_Window* window, bool keepsSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            Log.Warning($"OpenGL is not available ({SDL_GetError()}); drawing on the CPU.");
            return null;
        }

        var renderer = ReadRenderer();
        if (SoftwareRasterisers.SendToTheCpu(renderer, keepsSoftware))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        if (CreateSkia() is not { } skia)
        {
            Log.Warning($"OpenGL is not available (Skia cannot draw through \"{renderer}\"); drawing on the CPU.");
            SDL_GL_DestroyContext(context);
            return null;
        }

        Log.Info(SoftwareRasterisers.Includes(renderer)
            ? $"Drawing through OpenGL on \"{renderer}\", a software rasteriser, as {SoftwareRasterisers.ForceGlVariable} asks."
            : $"Drawing through OpenGL on \"{renderer}\".");
        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, skia, renderer);
    }

    public void Present(DrawWindow draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_skia is null || (_skia.IsAbandoned && !Reconnect()))
        {
            return;
        }

        var holdsLastPicture = _kept is not null && _size == new SKSizeI(width, height);
        if (!holdsLastPicture && !Remake(width, height))
        {
            return;
        }

        if (draw(_kept!.Canvas, width, height, holdsLastPicture).IsNothing)
        {
            return;
        }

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

    /// <summary>The name of the current context's renderer; empty when it cannot be read.</summary>
    public static string ReadRenderer() =>
        SDL_GL_GetProcAddress("glGetString") is var getString and not 0
            ? Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(GlRenderer))?.Trim() ?? ""
            : "";

    private static GRContext? CreateSkia()
    {
        // GLX answers any name at all, and Skia would go on to call what it got for EGL's.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>
    /// A context of its own again once the driver has lost the old one, and with it the kept picture. When none can be
    /// made, the window shows nothing more, and says so once.
    /// </summary>
    private bool Reconnect()
    {
        Disconnect();
        _context = SDL_GL_CreateContext(_window);
        _skia = _context is null ? null : CreateSkia();
        if (_skia is null)
        {
            Log.Error($"The OpenGL context was lost and cannot be made again ({SDL_GetError()}).");
        }

        return _skia is not null;
    }

    private void Disconnect()
    {
        DropTargets();
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _skia = null;
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
            _context = null;
        }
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
