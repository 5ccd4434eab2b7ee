using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

// Making the context, and making it again.
internal sealed unsafe partial class GlPresenter
{
    /// <summary>Makes a context on <paramref name="window"/>, if its renderer is worth drawing through.</summary>
    /// <param name="glForced">Whether a software rasteriser is drawn through all the same.</param>
    /// <param name="path">Which way the game draws, and why.</param>
    /// <returns>Null when the machine has no OpenGL that Skia can use, or none worth its cost.</returns>
    public static GlPresenter? TryCreate(SDL_Window* window, bool glForced, out DrawingPath path)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            path = DrawingPath.WithoutGl($"no context can be made: {SDL_GetError()}");
            return null;
        }

        var renderer = ReadRenderer();
        path = DrawingPath.ForRenderer(renderer, glForced);
        var skia = path.ThroughGl ? CreateSkia() : null;
        if (path.ThroughGl && skia is null)
        {
            path = DrawingPath.WithoutGl($"Skia cannot draw through \"{renderer}\"");
        }

        if (skia is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, skia, renderer);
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
}
