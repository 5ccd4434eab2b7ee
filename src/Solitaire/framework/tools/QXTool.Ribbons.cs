/*
 * Builds flat ribbon meshes along lists of points. CreateBoundMeshFromRect turns a rectangle into
 * an outline, MakeRound replaces its right angles with three points each, and CreateLineMesh lays
 * two vertices at every point and two triangles along every segment. Combine merges several such
 * meshes into one.
 */
namespace QXCommon;

public static partial class QXTool
{
    /// <summary>
    /// The largest cosine that still counts as a right angle; 0.1 accepts roughly 84 to 96 degrees.
    /// </summary>
    private const float RightAngleTolerance = 0.1f;

    // How far a rounded corner's middle point is drawn in, in radii.
    private const float CornerInset = 0.3f;

    /// <summary>A ribbon along the points. Its texture repeats <paramref name="uvScale"/> times to a unit of length.</summary>
    public static Mesh CreateLineMesh(
        IReadOnlyList<Vector3> pos, float lineWidth, float uvScale, bool flipY, bool closed,
        LineOffset Loffset = LineOffset.Centered)
    {
        var count = pos.Count;
        Debugger.Assert(count > 1, $"QXTool.CreateLineMesh pos lenth fail : {count}");
        if (count <= 1)
        {
            return new Mesh();
        }

        var segments = Enumerable.Range(0, count - 1).ToArray();
        var length = segments.Sum(i => Vector3.Distance(pos[i], pos[i + 1]));
        // The length is rounded to a whole number before scaling: with length 9.6 and uvScale 1, u
        // runs from 0 to exactly 10.
        var uPerUnit = length > 0 ? (int)(length + 0.5f) * uvScale / length : 0;
        // The share of the width to the right of the direction of travel: all for Inner, none for
        // Outer, half for Centered.
        var shareBehind = Loffset switch { LineOffset.Inner => 1, LineOffset.Outer => 0, _ => 0.5f };
        // Point i owns vertices 2i and 2i + 1, so segment 1 gives the triangles 2, 5, 4 and 2, 3,
        // 5.
        var mesh = new Mesh
        {
            Vertices = new Vector3[2 * count],
            Uvs = new Vector2[2 * count],
            Triangles = [.. segments.Select(i => 2 * i).SelectMany(v => new[] { v, v + 3, v + 2, v, v + 1, v + 3 })],
        };

        // In a closed line the first point blends the sides of the last and first segments; in an
        // open one the zero vector leaves just the first segment's side.
        var (previous, covered) = (closed ? SideOf(count - 2) : Vector3.Zero, 0f);
        for (var i = 0; i < count; i++)
        {
            var side = SideOf(Math.Min(i, count - 2));
            // Points halfway between the two adjoining sides and has the length lineWidth at any
            // angle.
            var miter = Direction(previous + side) * lineWidth;
            covered += Vector3.Distance(pos[Math.Max(i - 1, 0)], pos[i]);
            mesh.Vertices[2 * i] = pos[i] - (miter * shareBehind);
            mesh.Vertices[(2 * i) + 1] = pos[i] + (miter * (1 - shareBehind));
            mesh.Uvs[2 * i] = new Vector2(covered * uPerUnit, flipY ? 1 : 0);
            mesh.Uvs[(2 * i) + 1] = new Vector2(covered * uPerUnit, flipY ? 0 : 1);
            previous = side;
        }

        return mesh;

        // The unit vector to the left of travel: a segment along +X gives +Y.
        Vector3 SideOf(int segment) => Direction(Vector3.Cross(pos[segment + 1] - pos[segment], -Vector3.UnitZ));
    }

    public static Mesh CreateBoundMeshFromRect(
        Rect rc, float lineWidth, float radius, float uvScale, LineOffset Loffset = LineOffset.Centered)
    {
        Vector3[] outline = [new(rc.Min, 0), new(rc.X, rc.Top, 0), new(rc.Max, 0), new(rc.Right, rc.Y, 0), new(rc.Min, 0)];
        return CreateLineMesh(MakeRound(outline, radius), lineWidth, uvScale, flipY: false, closed: true, Loffset);
    }

    /// <summary>Rounds the right angles of an outline whose last point repeats its first.</summary>
    public static List<Vector3> MakeRound(IReadOnlyList<Vector3> points, float radius)
    {
        var rounded = new List<Vector3>();
        foreach (var (i, point) in points.Index())
        {
            // The first and last points are the same corner, so the first looks back to Count - 2
            // and the last looks ahead to index 1, past the duplicate.
            var back = Direction(points[i == 0 ? points.Count - 2 : i - 1] - point) * radius;
            var ahead = Direction(points[i == points.Count - 1 ? 1 : i + 1] - point) * radius;
            // Both vectors have length radius, so the limit scales with its square. A radius of 0
            // makes this false and keeps the points as they are.
            var isCorner = Math.Abs(Vector3.Dot(back, ahead)) < RightAngleTolerance * radius * radius;
            // A corner at (0, 0) with neighbours along +X and +Y and radius 1 becomes (1, 0),
            // (0.3, 0.3), (0, 1).
            rounded.AddRange(isCorner ? [point + back, point + ((back + ahead) * CornerInset), point + ahead] : [point]);
        }

        return rounded;
    }

    /// <summary>
    /// Repeated points give a zero vector, which is returned as it is because normalizing would
    /// divide by its zero length.
    /// </summary>
    private static Vector3 Direction(Vector3 v) => v == Vector3.Zero ? v : Vector3.Normalize(v);

    /// <summary>
    /// Indices of each added mesh move up by the vertices already gathered: after 8 vertices, 0, 3,
    /// 2 becomes 8, 11, 10.
    /// </summary>
    private static Mesh Combine(IEnumerable<Mesh> meshes) => meshes.Aggregate(new Mesh(), (whole, next) => new Mesh
    {
        Vertices = [.. whole.Vertices, .. next.Vertices],
        Uvs = [.. whole.Uvs, .. next.Uvs],
        Triangles = [.. whole.Triangles, .. next.Triangles.Select(vertex => vertex + whole.Vertices.Length)],
    });
}
