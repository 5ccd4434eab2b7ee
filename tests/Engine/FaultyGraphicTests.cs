using Engine.Hosting;
using SkiaSharp;

namespace Tests.EngineTests;

public sealed class FaultyGraphicTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _screen = new("Screen");

    public FaultyGraphicTests() => _screen.Camera(depth: 0, halfHeight: 6.4f);

    public void Dispose() => _host.Dispose();

    /// <summary>Ways for a graphic that was drawn well to fail at its next picture, each by name.</summary>
    public static TheoryData<string> Failures => ["bounds after a move", "bounds after a change of colour", "bounds in a cached group that is turned", "drawing"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void AGraphicThatFailsIsLoggedOnceAndLeftOutWhileTheGameGoesOn(string failure)
    {
        // A red square lies under a larger green one, which then fails; partial pictures are checked against whole ones.
        Square(_screen, new Color(1, 0, 0), new Vector3(0, 0, 0));
        var parent = _screen;
        if (failure.Contains("cached"))
        {
            parent = _screen.Group("Cached");
            parent.Add<CachedGroup>();
        }

        Square(parent, new Color(0, 0, 1), new Vector3(-3, 3, -0.01f));
        var faulty = Square(parent, new Color(0, 1, 0), new Vector3(0, 0, -0.02f));
        faulty.Owner.Placement.LocalScale = new Vector3(2, 2, 1);
        using var check = new PartialRedrawCheck(_host);
        _host.Step(2);
        Assert.Equal(SKColors.Lime, Centre());

        switch (failure)
        {
            case "bounds after a change of colour":
                (faulty.IsBroken, faulty.Color) = (true, new Color(0, 1, 0, 0.5f));
                break;
            case "bounds in a cached group that is turned":
                // The whole window is drawn again, while the group's kept picture still stands for its graphics.
                (faulty.IsBroken, _host.App.Screen.Device) = (true, DeviceOrientation.LandscapeLeft);
                break;
            case "drawing":
                faulty.Sprite = new Sprite("broken", new Vector2(100), _ => throw new InvalidOperationException("Broken art"));
                break;
            default:
                (faulty.IsBroken, faulty.Owner.Placement.LocalPosition) = (true, new Vector3(0.5f, 0, 0));
                break;
        }

        // The headless host throws what a window's host logs and goes on after.
        var thrown = Assert.Throws<InvalidOperationException>(() => _host.Step());
        Assert.StartsWith("Broken", thrown.Message);
        _host.Step(3);
        Assert.Equal(SKColors.Red, Centre());
        Assert.False(faulty.IsEnabled);
        Assert.Single(_host.Log, entry => entry.Level == LogLevel.Exception);

        // The picture in which it failed was compared, drawn whole only after the turn.
        Assert.Equal(failure.Contains("turned") ? (3, 1) : (2, 1), check.Count);
    }

    private static Faulty Square(SceneObject parent, Color color, Vector3 at)
    {
        var square = parent.Group("Square").Add(new Faulty { Sprite = PlainArt.White, Color = color });
        square.Owner.Placement.LocalPosition = at;
        return square;
    }

    private SKColor Centre()
    {
        using var picture = _host.Screenshot();
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }

    /// <summary>A sprite whose bounds can be made to fail, as game code's might.</summary>
    private sealed class Faulty : SpriteView
    {
        public bool IsBroken { get; set; }

        public override Rect LocalBounds => IsBroken ? throw new InvalidOperationException("Broken bounds") : base.LocalBounds;
    }
}
