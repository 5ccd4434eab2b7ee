using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// What a raster's pixels tell of what it hides below it and what it leaves as it is, in its image's pixels, each read
/// the first time that it is asked; once the raster is dropped, what was not read yet tells nothing: it hides nothing,
/// leaves nothing clear, and may show anywhere.
/// </summary>
internal sealed class RasterPixels(Raster raster)
{
    private SKRectI? _opaque;
    private SKRectI? _clear;
    private SKRectI? _visible;

    /// <summary>Pixels, all of them opaque, that hide whatever lies below; empty if there are few.</summary>
    public SKRectI Opaque => _opaque ??= Read(pixels => Inside(pixels, Body, opaque: true), SKRectI.Empty);

    /// <summary>Pixels inside the body, none of them showing anything, as in the middle of a ring.</summary>
    public SKRectI Clear => _clear ??= Read(pixels => Inside(pixels, Body, opaque: false), SKRectI.Empty);

    /// <summary>The pixels that show something.</summary>
    public SKRectI Visible => _visible ??= Read(VisibleIn, SKRectI.Create(raster.Size.Width + (2 * raster.Margin.Width), raster.Size.Height + (2 * raster.Margin.Height)));

    private SKRectI Body => new(
        raster.Margin.Width, raster.Margin.Height, raster.Image.Width - raster.Margin.Width, raster.Image.Height - raster.Margin.Height);

    private SKRectI Read(Func<SKPixmap, SKRectI> read, SKRectI unknown)
    {
        if (raster.IsDropped)
        {
            return unknown;
        }

        using var pixels = raster.Image.PeekPixels();
        return pixels is null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888) ? unknown : read(pixels);
    }

    /// <summary>
    /// The body, inset alike on every side until every pixel left is opaque, or clear: what is left of a card with
    /// round corners is all but a thin frame, and of a glow around a card, the card's middle.
    /// </summary>
    /// <returns>Empty when too little would be left to be worth telling.</returns>
    private static SKRectI Inside(SKPixmap pixels, SKRectI body, bool opaque)
    {
        const int LeastSide = 16;
        var (least, most) = (0, (Math.Min(body.Width, body.Height) - LeastSide) / 2);
        if (most < 0 || !IsAll(pixels, SKRectI.Inflate(body, -most, -most), opaque))
        {
            return SKRectI.Empty;
        }

        // A smaller inset leaves more; whatever one leaves holds all that a larger one does.
        while (least < most)
        {
            var inset = (least + most) / 2;
            (least, most) = IsAll(pixels, SKRectI.Inflate(body, -inset, -inset), opaque) ? (least, inset) : (inset + 1, most);
        }

        return SKRectI.Inflate(body, -least, -least);
    }

    private static bool IsAll(SKPixmap pixels, SKRectI area, bool opaque)
    {
        var all = pixels.GetPixelSpan();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // Alpha is the highest byte in either order of the colours.
            var row = MemoryMarshal.Cast<byte, uint>(all.Slice(y * pixels.RowBytes, pixels.Width * 4))[area.Left..area.Right];
            if (opaque ? row.IndexOfAnyInRange(0u, 0xFEFFFFFFu) >= 0 : row.IndexOfAnyExceptInRange(0u, 0x00FFFFFFu) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static SKRectI VisibleIn(SKPixmap pixels)
    {
        var visible = SKRectI.Empty;
        var all = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(all.Slice(y * pixels.RowBytes, pixels.Width * 4));
            var (first, last) = (row.IndexOfAnyExceptInRange(0u, 0x00FFFFFFu), row.LastIndexOfAnyExceptInRange(0u, 0x00FFFFFFu));
            if (first >= 0)
            {
                var run = new SKRectI(first, y, last + 1, y + 1);
                visible = visible.IsEmpty ? run : SKRectI.Union(visible, run);
            }
        }

        return visible;
    }
}
