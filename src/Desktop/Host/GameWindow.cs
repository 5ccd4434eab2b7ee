using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>The native window and the way its pictures get there.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "TriPeaks";
    public const int LeastSide = 240;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private SDL_Cursor* _busyCursor;

    /// <exception cref="CannotRunException">No window can be opened.</exception>
    public GameWindow(Vector2 size, bool software)
    {
        var glForced = SoftwareRasterisers.IsForced;
        var path = DrawingPath.BeforeWindow(software, glForced, GlProbe.Read);
        var gl = path is null ? OpenForGl(size, glForced, out path, out _window) : null;
        if (gl is not null)
        {
            Presenter = gl;
        }
        else
        {
            _window = Open(size, Flags);
            Presenter = _window is not null
                ? new SoftwarePresenter(_window)
                : throw new CannotRunException($"The window cannot be opened ({SDL_GetError()}).");
        }

        path.Say();
        SDL_SetWindowMinimumSize(_window, LeastSide, LeastSide);
        SDL_ShowWindow(_window);
    }

    /// <summary>The room that the main display has for a window.</summary>
    public static Vector2 DisplaySize
    {
        get
        {
            SDL_Rect bounds;
            return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new Vector2(bounds.w, bounds.h) : new Vector2(1024, 768);
        }
    }

    public IPresenter Presenter { get; }

    /// <summary>The graphics device that the pictures are drawn on; null on the CPU.</summary>
    public string? DeviceName => (Presenter as GlPresenter)?.DeviceName;

    /// <summary>
    /// In the units of the mouse, which on a dense display are larger than pixels. A window given a new size stays within
    /// the room that its display has, moved up or left as far as it must.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }

        set
        {
            var (width, height) = ((int)value.X, (int)value.Y);
            SDL_SetWindowSize(_window, width, height);
            KeepOnDisplay(width, height);
        }
    }

    public bool FillsDisplay =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;

    public bool IsFullScreen
    {
        get;
        set
        {
            if (field != value)
            {
                SDL_SetWindowFullscreen(_window, field = value);
            }
        }
    }

    public bool ShowsBusyCursor
    {
        get;
        set
        {
            if (field != value)
            {
                _busyCursor = _busyCursor is null ? SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_PROGRESS) : _busyCursor;
                SDL_SetCursor((field = value) ? _busyCursor : SDL_GetDefaultCursor());
            }
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                _ = (field = value) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <param name="icon">In straight RGBA.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <returns>No presenter, and no window, when the pictures had better be drawn on the CPU.</returns>
    private static GlPresenter? OpenForGl(Vector2 size, bool glForced, out DrawingPath path, out SDL_Window* window)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlPresenter.StencilBits);
        window = Open(size, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            path = DrawingPath.WithoutGl($"no window can be made for it: {SDL_GetError()}");
            return null;
        }

        if (GlPresenter.TryCreate(window, glForced, out path) is { } presenter)
        {
            return presenter;
        }

        // A window made for OpenGL would take the CPU's pictures through OpenGL after all.
        SDL_DestroyWindow(window);
        window = null;
        return null;
    }

    /// <summary>Moves a window of this size, and its frame, into the room that its display has, where it runs over.</summary>
    private void KeepOnDisplay(int width, int height)
    {
        SDL_Rect room;
        int x, y;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &room) || !SDL_GetWindowPosition(_window, &x, &y))
        {
            return;
        }

        // Without a window manager's frame, or one that SDL can read, the borders stay nought.
        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right);
        var movedX = Math.Max(Math.Min(x, room.x + room.w - right - width), room.x + left);
        var movedY = Math.Max(Math.Min(y, room.y + room.h - bottom - height), room.y + top);
        if ((movedX, movedY) != (x, y))
        {
            SDL_SetWindowPosition(_window, movedX, movedY);
        }
    }

    private static SDL_Window* Open(Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
}
