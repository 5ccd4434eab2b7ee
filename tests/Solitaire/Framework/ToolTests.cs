/*
 * Checks the helpers of QXTool: device buckets, unit conversion, seeded random numbers, generated
 * meshes and textures. Most expected values can be worked out by hand from the inputs, and the
 * outline tests share the Outline helper, which draws with a line width of zero. QXTool.Seed is
 * static state that moves on with each draw, so the order of calls matters in the test that uses
 * it.
 */
namespace Tests.FrameworkTests;

public sealed class ToolTests : IDisposable
{
    private readonly TestApp _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheDevicesBucketIsTheSumOfItsIdInAscii()
    {
        _host.App.Preferences.SetString("DeviceUniqueId", "abé");

        // The é has no ASCII code and is encoded as '?', which is 63: 97 + 98 + 63 = 258, so the
        // bucket is 58.
        Assert.Equal((97 + 98 + '?') % 100, QXTool.GetUniqueIndex(100));
    }

    [Fact]
    public void LengthsConvertThroughTheCameraAndTheDensity()
    {
        var camera = new SceneObject("Camera").Add(new SpriteCamera { HalfHeight = 6.4f });
        _host.App.Screen.Dpi = 254;
        // The view is 12.8 units high on 1280 pixels, so a unit is 100 pixels. At 254 dots per
        // inch a millimetre is 10 pixels, hence 0.1 units, and 50 pixels are 5 millimetres.
        Assert.Equal(0.5, QXTool.ConvertPixelToWorldLength(camera, 50), 4);
        Assert.Equal(0.1, QXTool.ConvertMillimeterToWorldLength(camera), 4);
        Assert.Equal(5, QXTool.ConvertPixelToMillimeter(camera, 50), 4);

        _host.App.Screen.Dpi = 0;
        // A density of zero means that the device does not know it, and 160 is used instead.
        Assert.Equal(160, QXTool.GetScreenDPI());
        Assert.Equal(-1, QXTool.ConvertMillimeterToWorldLength(null, 3));
        Assert.Single(_host.Errors, error => error.Contains("Camera_is_null"));
    }

    [Fact]
    public void ASeedFixesTheNumbersAndRandomIndicesComeOnceEach()
    {
        QXTool.Seed = 0;
        // The elements are evaluated from left to right. An empty range returns its bound without
        // a draw; the first draw is 38, and 38 % 10 = 8; the seed then stands at 2531011, and 7719
        // is the second draw.
        Assert.Equal([3, 8, 2531011, 7719], [QXTool.Rand(3, 3), QXTool.Rand(0, 10), QXTool.Seed, QXTool.Rand(0, 32768)]);

        var offered = new HashSet<int>();
        QXTool.ExecuteForEachRandomIndex(2, 5, offered.Add);
        Assert.Equal([2, 3, 4, 5], offered.Order());
        // The callback returns false for an index not seen before, which ends the run after one
        // call: 4 + 1 = 5. In the call above Add returned true, so all of 2 to 5 were offered,
        // both ends included.
        QXTool.ExecuteForEachRandomIndex(6, 9, index => !offered.Add(index));
        Assert.Equal(5, offered.Count);
    }

    [Theory]
    [InlineData(LineOffset.Centered, -1, 1)]
    [InlineData(LineOffset.Inner, -2, 0)]
    [InlineData(LineOffset.Outer, 0, 2)]
    public void ARibbonLiesBesideItsLineWithAWholeNumberOfRepeats(LineOffset offset, float low, float high)
    {
        var mesh = QXTool.CreateLineMesh(
            [Vector3.Zero, new(2.6f, 0, 0)], lineWidth: 2, uvScale: 2, flipY: true, closed: false, offset);

        Assert.Equal([new(0, low, 0), new(0, high, 0), new(2.6f, low, 0), new(2.6f, high, 0)], mesh.Vertices);
        Assert.Equal([0, 3, 2, 0, 1, 3], mesh.Triangles);
        // V is 1 on the lower edge because of flipY. U ends at 6, a whole number, although the
        // line is 2.6 long, so the pattern is not cut off at the end.
        Assert.Equal([(0, 1), (0, 0), (6, 1), (6, 0)], mesh.Uvs.Select(uv => (Math.Round(uv.X, 3), (int)uv.Y)));
    }

