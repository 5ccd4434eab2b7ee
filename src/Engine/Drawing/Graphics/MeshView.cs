namespace Engine.Drawing;

/// <summary>Shows a mesh, plain or with a sprite as its texture.</summary>
public class MeshView : Graphic
{
    private PaintedMesh? _mesh;

    /// <summary>Assign it again after editing it.</summary>
    public Mesh? Mesh
    {
        get => _mesh?.Mesh;
        set
        {
            PaintedMesh.Replace(ref _mesh, value);
            Invalidate();
        }
    }

    public Sprite? Texture { get; set => SetVisible(ref field, value); }

    public override Rect LocalBounds => _mesh?.Bounds ?? default;

    internal override void Draw(Painter painter) => _mesh?.Draw(painter, Texture, withColors: true);
}
