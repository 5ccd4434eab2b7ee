/*
 * Converts a mesh to Skia vertices on the first draw and reuses them, so edits to its points or
 * colours stay unseen until Replace disposes them and wraps the mesh anew.
 */
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A mesh as it was when a graphic was given it, with what is kept for drawing it.</summary>
internal sealed class PaintedMesh(Mesh mesh)
{
    private SKVertices? _vertices;

    public Mesh Mesh => mesh;

    public Rect Bounds { get; } = mesh.Bounds;

    public static void Replace(ref PaintedMesh? painted, Mesh? mesh)
    {
        painted?._vertices?.Dispose();
        painted = mesh is null ? null : new PaintedMesh(mesh);
    }

    public void Draw(Painter painter, Sprite? texture, bool withColors)
    {
        if (mesh.Triangles.Length == 0)
        {
            return;
        }

        var hasColors = withColors && mesh.Colors.Length == mesh.Vertices.Length;
        var hasUvs = mesh.Uvs.Length == mesh.Vertices.Length;
        // Skia's y runs down, so y is negated and v becomes 1 - v. Only the first draw's
        // withColors counts. An index above 65535 throws instead of wrapping round to a wrong
        // vertex.
        _vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(mesh.Vertices, vertex => new SKPoint(vertex.X, -vertex.Y)),
            hasUvs ? Array.ConvertAll(mesh.Uvs, uv => new SKPoint(uv.X, 1 - uv.Y)) : null,
            hasColors ? Array.ConvertAll(mesh.Colors, color => color.ToSkia()) : null,
            Array.ConvertAll(mesh.Triangles, index => checked((ushort)index)));
        painter.DrawMesh(_vertices, hasUvs ? texture : null);
    }
}
