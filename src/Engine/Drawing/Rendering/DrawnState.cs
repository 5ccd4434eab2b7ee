using SkiaSharp;

namespace Engine.Drawing;

/// <summary>What one renderer remembers of a graphic between its pictures.</summary>
internal sealed class DrawnState
{
    /// <summary>The size in device pixels at the last drawing; unchanged twice running, the graphic is at rest.</summary>
    public SKSizeI Size { get; set; }

    /// <summary>Where its origin was on the device at the last drawing.</summary>
    public Vector2 Origin { get; set; } = new(float.NaN);

    /// <summary>How it stood in its cached group at the last picture, and that picture's number.</summary>
    public (GroupLayers.Member Pose, int Picture) GroupPose { get; set; }

    /// <summary>The last picture that showed it, and its place in that picture's list.</summary>
    public (int Picture, int Index) Shown { get; set; } = (-1, -1);

    /// <summary>
    /// The raster that its last drawing copied whole onto the window, and where; none when it drew otherwise or since
    /// changed so that its next drawing must tell anew.
    /// </summary>
    public RasterCopy? Copy { get; set; }

    /// <summary>The window pixels that its last drawing covered with opaque ones, through which nothing below it shows.</summary>
    public SKRectI Opaque => Copy is { IsOpaque: true } copy ? copy.InWindow(copy.Raster.Pixels.Opaque) : SKRectI.Empty;

    /// <summary>The window pixels inside its bounds that its last drawing left as they were.</summary>
    public SKRectI Clear => Copy is { IsAlone: true } copy ? copy.InWindow(copy.Raster.Pixels.Clear) : SKRectI.Empty;

    /// <summary>
    /// The last picture that drew it less well than the next will (blurred, or turned without smoothing), so that the
    /// next one draws it again.
    /// </summary>
    public int LesserAt { get; set; } = -1;
}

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
