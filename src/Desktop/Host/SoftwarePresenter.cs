using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>
/// Draws on the CPU, straight into the window's own pixels where their format allows, else into a sheet of its own
/// that is kept as long as the window keeps its size. Only what a picture changed is copied and shown.
/// </summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private const SDL_PixelFormat SheetFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    // Set in the properties of a window surface once a picture has gone onto it. SDL frees the window's surface and makes
    // another whenever the window's size in pixels changes, often at the same address and of the same shape, blank; the
    // new one comes without the mark, so only the mark tells a surface that holds the last picture.
    private const string HoldsPictureKey = "TriPeaks.holdsPicture";

    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height, int Pitch) _surfaceShape;
    private SDL_Surface* _sheet;
    private bool _isWholeDue = true;

    public void ShowWholeNext() => _isWholeDue = true;

    public void Present(DrawWindow draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        var properties = SDL_GetSurfaceProperties(target);
        var holdsPicture = SDL_GetBooleanProperty(properties, HoldsPictureKey, false);
        var isDirect = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var holdsLastPicture = isDirect ? holdsPicture && _sheet is null : KeepSheet(target->w, target->h);
        if (isDirect)
        {
            DropSheet();
        }

        var sheet = isDirect ? target : _sheet;
        if (sheet is null || SurfaceOver(sheet) is not { } surface)
        {
            return;
        }

        var redrawn = draw(surface.Canvas, sheet->w, sheet->h, holdsLastPicture);
        Show(redrawn, target, isDirect, isWhole: redrawn.IsWhole || _isWholeDue || !holdsPicture);
        _isWholeDue = false;
        if (!holdsPicture)
        {
            SDL_SetBooleanProperty(properties, HoldsPictureKey, true);
        }
    }

    public void Dispose()
    {
        DropSheet();
        DropSurface();
        SDL_DestroyWindowSurface(window);
    }

    private void Show(Redrawn redrawn, SDL_Surface* target, bool isDirect, bool isWhole)
    {
        if (isWhole)
        {
            if (!isDirect)
            {
                SDL_BlitSurface(_sheet, null, target, null);
            }

            SDL_UpdateWindowSurface(window);
            return;
        }

        if (redrawn.IsNothing)
        {
            return;
        }

        var count = redrawn.Areas.Count;
        var rects = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
        {
            var area = redrawn.Areas[i];
            rects[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (!isDirect)
            {
                SDL_BlitSurface(_sheet, &rects[i], target, &rects[i]);
            }
        }

        SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    /// <summary>A Skia surface over the pixels, made again only when they move or change their shape.</summary>
    private SKSurface? SurfaceOver(SDL_Surface* sheet)
    {
        var shape = ((nint)sheet->pixels, sheet->w, sheet->h, sheet->pitch);
        if (_surface is null || shape != _surfaceShape)
        {
            DropSurface();
            _surface = SKSurface.Create(new SKImageInfo(sheet->w, sheet->h, SKColorType.Bgra8888), sheet->pixels, sheet->pitch);
            _surfaceShape = shape;
        }

        return _surface;
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }

    /// <returns>Whether the sheet was there already, at this size, and so holds the last picture.</returns>
    private bool KeepSheet(int width, int height)
    {
        if (_sheet is not null && _sheet->w == width && _sheet->h == height)
        {
            return true;
        }

        DropSheet();
        DropSurface();
        _sheet = SDL_CreateSurface(width, height, SheetFormat);
        return false;
    }

    private void DropSheet()
    {
        if (_sheet is not null)
        {
            DropSurface();
            SDL_DestroySurface(_sheet);
            _sheet = null;
        }
    }
}
