namespace Engine.Drawing;

/// <summary>Makes the meshes of sliced sprites.</summary>
public static partial class SpriteGeomGen
{
    private const int CentreCell = 4;

    /// <summary>Nine cells on a grid of sixteen points, numbered row by row from the bottom.</summary>
    /// <param name="area">The outline of the grid.</param>
    /// <param name="middle">The centre cell, in fractions of the outline.</param>
    /// <param name="uvMiddle">The centre cell's share of what the definition shows.</param>
    public static Mesh NineSlice(SpriteDefinition definition, Rect area, Rect middle, Rect uvMiddle, bool borderOnly = false) =>
        new()
        {
            Vertices = [.. Grid(middle).Select(fraction => area.PointAt(fraction).WithZ(0))],
            Uvs = [.. Grid(uvMiddle).Select(definition.UvAt)],
            Triangles = [.. CellIndices(borderOnly)],
        };

    private static IEnumerable<int> CellIndices(bool borderOnly) =>
        from cell in Enumerable.Range(0, 9)
        where !borderOnly || cell != CentreCell
        from step in (int[])[0, 4, 5, 0, 5, 1]
        select (4 * (cell / 3)) + (cell % 3) + step;

    private static IEnumerable<Vector2> Grid(Rect middle) =>
        from y in (float[])[0, middle.Y, middle.Top, 1]
        from x in (float[])[0, middle.X, middle.Right, 1]
        select new Vector2(x, y);
}
