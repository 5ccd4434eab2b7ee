using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Shows a mesh, plain or with a sprite as its texture.</summary>
public class MeshView : Graphic
{
    private SKVertices? _vertices;

    /// <summary>Assign it again after editing it.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _vertices?.Dispose();
            _vertices = null;
            LocalMeshBounds = value?.Bounds ?? default;
            Invalidate();
        }
    }

    public Sprite? Texture { get; set => SetVisible(ref field, value); }

    public override Rect LocalBounds => LocalMeshBounds;

    private Rect LocalMeshBounds { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Mesh is not { Triangles.Length: > 0 } mesh)
        {
            return;
        }

        var hasColors = mesh.Colors.Length == mesh.Vertices.Length;
        var hasUvs = mesh.Uvs.Length == mesh.Vertices.Length;
        _vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(mesh.Vertices, vertex => new SKPoint(vertex.X, -vertex.Y)),
            hasUvs ? Array.ConvertAll(mesh.Uvs, uv => new SKPoint(uv.X, 1 - uv.Y)) : null,
            hasColors ? Array.ConvertAll(mesh.Colors, color => color.ToSkia()) : null,
            Array.ConvertAll(mesh.Triangles, index => checked((ushort)index)));
        painter.DrawMesh(_vertices, hasUvs ? Texture : null);
    }
}
