namespace Solitaire.Ui;

/// <summary>Gives its object's <see cref="MeshView"/> a flat rectangle.</summary>
public sealed class PlaneMeshObject : Component
{
    public Rect region = new(-1, -1, 2, 2);
    public Rect uv = new(0, 0, 1, 1);
    public Vector3 scale = Vector3.One;

    /// <summary>Bottom left, top left, bottom right, top right. Any other number of colours is not drawn.</summary>
    public Color[]? colors;

    /// <summary>The first of <see cref="colors"/>. Setting it paints them all, if there are any.</summary>
    public Color color
    {
        get => colors is [var first, ..] ? first : Color.White;
        set
        {
            if (colors is [var first, ..] && value != first)
            {
                Array.Fill(colors, value);
                BuildMesh();
            }
        }
    }

    public void BuildMesh()
    {
        var mesh = Mesh.Quad(Rect.FromCorners(region.Min * scale.XY(), region.Max * scale.XY()));
        mesh.Uvs = Array.ConvertAll(mesh.Uvs, uv.PointAt);
        mesh.Colors = colors?.Length == mesh.Vertices.Length ? [.. colors] : [];
        Owner?.GetOrAdd<MeshView>().Mesh = mesh;
    }

    protected override void OnStarted() => BuildMesh();
}
