/*
 * Plays presses, drags, wheel turns and typing into a headless host and checks which controls
 * answer. Helpers build a screen with its camera and put a canvas button or a hit box item at its
 * centre; both add the screen's name to the shared click list, so the list shows who was hit and
 * in what order. Input queued directly on the app is handled at the next step, while most tests
 * use the host's own gestures.
 */
using Engine.Hosting;

namespace Tests.EngineTests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Centre = new(360, 640);

    // A screen that draws a unit to the pixel, like the boot screen, and one that sees 25.4 units over the screen's
    // 1280 pixels, like the card table.
    private const float OneUnitAPixel = 0;
    private const float TableHalfHeight = 12.7f;
    private const float ItemPixels = 100;

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Shared log of a test: screen names for clicks, and whatever the list and toggle tests choose
    /// to note.
    /// </summary>
    private readonly List<string> _clicks = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TenClicksInOneFrameArriveAsTen()
    {
        ButtonOn(Screen("A", 0));
        // All ten pairs are queued before the single step, so a host that kept only the latest
        // state of the pointer would report one click.
        for (var i = 0; i < 10; i++)
        {
            _host.App.Input.Press(Centre);
            _host.App.Input.Release(Centre);
        }

        _host.Step();

        Assert.Equal(10, _clicks.Count);
    }

    [Theory]
    [InlineData(true, 10, 1)]
    [InlineData(true, 40, 0)]
    [InlineData(false, 10, 1)]
    [InlineData(false, 40, 0)]
    public void ASmallSlipOffTheEdgeIsStillAClick(bool onCanvas, float slip, int clicks)
    {
        _ = onCanvas ? ButtonOn(Screen("A", 0)) : ItemOn(Screen("A", 0));
        // The target reaches 50 pixels from the centre, so the drag starts 2 inside its edge: a
        // slip of 10 ends 8 outside, one of 40 ends 38 outside.
        var edge = Centre + new Vector2(48, 0);

        _host.Drag(edge, edge + new Vector2(slip, 0));

        Assert.Equal(clicks, _clicks.Count);
    }

    // A hovering item grows by nine millimetres on each side while pressed: a slip of five past its edge still clicks,
    // one of twelve does not. Nine millimetres are measured by the camera that is main at the press, not by whichever
    // was main when they were first asked for.
    [Theory]
    [InlineData(OneUnitAPixel, TableHalfHeight, 290, 5, 1)]
    [InlineData(OneUnitAPixel, TableHalfHeight, 290, 12, 0)]
    [InlineData(TableHalfHeight, OneUnitAPixel, 290, 5, 1)]
    [InlineData(TableHalfHeight, OneUnitAPixel, 290, 12, 0)]
    [InlineData(TableHalfHeight, TableHalfHeight, 160, 5, 1)]
    [InlineData(TableHalfHeight, TableHalfHeight, 160, 12, 0)]
    public void APressForgivesNineMillimetresUnderTheCameraOfTheSceneLoadedSince(
        float firstHalfHeight, float halfHeight, float dpi, float slipMillimetres, int clicks)
    {
        HoveringItemScene("First", firstHalfHeight);
        HoveringItemScene("Then", halfHeight);
        _host.App.Scenes.LoadNow("First");
        // This click makes the first scene's camera serve a press before the second scene is
        // loaded, so a growth remembered from it would show. The click itself is cleared from the
        // list below.
        _host.Click(Centre);
        _host.App.Screen.Dpi = dpi;
        _host.App.Scenes.LoadNow("Then");
        _clicks.Clear();

        var edge = Centre + new Vector2(ItemPixels / 2, 0);
        // Starts 10 pixels inside the edge and ends the slip beyond it. At 290 dpi a millimetre is
        // about 11.4 pixels, so 5 end 57 pixels out, within the growth of 103, and 12 end 137 out.
        _host.Drag(edge - new Vector2(10, 0), edge + new Vector2(slipMillimetres * _host.App.Screen.PixelsPerMillimetre, 0));

        Assert.Equal(Enumerable.Repeat("Then", clicks), _clicks);
    }

    [Fact]
    public void WithoutAMainCameraAPressGrowsNothingAndSaysSoOnce()
    {
        var box = ItemOn(Screen("A", 0)).Get<HitBox>()!;
        box.Owner.Get<UIItem>()!.isHoverEnabled = true;
        // Both presses happen here, before a main camera exists; the screen made next must stay
        // below this line.
        float[] grown = [GrownAtPress(box), GrownAtPress(box)];
        Screen("Main", 1).GetBelow<Camera>()!.IsMain = true;

        Assert.Equal([0, 0], grown);
        // The growth is on both sides, hence twice the threshold, and pixels equal units under
        // this camera.
        Assert.Equal(2 * UIManager.BUTTON_EXPAND_THRESHOLD_MILLIMETER * _host.App.Screen.PixelsPerMillimetre, GrownAtPress(box), 3);
        // Two presses went without a main camera, yet only one error may be logged.
        Assert.Single(_host.Errors, error => error.Contains("mainCamera", StringComparison.Ordinal));
    }

    [Fact]
    public void ACurtainShutsItsOwnScreenAloneEvenInMidPress()
    {
        var (low, high) = (Screen("Low", 0), Screen("High", 1));
        ItemOn(low);
        ButtonOn(high);
        var curtain = high.Group("curtain").Hidden().Add<Curtain>().Owner;
        var anyPresses = 0;
        _host.App.Input.AnyPress += () => anyPresses++;

        _host.Click(Centre);
        _host.Press(Centre);
        // The curtain falls between press and release, so that press gives no click. The click
        // after it passes the shut upper screen and reaches the lower one, until that gets a
        // curtain too.
        curtain.IsActive = true;
        _host.Release(Centre);
        _host.Click(Centre);
        low.Add<Curtain>();
        _host.Click(Centre);

        Assert.Equal(["High", "Low"], _clicks);
        // Clicks and presses count alike, even those a curtain keeps from the controls: three
        // clicks and one press.
        Assert.Equal(4, anyPresses);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndClipsItsHits()
    {
        var list = Screen("A", 0).Canvas().Node("List").Size(300, 200).List(contentHeight: 1000);
        var row = list.Content!.Owner.Node("Row").Band(Anchor.Top, 200);
        row.Button(() => _clicks.Add("row"));

        // The press lands on the row, but moving 60 turns it into a scroll, so the row must not
        // click.
        _host.Drag(Centre, Centre + new Vector2(0, 60));
        Assert.Equal(60, list.Progress.Y * list.Range.Y, 8.0);
        Assert.Empty(_clicks);

        // Progress runs from 0 at the top to 1 at the bottom. The wheel asks for more than there
        // is and stops at 1, where the top row is clipped away and offers no point to hit.
        _host.Wheel(Centre, -100);
        Assert.Equal(1, list.Progress.Y, 1e-4);
        Assert.Null(_host.PointOn(row));

        _host.Wheel(Centre, 100);
        // Pulls the list past its top end; the two seconds that follow give it time to settle back
        // at 0.
        _host.Drag(Centre, Centre - new Vector2(0, 90));
        _host.Run(2);
        Assert.Equal(0, list.Progress.Y, 1e-4);
        _host.Click(row);
        Assert.Equal(["row"], _clicks);
    }

    [Fact]
    public void AToggleGroupKeepsOneOnAndReportsChangesMadeByCode()
    {
        var canvas = Screen("A", 0).Canvas();
        var group = canvas.Add<ToggleGroup>();
        var toggles = Enumerable.Range(0, 2).Select(i =>
        {
            var toggle = canvas.Node($"{i}").Size(100, 100).At(200 * i, 0).TakeInput().Owner.Add(new Toggle { Group = group });
            toggle.Changed += on => _clicks.Add($"{i} {on}");
            return toggle;
        }).ToArray();

        toggles[0].IsOn = true;
        _host.Click("1");
        // The second click would switch off the only toggle that is on, so the group refuses it
        // and nothing is reported.
        _host.Click("1");

        Assert.Equal(["0 True", "0 False", "1 True"], _clicks);
    }

    [Fact]
    public void AnInputFieldTakesTypingOnlyWhileSelected()
    {
        var node = Screen("A", 0).Canvas().Node("Name").Size(300, 60).TakeInput().Owner;
        var field = node.Add(new InputField(node.Label("", new TextStyle(24))));

        _host.Type("lost");
        _host.Click("Name");
        // The backspace removes the z, the s completes the word, and the line break ends the
        // entry, so what follows is dropped.
        _host.Type("peakz\bs\nlost");

        Assert.Equal("peaks", field.Text);
    }

    private static SceneObject Screen(string name, float depth)
    {
        var screen = new SceneObject(name);
        screen.Camera(depth);
        return screen;
    }

    private SceneObject ButtonOn(SceneObject screen) => screen.Canvas().Node("Button").Size(100, 100).Button(() => _clicks.Add(screen.Name)).Owner;

    private SceneObject ItemOn(SceneObject screen, float size = ItemPixels)
    {
        var item = screen.Group("Item").Add(new HitBox { Size = new Vector3(size) }).Owner;
        item.Add<UIItem>().Clicked += () => _clicks.Add(screen.Name);
        return item;
    }

    /// <summary>
    /// Measures the box while the pointer is down, then releases it so that the next call starts
    /// from the resting size. The box must be ItemPixels wide at rest.
    /// </summary>
    private float GrownAtPress(HitBox box)
    {
        _host.Press(Centre);
        var grown = box.Size.X - ItemPixels;
        _host.Release(Centre);
        return grown;
    }

    /// <summary>A scene whose main camera sees <paramref name="halfHeight"/> units above and below its centre.</summary>
    private void HoveringItemScene(string name, float halfHeight) => _host.App.Scenes.Add(name, root =>
    {
        var camera = root.Camera(0, halfHeight);
        camera.IsMain = true;
        // Converts 100 pixels to this camera's units, so the item looks equally large in both
        // scenes: with 25.4 units over 1280 pixels it is about 1.98 units wide.
        var item = ItemOn(root, ItemPixels * camera.Extents.Height / camera.PixelHeight);
        item.Get<UIItem>()!.isHoverEnabled = true;
    });
}
