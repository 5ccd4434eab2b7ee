using SkiaSharp;

namespace Engine.Drawing;

/// <summary>What the painter remembers of a graphic's last drawing: how it is moving, and what the window kept of it.</summary>
internal sealed class Painting
{
    /// <summary>The size in device pixels at the last drawing; unchanged twice running, the graphic is at rest.</summary>
    public SKSizeI Size { get; set; }

    /// <summary>Where its origin was on the device at the last drawing.</summary>
    public Vector2 Origin { get; set; } = new(float.NaN);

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
