/*
 * Runs once at the start and takes one of two paths. A SizedSprite gets new dimensions, worked out
 * from the camera's native resolution, fit mode and aspect; any other graphic is scaled on both
 * axes by the camera's extents over its measured bounds.
 */
namespace Solitaire.Ui;

/// <summary>Makes a background fill a camera's view once: a sliced or tiled sprite by its dimensions, others by scale.</summary>
public sealed class Stretcher : Component
{
    public required SpriteCamera cam;

    /// <summary>Like <see cref="rateMaintain"/>, this counts for sliced and tiled sprites only.</summary>
    public STRETCH_SIDE side = STRETCH_SIDE.BOTH;
    public bool rateMaintain = true;

    public SizedSprite? GetDimensionObject() => Owner.Get<SizedSprite>();

    public void StretchScale()
    {
        var sprite = Owner.Get<SpriteView>();
        // Both scales return to one before the bounds are read, so the factor is not built on an
        // earlier scale. Empty bounds leave them at one.
        Placement.LocalScale = Vector3.One;
        sprite?.Scale = Vector2.One;
        if (Owner.Get<Graphic>() is not { Bounds: { Width: > 0, Height: > 0 } bounds })
        {
            return;
        }

        var scale = cam.Extents.Size / bounds.Size;
        sprite?.Scale = scale;
        Placement.LocalScale = sprite is null ? scale.WithZ(1) : Vector3.One;
    }

    public void StretchDimensions(SizedSprite sprite)
    {
        var (size, native, fit) = (sprite.Dimensions, cam.Settings.NativeResolution, cam.Settings.Fit);
        // Other fit modes leave the dimensions unchanged.
        if (fit is not (FitMode.Height or FitMode.Width))
        {
            return;
        }

        // The fitted axis keeps its native length and the aspect gives the other: 1920 by 1080
        // fitted by height at aspect 2 gives 2160 by 1080.
        var view = fit == FitMode.Height ? native with { X = native.Y * cam.Aspect } : native with { Y = native.X / cam.Aspect };
        sprite.Dimensions = side switch
        {
            STRETCH_SIDE.BOTH => view,
            STRETCH_SIDE.HORIZONTAL => view with { Y = rateMaintain && size.X != 0 ? size.Y * view.X / size.X : size.Y },
            _ => fit == FitMode.Height || rateMaintain ? size with { Y = view.Y } : size,
        };
    }

    protected override void OnStarted()
    {
        if (GetDimensionObject() is { } sprite)
        {
            StretchDimensions(sprite);
        }
        else if (Owner.Get<Graphic>() is not null)
        {
            StretchScale();
        }
    }
}