    [Fact]
    public void ARectanglesCornersAreRounded()
    {
        var mesh = QXTool.CreateBoundMeshFromRect(new Rect(0, 0, 20, 20), lineWidth: 0, radius: 5, uvScale: 1);

        // The middle of the corner lies at 5 - 5 * cos 45°, about 1.5, on both axes. With no line
        // width both edges of the ribbon coincide, so Distinct leaves one vertex per point.
        Assert.Equal([new(5, 0, 0), new(1.5f, 1.5f, 0), new(0, 5, 0), new(0, 15, 0)], mesh.Vertices.Distinct().Take(4));
    }

    // An outline has a point for each side of a block that it passes, and one to close it.
    [Theory]
    [InlineData("###/#.#/###", 13 + 5)]
    [InlineData("#.#/#.#/###", 17)]
    [InlineData("#./.#", 9)]
    [InlineData(".#/#.", 9)]
    [InlineData("#.#", 5 + 5)]
    public void BlocksAreOutlinedWithTheirHoles(string rows, int points)
    {
        var mesh = Outline([.. rows.Split('/').SelectMany((row, y) =>
            row.Index().Where(cell => cell.Item == '#').Select(cell => new Point(cell.Index, y)))]);

        // Each outline point yields two vertices, one per edge of the ribbon. The ring of eight
        // blocks has 12 outer sides and 4 inner ones, plus a closing point for each loop: 13 + 5.
        Assert.Equal(2 * points, mesh.Vertices.Length);
        Assert.Equal(mesh.Vertices.Length - 1, mesh.Triangles.Max());
        // A block is 10 wide and centred on its cell, so the first column and row begin at -5.
        Assert.Equal(new Vector2(-5), mesh.Bounds.Min);
    }

    /// <summary>
    /// The blocks stand two cells apart and share no side, so each has a loop of 5 points, or 10
    /// vertices.
    /// </summary>
    [Fact]
    public void HundredsOfSeparateBlocksAreAllOutlined() =>
        Assert.Equal(300 * 10, Outline([.. Enumerable.Range(0, 300).Select(i => new Point(2 * i, 0))]).Vertices.Length);

    [Fact]
    public void TexturesMergeInReadingOrderAndShowInTheScreensCorner()
    {
        uint[] colours = [0x80FF0000, 0xFF00FF00, 0xFF0000FF];
        var merged = new Texture(8, 8);
        QXTool.MergeTexture2D(
            merged, [.. colours.Select(argb => QXTool.CreateDummyTexture(1, 3, QXTool.UIntToColor(argb)))], 2, 2);
        // The four pixels around the centre belong to four different cells. Y counts upwards, so
        // row 4 is the top row with the first two colours, and the fourth cell stays empty.
        Assert.Equal(
            [.. colours, 0], new[] { merged[3, 4], merged[4, 4], merged[3, 3], merged[4, 3] }.Select(QXTool.ColorToUInt));

        QXTool.ConvertToNonTransparent(merged);
        // A quarter of the 1280 pixel height makes the overlay 320 pixels wide and high, with
        // cells of 160. The points read below are the cell centres, and 340 lies just outside it,
        // where the plain background must show.
        QXTool.MakeOverlayTexture(merged, screenScaleHeight: 0.25f);

        using var screen = _host.Screenshot();
        Assert.Equal([0xFFFF0000, 0xFF00FF00, 0xFF0000FF], [Pixel(80, 240), Pixel(240, 240), Pixel(80, 80)]);
        Assert.Equal([Pixel(700, 700), Pixel(700, 700)], [Pixel(340, 240), Pixel(80, 340)]);

        uint Pixel(int x, int y) => (uint)screen.GetPixel(x, screen.Height - y);
    }

    private static Mesh Outline(Point[] blocks) =>
        QXTool.CreateBoundMeshFromBlocks(blocks, 10, 0, round: 0, lineWidth: 0, 1, LineOffset.Outer, LineOffset.Inner);
}
