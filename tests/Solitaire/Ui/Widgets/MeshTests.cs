/*
 * Checks the geometry that mesh-building components produce: planes, round spots, sliced and tiled
 * sprites, expanding frames, progress cuts and copies along a spline. Each test builds one object,
 * changes its properties, and compares vertices, indices, texture coordinates or bounds with
 * numbers worked out from its size. Many checks address a vertex by its index, so they depend on
 * the order in which the component emits its corners.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class MeshTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(4, 4, true)]
    public void APlaneTakesAColourIfItHasAnyAndDrawsExactlyFour(int? count, int drawn, bool takesColor)
    {
        // With no colour slots the setter has nothing to fill and the plane still reads white.
        // Three slots take red, but the mesh gets colours for exactly four, one per corner. The
        // scale counts from the centre, so corner 1 lies at (-2, 3).
        var plane = _stage.Make(root => root.Add(new PlaneMeshObject
        {
            scale = new Vector3(2, 3, 1),
            uv = new Rect(0.5f, 0, 0.5f, 0.25f),
            colors = count is { } length ? new Color[length] : null,
        }));
        plane.color = Red;
        var mesh = plane.Owner.Require<MeshView>().Mesh!;
        Assert.Equal(takesColor ? Red : Color.White, plane.color);
        Assert.Equal(Enumerable.Repeat(Red, drawn), mesh.Colors);
        Assert.Equal((new Vector3(-2, 3, 0), new Vector2(0.5f, 0.25f)), (mesh.Vertices[1], mesh.Uvs[1]));
    }

    /// <summary>
    /// A full disc has one centre vertex after its rim: 36 wedges make 37 vertices and 108 indices,
    /// the last triangle joining 35 back to 0. A hole gives each wedge two vertices and two
    /// triangles, so 3 wedges make 6 and 18.
    /// </summary>
    [Theory]
    [InlineData(36, 0, 37, 108, "36 35 0")]
    [InlineData(3, 0.5f, 6, 18, "4 5 1 4 1 0")]
    [InlineData(0, 0, 1, 0, "")]
    [InlineData(0, 0.5f, 0, 0, "")]
    public void ASpotClosesOnItsFirstWedgeAndFadesOutwards(int wedges, float hole, int vertices, int indices, string last)
    {
        var spot = _stage.Make(root => root.Add(new PlaneRoundSpotObject { divideCount = wedges, innerRadius = hole }));
        spot.colorOuterBlur = Red;
        var mesh = spot.Owner.Require<MeshView>().Mesh!;
        Assert.Equal((vertices, indices), (mesh.Vertices.Length, mesh.Triangles.Length));
        Assert.EndsWith(last, string.Join(' ', mesh.Triangles), StringComparison.Ordinal);
        // A radius above 0.9 picks out the outer rim, which fades to alpha 0; the centre and the
        // hole's edge at 0.5 stay opaque.
        Assert.Equal(mesh.Vertices.Select(vertex => Red.WithAlpha(vertex.Length() > 0.9f ? 0 : 1)), mesh.Colors);
    }

    // The picture is 100 pixels square, with borders of 20 and so a middle strip of 60.
    [Theory]
    [InlineData(100, 100, false, 9, 1)]
    [InlineData(190, 100, false, 15, 1.9f)]
    [InlineData(190, 100, true, 15, 2.2f)]
    [InlineData(40, 40, false, 4, 0.4f)]
    public void ATiledSpriteRepeatsItsMiddle(float width, float height, bool fit, int quads, float shownWidth)
    {
        var sprite = Sliced(width, height);
        (sprite.Collider, sprite.BorderOnly, sprite.IsFit, sprite.IsTiled) = (sprite.Owner.Add<HitBox>(), true, fit, true);
        Assert.Equal((4 * quads, 6 * quads), (sprite.Mesh!.Vertices.Length, sprite.Mesh.Triangles.Length));
        Assert.Equal((4 * quads) - 1, sprite.Mesh.Triangles.Max());
        Near(shownWidth / 2, height / 200, sprite.Bounds.Max);
        Near(shownWidth / 2, height / 200, sprite.Collider.Bounds.Max);

        sprite.IsTiled = false;
        // Without tiling the border alone is drawn: 16 shared vertices and 8 quads, the centre
        // left out.
        Assert.Equal((16, 48), (sprite.Mesh.Vertices.Length, sprite.Mesh.Triangles.Length));
    }

    [Theory]
    [InlineData(false, 0.5f, 0.2f)]
    [InlineData(true, 0.2f, 0.5f)]
    public void TheLastTileIsCutNotSqueezed(bool flipped, float u, float v)
    {
        var sprite = Sliced(190, 100);
        (sprite.Definition, sprite.Anchor, sprite.IsTiled) =
            (sprite.Definition with { IsFlipped = flipped }, Anchor.BottomLeft, true);
        // Quad 6, at four vertices each, is the cut tile. It spans x 1.4 to 1.7, half of 0.6, so
        // its texture ends half-way through the middle strip, at 0.2 + 0.3 = 0.5. A flipped sprite
        // swaps u and v.
        const int LastOfBottomEdge = 4 * 6;
        Near(1.4f, 0, sprite.Mesh!.Vertices[LastOfBottomEdge]);
        Near(1.7f, 0.2f, sprite.Mesh.Vertices[LastOfBottomEdge + 3]);
        Near(u, v, sprite.Mesh.Uvs[LastOfBottomEdge + 3]);
    }

    /// <summary>
    /// The frame is 0.1 thick after scaling. At scale 1 the inner corner is -0.5 + 0.1; at -2 the
    /// local thickness is halved to 0.05, giving -0.45. Scale 0 allows no such division and leaves
    /// no mesh.
    /// </summary>
    [Theory]
    [InlineData(1, -0.4f)]
    [InlineData(-2, -0.45f)]
    [InlineData(0, null)]
    public void AnExpandedFrameKeepsItsThickness(float scale, float? innerCorner)
    {
        var (expand, sprite) =
            _stage.Make(root => (root.Scaled(scale).Add(new SpriteExpand { uvRate = new(0.5f, 0, 0.5f, 1) }), Block(root, 1, 1)));
        expand.Commit();
        Assert.Equal(innerCorner is null, sprite.Mesh is null);
        if (innerCorner is { } corner)
        {
            Near(corner, corner, sprite.Mesh!.Vertices[5]);
            Near(0.55f, 0.1f, sprite.Mesh.Uvs[5]);
        }
    }

    [Theory]
    [InlineData(SpriteProgress.eSTYLE.eLANDSCAPE, false, 3, 0.3f, 1, 0.3f, 1)]
    [InlineData(SpriteProgress.eSTYLE.ePORTRATE, true, 3, 1, 0.3f, 0.3f, 1)]
    [InlineData(SpriteProgress.eSTYLE.ePORTRATE, false, -1, 1, 0, 1, 0)]
    [InlineData(SpriteProgress.eSTYLE.eLANDSCAPE, false, 11, 1, 1, 1, 1)]
    public void AProgressSpriteIsCutWithItsPicture(
        SpriteProgress.eSTYLE style, bool flipped, float value, float width, float height, float u, float v)
    {
        var sprite = Block(_stage.Root.Group("Bar"), 1, 1);
        sprite.Definition = sprite.Definition with { IsFlipped = flipped };
        var progress = sprite.Owner.Add(new SpriteProgress { eStyle = style, value = value });
        _stage.Step();
        // An empty range must leave the last cut in place, since a fraction of it would divide by
        // zero.
        progress.max = progress.min;
        progress.Commit();
        Near(width, height, sprite.Bounds.Size);
        Near(u, v, sprite.Mesh!.Uvs[3]);
    }

    /// <summary>
    /// Three rounds of two items make six copies. An open spline has copies at both ends and so 5
    /// gaps; a closed one has 6, as its end meets its start.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void ADecoratorSpreadsCopiesEvenlyAlongItsSpline(bool closed, int gaps)
    {
        var spline = _stage.Root.Add(new BezierSpline
        {
            Points = [new(0), new(0, 1, 0), new(0, 4, 0), new(0, 5, 0)],
            IsClosed = closed,
        });
        var decorator = _stage.Root.Group("Beads").Add(new SplineDecorator
        {
            spline = spline,
            frequency = 3,
            lookForward = true,
            offset = Vector3.UnitX,
            items = [new("A", _ => { }), new("B", _ => { })],
        });
        decorator.Build();
        var copies = decorator.Owner.Children;
        Assert.Equal("A_0 B_1 A_2 B_3 A_4 B_5", string.Join(' ', copies));
        Near(1, spline.GetPointByDistance(2f / gaps).Y, copies[2].Placement.Position);
        Near(90, copies[1].Placement.Rotation);
        decorator.Clear();
        // The list taken before Clear is a live view of the children, so it empties with them.
        Assert.Empty(copies);
    }

    private SlicedSprite Sliced(float width, float height) => _stage.Root.Group("Frame")
        .Add(new SlicedSprite
        {
            Sprite = new Sprite("frame", new Vector2(100), _ => { }),
            Dimensions = new Vector2(width, height),
        });
}
