namespace Engine.Drawing;

/// <summary>How a native resolution is fitted to the screen.</summary>
public enum FitMode
{
    /// <summary>The camera's <see cref="Camera.HalfHeight"/> decides.</summary>
    None,
    Width,
    Height,

    /// <summary>All of the native rectangle stays visible.</summary>
    Visible,
}

/// <summary>A camera whose view can follow from the resolution that its screen was designed for.</summary>
public sealed class SpriteCamera : Camera
{
    public Vector2 NativeResolution { get; set => SetVisible(ref field, value); } = new(640, 960);

    public float PixelsPerUnit { get; set => SetVisible(ref field, value); } = 1;

    public FitMode Fit { get; set => SetVisible(ref field, value); }

    /// <summary>The point of the view that the camera's position stands for.</summary>
    public Anchor Origin { get; set => SetVisible(ref field, value); } = Anchor.Center;

    /// <summary>Another camera whose resolution, fit, origin and size count instead of this one's.</summary>
    public SpriteCamera? InheritsFrom { get; set => SetVisible(ref field, value); }

    /// <summary>The camera whose settings are in force for this one.</summary>
    public SpriteCamera Settings => InheritsFrom?.Settings ?? this;

    public override Rect Extents => Rect.FromPivot(new Vector2(Aspect, 1) * Settings.ViewHeight, Settings.Origin.ToFraction());

    private float ViewHeight => Fit switch
    {
        FitMode.Width => NativeResolution.X / Aspect / PixelsPerUnit,
        FitMode.Height => NativeResolution.Y / PixelsPerUnit,
        FitMode.Visible => Math.Max(NativeResolution.X / Aspect, NativeResolution.Y) / PixelsPerUnit,
        _ => 2 * HalfHeight,
    };
}
