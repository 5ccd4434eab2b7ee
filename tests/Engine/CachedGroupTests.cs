/*
 * Tests a group with a CachedGroup by the colours of pixels in screenshots. The group has to sort
 * against the rest of the screen as one unit, and its still graphics may come from a kept picture
 * only as long as that picture is true. KeptDraws of the renderer tells whether the kept picture
 * was used.
 */
using Engine.Hosting;
using SkiaSharp;

namespace Tests.EngineTests;

public sealed class CachedGroupTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _screen = new("Screen");
    private readonly SceneObject _group;

    public CachedGroupTests()
    {
        // The picture is 720 by 1280 pixels, so 12.8 units of height give 100 pixels to a unit,
        // with the origin at (360, 640).
        _screen.Camera(depth: 0, halfHeight: 6.4f);
        _group = _screen.Group("Group");
        _group.Add<CachedGroup>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AGroupSortsAsOneUnitAtItsObjectsZ()
    {
        Square(_group, new Color(1, 0, 0), z: 0);
        Square(_group, new Color(0, 1, 0), z: -2, size: 0.5f);
        Square(_screen, new Color(0, 0, 1), z: -1);

        // A lower z is nearer. The green square at -2 would hide the blue one at -1 if it sorted
        // alone, but its group stands at 0. The second point is 40 pixels above the centre,
        // outside the small green square and inside the red.
        Assert.Equal((SKColors.Blue, SKColors.Blue), (Pixel(360, 640), Pixel(360, 600)));

        _group.Z(-5);
        Assert.Equal((SKColors.Lime, SKColors.Red), (Pixel(360, 640), Pixel(360, 600)));
    }

    [Fact]
    public void StillGraphicsAreDrawnFromAKeptPictureThatFollowsTheGroupAndTheirChanges()
    {
        var back = Square(_group, new Color(1, 0, 0), z: 0);
        var middle = Square(_group, new Color(0, 1, 0), z: -1, size: 0.6f);
        Square(_group, new Color(0, 0, 1), z: -2, size: 0.3f);
        _group.Placement.LocalRotation = 30;

        // At the centre the front square shows, beside it the middle one, and near a turned corner the back one.
        SKPoint[] points = [new(360, 640), new(360, 620), Turned(new(0.45f, 0.45f), 30)];
        SKColor[] expected = [SKColors.Blue, SKColors.Lime, SKColors.Red];
        Assert.Equal(expected, Pixels(points));
        // The first picture has nothing kept to draw from. By the third, all three squares come
        // from the kept picture.
        Assert.Equal(0, _host.App.Renderer.KeptDraws);
        Pixels(points);
        Assert.Equal(expected, Pixels(points));
        Assert.Equal(3, _host.App.Renderer.KeptDraws);

        // Turning the whole group leaves the kept picture usable, so the count stays at 3.
        _group.Placement.LocalRotation = 60;
        Assert.Equal(expected, Pixels([points[0], points[1], Turned(new(0.45f, 0.45f), 60)]));
        Assert.Equal(3, _host.App.Renderer.KeptDraws);

        back.Color = new Color(1, 1, 0);
        Assert.Equal(SKColors.Yellow, Pixels([Turned(new(0.45f, 0.45f), 60)])[0]);

        // A graphic that moves is drawn as it is, between the still ones.
        for (var step = 0; step < 3; step++)
        {
            // The steps are of one pixel at most, too short to change the colour at either point.
            middle.Placement.LocalPosition = new Vector3(0.01f * step, 0, -1);
            Assert.Equal(expected[..2], Pixels(points[..2]));
        }
    }

    private static SpriteView Square(SceneObject parent, Color color, float z, float size = 1)
    {
        var square = parent.Group("Square").Z(z).Add(new SpriteView { Sprite = PlainArt.White, Color = color });
        square.Placement.LocalScale = new Vector3(size, size, 1);
        return square;
    }

    /// <summary>Where a point of the group, in units, turned by some degrees, is in a picture of the screen.</summary>
    private static SKPoint Turned(Vector2 point, float degrees)
    {
        // Units become pixels at 100 to one, and y changes sign because it points up in the scene
        // and down in the picture.
        var turned = Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))) * 100;
        return new SKPoint(360 + turned.X, 640 - turned.Y);
    }

    private SKColor Pixel(int x, int y) => Pixels([new SKPoint(x, y)])[0];

    private SKColor[] Pixels(SKPoint[] points)
    {
        // Each call draws a new picture, so the number of calls matters to the tests that read
        // KeptDraws.
        using var picture = _host.Screenshot();
        return [.. points.Select(point => picture.GetPixel((int)point.X, (int)point.Y))];
    }
}
