namespace Engine.Drawing;

/// <summary>Triangles in an object's space. Colours and texture coordinates count when there is one for each vertex.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>From (0, 0) at the texture's bottom left to (1, 1); beyond that it repeats.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public Rect Bounds => Vertices.Length == 0
        ? default
        : Rect.FromCorners(Vertices.Aggregate(Vector3.Min).XY(), Vertices.Aggregate(Vector3.Max).XY());

    /// <summary>A rectangle showing the whole texture.</summary>
    public static Mesh Quad(Rect area) => new()
    {
        Vertices = [new(area.Min, 0), new(area.X, area.Top, 0), new(area.Right, area.Y, 0), new(area.Max, 0)],
        Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.UnitX, Vector2.One],
        Triangles = [0, 1, 3, 0, 3, 2],
    };
}
