using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    public void Present(DrawWindow draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        var isDirect = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var sheet = isDirect ? target : SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        using (var surface = SKSurface.Create(new SKImageInfo(sheet->w, sheet->h, SKColorType.Bgra8888), sheet->pixels, sheet->pitch))
        {
            draw(surface.Canvas, sheet->w, sheet->h, holdsLastPicture: false);
        }

        if (!isDirect)
        {
            SDL_BlitSurface(sheet, null, target, null);
            SDL_DestroySurface(sheet);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
