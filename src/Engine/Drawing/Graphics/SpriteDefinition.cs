namespace Engine.Drawing;

/// <summary>A quad and the part of a picture that it shows. Corners run bottom left, bottom right, top left, top right.</summary>
/// <param name="Geometry">The quad, in world units.</param>
/// <param name="Uv">The part of the picture, in fractions of it.</param>
/// <param name="IsFlipped">The part lies on its side: the quad's x runs along the picture's y.</param>
public sealed record SpriteDefinition(Rect Geometry, Rect Uv, bool IsFlipped = false)
{
    /// <summary>World units to a pixel.</summary>
    public Vector2 TexelSize { get; init; } = new(1 / Sprite.PixelsPerUnit);

    /// <summary>The size with the empty rim that may have been trimmed off the quad.</summary>
    public Vector2 UntrimmedSize { get; init; } = Geometry.Size;

    public IReadOnlyList<int> Indices { get; init; } = [0, 3, 1, 2, 3, 0];

    internal static Vector2[] Corners { get; } = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];

    public static SpriteDefinition Whole(Vector2 pixelSize, Anchor anchor = Anchor.Center) =>
        new(Rect.FromPivot(pixelSize / Sprite.PixelsPerUnit, anchor.ToFraction()), new Rect(0, 0, 1, 1));

    /// <summary>The point of the picture that lies at a fraction of the quad.</summary>
    public Vector2 UvAt(Vector2 fraction) => UvAt(Uv, fraction, IsFlipped);

    public Mesh ToMesh(Vector2 scale) => new()
    {
        Vertices = Array.ConvertAll(Corners, corner => (Geometry.PointAt(corner) * scale).WithZ(0)),
        Uvs = Array.ConvertAll(Corners, UvAt),
        Triangles = [.. Indices],
    };

    internal static Vector2 UvAt(Rect uv, Vector2 fraction, bool flipped) =>
        uv.PointAt(Vector2.Clamp(flipped ? new Vector2(fraction.Y, fraction.X) : fraction, Vector2.Zero, Vector2.One));
}
