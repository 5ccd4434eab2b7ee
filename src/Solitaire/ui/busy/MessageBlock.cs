/*
 * Shows a busy panel inside a camera's view. Build assembles the parts at unit size, Show parents
 * the block to the camera, starts the fade and the spin and calls UpdateScale to fit the parts to
 * the view, and Hide fades the backdrop before switching the block off. UpdateScale must be called
 * again if the camera's extents change while the block is shown.
 */
using QXCommon;

namespace Solitaire.Ui;

/// <summary>A busy panel in world units that attaches itself to a camera: a backdrop, a spinning circle and a text.</summary>
public sealed class MessageBlock : Component
{
    private const float FadeSeconds = 0.3f;
    private const int Turns = 28;
    private const float TurningSeconds = 60;
    private const float TextScale = 0.0225000568f;
    private const float TextDrop = 0.15f;

    public SceneObject circle = null!;
    public SceneObject message = null!;
    public SceneObject plane = null!;
    public float fadeTarget = 0.5f;

    public string Text { get => message.Require<TextView>().Text; set => message.Require<TextView>().Text = value; }

    /// <summary>Builds a block for a view that is 1 wide; <see cref="Show"/> scales it to its camera's.</summary>
    public static void Build(SceneObject root)
    {
        var block = root.Add<MessageBlock>();
        block.plane = root.Group("plane").Z(2);
        block.plane.Add(new MeshView { Mesh = Mesh.Quad(Rect.Around(Vector2.Zero, Vector2.One)), Color = Color.Black });
        block.circle = root.Group("circle");
        block.circle.Group("Spinner").Scaled(0.15f).Sprite("ui/spinner");
        block.message = root.Group("message");
        block.message.Add(new TextView { Style = TextStyles.Value with { Size = 200 }, Color = Palette.Ivory });
    }

    public void Show(Camera cam)
    {
        Owner.SetParent(cam.Owner, keepWorldPose: false);
        // The block is switched on before the fade and the spin start on its children.
        Owner.IsActive = true;
        plane.FadeIn(FadeSeconds, fadeTarget);
        circle.Round(Turns, TurningSeconds, clockwise: false);
        Placement.LocalPosition = cam.Extents.Center.WithZ(1);
        UpdateScale(cam);
    }

    /// <summary>
    /// The fade leaves the plane itself active; its callback switches off the whole block, so
    /// circle and text stay until the fade ends.
    /// </summary>
    public void Hide() => plane.FadeOut(FadeSeconds, deActivate: false, () => Owner.IsActive = false);

    public void SetPlaneColor(Color color) => plane.Require<Graphic>().Color = color;

    /// <summary>
    /// The plane stretches to the view's width and height, while circle and text follow the width
    /// alone and keep their proportions. For a view 10 wide the circle scales by 10, the text by
    /// about 0.225, and the text sits 1.5 below the centre.
    /// </summary>
    public void UpdateScale(Camera cam)
    {
        Debugger.Assert(cam.Exists());
        var scale = plane.Placement.LocalScale = GetCameraScale(cam);
        circle.Scaled(scale.X);
        message.Scaled(scale.X * TextScale).At(0, -TextDrop * scale.X).Z(1);
    }

    public Vector3 GetCameraScale(Camera cam) => cam.Extents.Size.WithZ(1);
}
