using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A raster copied pixel for pixel onto the window, its image's top left corner at a window pixel.</summary>
/// <param name="IsOpaque">The copy was opaque wherever the raster is, and replaced what lay below.</param>
/// <param name="IsAlone">The graphic drew nothing else.</param>
internal readonly record struct RasterCopy(Raster Raster, SKPointI Corner, bool IsOpaque, bool IsAlone)
{
    public SKRectI InWindow(SKRectI pixels)
    {
        pixels.Offset(Corner);
        return pixels;
    }
}
