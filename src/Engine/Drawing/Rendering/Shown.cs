using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// How a picture showed one graphic: what decides whether the next picture shows it the same (see
/// <see cref="ShowsSameAs"/>), and the window pixels that its drawing may cover.
/// </summary>
/// <param name="Device">Its world matrix, and the camera's way from the world to the window.</param>
/// <param name="Clip">The window area to which it was confined, if any.</param>
/// <param name="State">What the renderer remembers of the graphic.</param>
/// <param name="Tints">How many of the changes that <paramref name="Version"/> counts were of its colour alone.</param>
internal readonly record struct Shown(
    Graphic Graphic, DrawnState State, Camera Camera, int Version, int Tints, Matrix3x2 Device, float Opacity, Rect? Clip, SKRectI Bounds)
{
    /// <summary>Antialiased edges reach a little beyond the bounds.</summary>
    private const int Pad = 2;

    /// <returns>Without its bounds, which cost more to find.</returns>
    public static Shown Of(in Placed item, DrawnState state, in Matrix3x2 worldToDevice)
    {
        var graphic = (Graphic)item.Item;
        var camera = item.Camera;
        return new Shown(
            graphic, state, camera, VersionOf(graphic, camera), graphic.ColorChanges, graphic.Placement.WorldMatrix * worldToDevice, item.Opacity,
            item.Clip?.Transform(worldToDevice), default);
    }

    public static int VersionOf(Graphic graphic, Camera camera) => graphic.PictureVersion + camera.Version;

    /// <summary>
    /// Whether a later picture shows the graphic just as this one did, and so covers the same pixels. Its bounds follow
    /// from the rest, and its state is the graphic's own.
    /// </summary>
    public bool ShowsSameAs(in Shown later) =>
        ReferenceEquals(Graphic, later.Graphic) && ReferenceEquals(Camera, later.Camera) && Version == later.Version && Tints == later.Tints
        && Device.Equals(later.Device) && Opacity.Equals(later.Opacity) && Clip == later.Clip;

    /// <summary>With the bounds that it has in a window.</summary>
    public Shown Bounded(SKRectI window) => this with { Bounds = BoundsOf(Graphic, Device, Clip, window) };

    private static SKRectI BoundsOf(Graphic graphic, in Matrix3x2 device, Rect? clip, SKRectI window)
    {
        Rect local;
        try
        {
            if (graphic.PaintsWindow)
            {
                return window;
            }

            local = graphic.DrawnBounds;
        }
        catch (Exception exception)
        {
            // Out of the picture from now on: it covers nothing, and where it was before is drawn again without it.
            graphic.Fail(exception);
            return SKRectI.Empty;
        }

        if (!(local.Width > 0 && local.Height > 0))
        {
            return SKRectI.Empty;
        }

        var drawn = local.Transform(device);
        drawn = clip is { } area ? drawn.Intersect(area) : drawn;
        if (!float.IsFinite(drawn.X + drawn.Y + drawn.Width + drawn.Height))
        {
            return window;
        }

        var bounds = SKRectI.Intersect(
            window,
            new SKRectI(
                (int)Math.Max(MathF.Floor(drawn.X) - Pad, window.Left - 1),
                (int)Math.Max(MathF.Floor(drawn.Y) - Pad, window.Top - 1),
                (int)Math.Min(MathF.Ceiling(drawn.Right) + Pad, window.Right + 1),
                (int)Math.Min(MathF.Ceiling(drawn.Top) + Pad, window.Bottom + 1)));
        return bounds.IsEmpty ? SKRectI.Empty : bounds;
    }
}
