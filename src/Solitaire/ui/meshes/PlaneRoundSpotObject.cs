namespace Solitaire.Ui;

/// <summary>Gives its object's <see cref="MeshView"/> a disc or a ring, shaded from the inside out.</summary>
public sealed class PlaneRoundSpotObject : Component
{
    /// <summary>The number of wedges.</summary>
    public int divideCount = 36;

    /// <summary>Above 0 the disc has a hole.</summary>
    public float innerRadius;
    public float outerRadius = 1;
    public Color innerColor = Color.White;
    public Color outerColor = Color.Black;

    /// <summary>The inner colour. Setting another one makes the whole spot that colour.</summary>
    public Color color
    {
        get => innerColor;
        set => Paint(value, value);
    }

    /// <summary>The inner colour. Setting another one makes the spot fade out towards its edge.</summary>
    public Color colorOuterBlur
    {
        get => innerColor;
        set => Paint(value, value.WithAlpha(0));
    }

    private bool IsRing => innerRadius > 0;

    private int WedgeCount => Math.Max(divideCount, 0);

    public void BuildMesh()
    {
        var vertices = BuildVertices();
        Owner?.GetOrAdd<MeshView>().Mesh = new Mesh
        {
            Vertices = vertices,
            Uvs = BuildUvs(vertices.Length),
            Triangles = BuildTriangles(),
            Colors = BuildColors(),
        };
    }

    protected override void OnStarted() => BuildMesh();

    private static Vector2[] BuildUvs(int count) => new Vector2[count];

    private void Paint(Color inner, Color outer)
    {
        if (inner != innerColor)
        {
            (innerColor, outerColor) = (inner, outer);
            BuildMesh();
        }
    }

    private Vector3[] BuildVertices() =>
        PerVertex(wedge => Direction(wedge) * innerRadius, wedge => Direction(wedge) * outerRadius, Vector3.Zero);

    private Color[] BuildColors() => PerVertex(_ => innerColor, _ => outerColor, innerColor);

    private int[] BuildTriangles() => [.. Enumerable.Range(0, WedgeCount).SelectMany(IEnumerable<int> (i) =>
    {
        var next = (i + 1) % WedgeCount;
        return IsRing ? [2 * i, (2 * i) + 1, (2 * next) + 1, 2 * i, (2 * next) + 1, 2 * next] : [WedgeCount, i, next];
    })];

    // A ring alternates between its two edges; a disc lists its rim and then its centre.
    private T[] PerVertex<T>(Func<int, T> inner, Func<int, T> outer, T centre) => IsRing
        ? [.. Enumerable.Range(0, WedgeCount).SelectMany(IEnumerable<T> (wedge) => [inner(wedge), outer(wedge)])]
        : [.. Enumerable.Range(0, WedgeCount).Select(outer), centre];

    // Clockwise, from half a wedge past straight up.
    private Vector3 Direction(int wedge)
    {
        var (sin, cos) = MathF.SinCos((wedge + 0.5f) * MathF.Tau / WedgeCount);
        return new Vector3(sin, cos, 0);
    }
}
