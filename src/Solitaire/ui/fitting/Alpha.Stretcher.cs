/*
 * Measures the graphic once, on creation, and derives each scale from that size and the camera's
 * current extents. Invalidate picks the method for the chosen side; it runs at the start and
 * whenever StretchSide is set, so a later change of the camera's view needs another call.
 */
namespace Alpha;

/// <summary>Scales its object's graphic to a camera's height, width or whole view, in proportion unless told otherwise.</summary>
public sealed class Stretcher : Component
{
    public bool maintainRate = true;
    public Camera? camera;

    private Graphic? renderer;

    /// <summary>What the graphic measures unscaled.</summary>
    private Vector2 size;
    private SpriteView? spriteObject;

    public enum STRETCH_SIDE
    {
        VIRTICAL,
        HORIZONTAL,
        SCREEN,
    }

    public STRETCH_SIDE StretchSide
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = STRETCH_SIDE.SCREEN;

    /// <summary>The scales at which the graphic is as wide and as high as the view.</summary>
    private Vector2 Filling => camera is not null && size is { X: > 0, Y: > 0 } ? camera.Extents.Size / size : Vector2.One;

    public new void Invalidate()
    {
        // StretchSide can be set before OnCreated has found the renderer; the value is kept and
        // OnStarted applies it.
        if (camera is null || renderer is null)
        {
            return;
        }

        Action stretch = StretchSide switch
        {
            STRETCH_SIDE.VIRTICAL => StretchToVirtical,
            STRETCH_SIDE.HORIZONTAL => StretchToHorizontal,
            _ => StretchToScreen,
        };
        stretch();
    }

    public void StretchToVirtical() => SetScale(new Vector2(maintainRate ? Filling.Y : 1, Filling.Y));

    public void StretchToHorizontal() => SetScale(new Vector2(Filling.X, maintainRate ? Filling.X : 1));

    /// <summary>
    /// The larger factor covers the view and lets the other axis overflow: a 4 by 2 graphic in an 8
    /// by 6 view has factors 2 and 3, so it becomes 12 by 6.
    /// </summary>
    public void StretchToScreen() => SetScale(maintainRate ? new Vector2(Math.Max(Filling.X, Filling.Y)) : Filling);

    public void SetScale(Vector2 scale)
    {
        // A sprite carries the scale itself, which leaves the placement's own scale untouched.
        if (spriteObject is null)
        {
            Placement.LocalScale = scale.WithZ(1);
        }
        else
        {
            spriteObject.Scale = scale;
        }
    }

    public float GetAspect() => (float)App.Screen.Width / App.Screen.Height;

    protected override void OnCreated()
    {
        (spriteObject, renderer) = (Owner.Get<SpriteView>(), Owner.Get<Graphic>());
        if ((camera ??= App.Stage.MainCamera) is null)
        {
            Log.Error("Stretcher : Camera is null.");
        }

        if (renderer is null)
        {
            Log.Error($"Stretcher : {Owner.Name} has no renderer.");
        }
        else if (camera is not null)
        {
            // The scale must be one before the bounds are read, or the old scale would count
            // twice.
            SetScale(Vector2.One);
            size = renderer.Bounds.Size;
        }
    }

    protected override void OnStarted() => Invalidate();
}
