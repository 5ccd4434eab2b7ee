using SDL;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>SDL, started for a window.</summary>
internal sealed unsafe class SdlSession : IDisposable
{
    /// <exception cref="CannotRunException">There is no display.</exception>
    public SdlSession()
    {
        // With XInput2 a fast click arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Or the software path would go through GL after all.
        SDL_SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_APP_NAME", GameWindow.Title);

        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint("SDL_VIDEO_DRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new CannotRunException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    /// <summary>The user's first choice, such as "de_DE"; empty when there is none.</summary>
    public string Locale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
            {
                return "";
            }

            var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
            return string.IsNullOrEmpty(country) ? language ?? "" : $"{language}_{country}";
        }
    }

    public void Dispose() => SDL_Quit();
}
