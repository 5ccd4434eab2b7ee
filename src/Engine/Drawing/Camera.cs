namespace Engine.Drawing;

/// <summary>
/// An orthographic view, centred on its object. It shows its object's parent and all below that, or its own object when
/// that is a root, up to where another camera's reach begins. Cameras never clear and never clip on z.
/// </summary>
public class Camera : Component
{
    /// <summary>A camera of greater depth draws later and is hit first.</summary>
    public float Depth { get; set => SetVisible(ref field, value); }

    /// <summary>Half the height of the view in world units. By default one unit is one screen pixel.</summary>
    public float HalfHeight
    {
        get => field > 0 ? field : App.Screen.Height / 2f;
        set => SetVisible(ref field, value);
    }

    public bool IsMain { get; set; }

    /// <summary>Draws onto a sheet of its own first, so that <see cref="Blend.Erase"/> cuts through to other cameras.</summary>
    public bool IsIsolated { get; set => SetVisible(ref field, value); }

    public IReadOnlyList<string> HiddenLayers { get; set => SetVisible(ref field, value); } = [];

    public int PixelWidth => App.Screen.Width;

    public int PixelHeight => App.Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>What the camera sees, relative to its position.</summary>
    public virtual Rect Extents => Rect.Around(Vector2.Zero, new Vector2(Aspect, 1) * 2 * HalfHeight);

    /// <summary>What the camera sees, in the world.</summary>
    public Rect View => Extents.Offset(Placement.WorldMatrix.Translation);

    /// <summary>The camera that shows an object.</summary>
    public static Camera? Of(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.Viewer.Exists())
            {
                return above.Viewer;
            }
        }

        return item.App.Stage.MainCamera;
    }

    /// <summary>The world point at a fraction of the view, counted from the bottom left.</summary>
    public Vector2 ViewportToWorld(Vector2 fraction) => View.PointAt(fraction);

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / App.Screen.Size);

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) / View.Size * App.Screen.Size;

    /// <summary>Draws what this camera sees, enabled or not, over a background colour and stretched to the texture.</summary>
    public void RenderTo(Texture texture, Color background = default, bool backgroundOnly = false) =>
        App.Renderer.Capture(backgroundOnly ? null : this, texture, background);

    private protected override void OnAttached()
    {
        (Owner.Parent ?? Owner).Viewer = this;
        App.Stage.Cameras.RemoveAll(static camera => camera.IsDestroyed);
        App.Stage.Cameras.Add(this);
    }
}
