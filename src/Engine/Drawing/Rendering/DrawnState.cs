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
    /// The window pixels that its last drawing covered with opaque ones, through which nothing below it shows, while it
    /// stays as it is; empty when there are none or the drawing does not tell.
    /// </summary>
    public SKRectI Opaque { get; set; }

    /// <summary>
    /// The window pixels inside its bounds that its last drawing left as they were, which a change of its colour alone
    /// leaves as they are too; empty when there are none or the drawing does not tell.
    /// </summary>
    public SKRectI Clear { get; set; }

    /// <summary>
    /// The last picture that drew it less well than the next will (blurred, or turned without smoothing), so that the
    /// next one draws it again.
    /// </summary>
    public int LesserAt { get; set; } = -1;
}
