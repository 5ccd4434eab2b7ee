using Engine.Input;

namespace Engine.Drawing;

/// <summary>A sprite whose corners keep their size while its edges and centre stretch, or repeat.</summary>
public sealed class SlicedSprite : SizedSprite
{
    private const float DefaultBorder = 0.2f;

    private Insets? _borders;
    private Vector3 boundsCenter;
    private Vector3 boundsExtents;

    /// <summary>Leaves the centre out, unless the sprite is tiled.</summary>
    public bool BorderOnly { get; set => Reshape(ref field, value); }

    /// <summary>The edges and the centre repeat the picture's middle strip, keeping its grain.</summary>
    public bool IsTiled { get; set => Reshape(ref field, value); }

    /// <summary>A tiled sprite grows beyond its dimensions until its last tiles are whole.</summary>
    public bool IsFit { get; set => Reshape(ref field, value); }

    /// <summary>A fraction of the picture, like the other three. Until one is set they are the sprite's own border.</summary>
    public float borderTop { get => Borders.Top; set => Reshape(ref _borders, Borders with { Top = value }); }

    public float borderBottom { get => Borders.Bottom; set => Reshape(ref _borders, Borders with { Bottom = value }); }

    public float borderLeft { get => Borders.Left; set => Reshape(ref _borders, Borders with { Left = value }); }

    public float borderRight { get => Borders.Right; set => Reshape(ref _borders, Borders with { Right = value }); }

    /// <summary>A hit box on the same object that is kept the size of the sprite.</summary>
    public HitBox? Collider { get; set => Reshape(ref field, value); }

    private protected override ImageMode Mode => ImageMode.Sliced;

    private Insets? OwnBorders => Sprite is { Border: var rim, Size: var size } && rim != default
        ? new Insets(rim.Left / size.X, rim.Top / size.Y, rim.Right / size.X, rim.Bottom / size.Y)
        : null;

    private Insets Borders => _borders ?? OwnBorders ?? new Insets(DefaultBorder);

    private Vector2 BottomLeft => new(borderLeft, borderBottom);

    private Vector2 TopRight => new(borderRight, borderTop);

    public override void Build()
    {
        // The painter slices a sprite at its own border more sharply than a mesh can.
        Mesh = Sprite is null ? null : IsTiled ? BuildTiles() : BorderOnly || Borders != OwnBorders ? BuildSlices() : null;
        if (Collider is { } box)
        {
            (box.Center, box.Size) = IsTiled
                ? (boundsCenter, 2 * Vector3.Abs(boundsExtents))
                : (LocalBounds.Center.WithZ(box.Center.Z), LocalBounds.Size.WithZ(box.Size.Z));
        }
    }

    private Mesh BuildSlices()
    {
        var area = Rect.FromPivot(Dimensions * Definition.TexelSize * Scale, Anchor.ToFraction());

        // Borders that have no room shrink until they meet.
        var shrink = Vector2.Min(Sprite!.Size / Dimensions, Vector2.One / Vector2.Max(BottomLeft + TopRight, new Vector2(1e-4f)));
        return SpriteGeomGen.NineSlice(Definition, area, Middle(shrink), Middle(Vector2.One), BorderOnly);

        Rect Middle(Vector2 by) => Rect.FromCorners(BottomLeft * by, Vector2.One - (TopRight * by));
    }

    private Mesh BuildTiles()
    {
        SpriteGeomGen.GetTileSlicedSpriteGeomDesc(
            out var vertices, out var indices, Definition, Dimensions, BottomLeft, TopRight);
        var mesh = new Mesh { Vertices = new Vector3[vertices], Uvs = new Vector2[vertices], Triangles = new int[indices] };
        SpriteGeomGen.SetTileSlicedSpriteIndices(mesh.Triangles, 0, 0, Definition, Dimensions, BottomLeft, TopRight);
        SetGeometry(mesh);
        return mesh;
    }

    private void SetGeometry(Mesh mesh) => SpriteGeomGen.SetTileSlicedSpriteGeom(
        mesh.Vertices,
        mesh.Uvs,
        out boundsCenter,
        out boundsExtents,
        Definition,
        Scale,
        Dimensions,
        BottomLeft,
        TopRight,
        Anchor,
        Collider?.Center.Z ?? 0,
        Collider?.Size.Z / 2 ?? 0,
        IsFit);
}
