/*
 * Builds the interface controls on a scene and checks them through pointer input and rendered
 * pixels. The constructor prepares a camera and a canvas with a felt background, and each test
 * hangs its own nodes on _canvas. The test framework makes a new instance for every case, so
 * controls of one case do not appear in the pictures of another. Picture reduces a screenshot to a
 * hash for comparing looks, while AddPopup and AddLooseControls fill the two halves of the contact
 * sheet.
 */
using Tests.Harness;

namespace Tests.LookTests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the app exists by the time the
    /// scene objects are created.
    /// </summary>
    private readonly TestApp _host = new();
    private readonly SceneObject _canvas;

    public KitTests()
    {
        var root = new SceneObject("Kit");
        root.Camera(depth: 0);
        _canvas = root.Canvas();
        _canvas.Node("Table").Veil(Palette.Felt);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("primary")]
    [InlineData("secondary")]
    [InlineData("icon")]
    [InlineData("hud")]
    [InlineData("link")]
    [InlineData("segment")]
    [InlineData("checkbox")]
    public void EveryControlLooksDifferentAtRestPressedAndDisabled(string kind)
    {
        var node = _canvas.Node("Control");
        // The last arm takes whatever is not named above it, so a misspelt kind would silently
        // test a checkbox.
        Control control = kind switch
        {
            "primary" => node.PrimaryButton("Play", null),
            "secondary" => node.SecondaryButton("Play", null, "play"),
            "icon" => node.IconButton("close", null),
            "hud" => node.HudButton("undo", "Undo", null).Button,
            "link" => node.LinkButton("Terms", null),
            "segment" => node.SegmentedChoice("Off", "On")[0],
            _ => node.Checkbox(),
        };
        _host.Step();
        var resting = Picture();

        _host.Press(_host.PointOn(control.Owner)!.Value);
        var pressed = Picture();
        // The pointer leaves the control before it is released. Released on the control, it would
        // count as a click and could switch a checkbox or segment on, and the picture would not
        // return to the resting one.
        _host.Move(Vector2.One);
        _host.Release(Vector2.One);
        Assert.Equal(resting, Picture());
        control.IsInteractable = false;

        Assert.Distinct([resting, pressed, Picture()]);
    }

    [Fact]
    public void AHudButtonWithoutItsTouchTargetCannotBeReached()
    {
        var clicks = 0;
        var undo = _canvas.Node("Undo").HudButton("undo", "Undo", () => clicks++);

        // The successful click comes first, to show that the button works, so that the refusal
        // below can be put down to the inactive touch target.
        _host.Click("Undo");
        undo.TouchTarget.IsActive = false;

        Assert.Equal(1, clicks);
        Assert.False(_host.CanClick("Undo"));
    }

    [Fact]
    public void ASegmentedChoiceKeepsExactlyTheLastClickedOptionOn()
    {
        var options = _canvas.Node("Rotation").SegmentedChoice("Auto", "Portrait", "Landscape");

        _host.Click("Auto");
        _host.Click("Landscape");
        // The second click on the same option must leave it on: a segment is not a toggle that
        // switches itself off.
        _host.Click("Landscape");

        Assert.Equal([false, false, true], options.Select(option => option.IsOn));
        Assert.Equal([Palette.Copper, Palette.Copper, Palette.Ink], options.Select(option => option.TargetGraphic!.Color));
    }

    [Fact]
    public void AListsThumbShowsOnlyWhileItScrollsAndStaysInsideIt()
    {
        // Content of 200 in a list 300 high leaves nothing to scroll, so the thumb starts hidden.
        // At 1200 it has to appear.
        var list = _canvas.Node("List").Size(400, 300).ScrollList(contentHeight: 200);
        var thumb = list.Owner.Child("Thumb")!.Require<Image>();
        _host.Step();
        Assert.False(thumb.IsEnabled);

        list.Content!.Owner.Band(Anchor.Top, 1200);
        list.Progress = Vector2.One;
        _host.Step();

        Assert.True(thumb.IsEnabled);
        // With Progress at one, the thumb has gone as far as it can, and its edge may lie on the
        // list's edge or up to Spacing.Medium inside it, but not beyond.
        Assert.InRange(thumb.Bounds.Y - list.Owner.Rect.WorldArea.Y, 0, Spacing.Medium);
    }

    [Fact]
    public void ContactSheetOfTheControls()
    {
        _host.Turn(portrait: false);
        AddPopup(_canvas.Node("Popup").Size(620, 660).At(-306, 0));
        AddLooseControls(_canvas.Node("Loose").At(326, 0));
        _host.Step();
        // The pointer stays down, so the screenshot catches this button in its pressed look.
        _host.Press(_host.PointOn(_host.Find("Pressed"))!.Value);

        using var picture = _host.Screenshot(1920, 1080);
        Screenshots.Save("kit-controls", picture);
        Assert.DoesNotContain(_host.App.Stage.All<Label>(), label => label.Overflows);
    }

    private static void AddPopup(SceneObject window)
    {
        var body = window.PopupFrame("Settings", () => { });
        body.Node("Text").Band(Anchor.Top, 72).BodyLabel("Pick a card one higher or one lower than the card on the pile.");
        body.Node("Rotation").Pin(Anchor.TopRight, 0, -88).SegmentedChoice("Auto", "Portrait", "Landscape")[0].IsOn = true;
        body.Node("Icon").Pin(Anchor.TopLeft, 0, -100).Icon("rotate");
        body.Node("Caption").Size(92, 64).Pin(Anchor.TopLeft, 50, -88).BodyLabel("Screen", Anchor.Left);
        var list = body.Node("List").Band(Anchor.Top, 230, -168).Well().ScrollList(contentHeight: 400);
        foreach (var (index, title) in Enumerable.Range(1, 4).Select(level => $"Layout {level}").Index())
        {
            // Rows are 60 high and 68 apart, which gives offsets of -12, -80, -148 and -216 with
            // gaps of 8. The last row ends at 276, inside the content of 400 but past the well's
            // 230, so the list scrolls.
            var row = list.Content!.Owner.Node("Row").Band(Anchor.Top, 60, -12 - (index * 68), Spacing.Medium).ListRow();
            row.Node("Name").Fill(new Insets(Spacing.Medium, 0)).HeadingLabel(title, Anchor.Left);
            row.Node("Score").Fill(new Insets(Spacing.Medium, 0)).ValueLabel("12,800", Anchor.Right);
        }

        body.Node("Replay").Pin(Anchor.BottomLeft).SecondaryButton("Replay", null, "replay");
        body.Node("New").Pin(Anchor.BottomRight).PrimaryButton("New Game", null);
    }

    private static void AddLooseControls(SceneObject area)
    {
        area.Node("Banner").At(0, 280).Scaled(0.8f).Banner("Level Clear!");
        var board = area.Node("Board").Size(560, 100).At(0, 146).Plate();
        // Owner leads from the image back to its node, so that the level label becomes a child of
        // the shield and moves with it.
        board.Node("Shield").At(-220, 0).Image("ui/level-shield").Owner.Node("Level").ValueLabel("12");
        // The right anchor at 0.6 ends the bar at 60 per cent of its parent's width, which shows
        // the gauge partly full.
        board.Node("Gauge").Size(400, Sizes.GaugeHeight).At(50, -20).GaugeBar().AnchorMax = new Vector2(0.6f, 1);
        board.Node("Title").At(50, 22).HeadingLabel("Gentleman");
        area.Node("Pressed").At(-146, 30).PrimaryButton("Pressed", null);
        area.Node("Disabled").At(146, 30).PrimaryButton("Disabled", null).IsInteractable = false;
        foreach (var (index, name) in "Settings Daily Game Hint Undo".Split(' ').Index())
        {
            // Subtracting 2 centres the five buttons: their offsets run -240, -120, 0, 120 and
            // 240. The lower-case name serves as the icon's name.
            var button = area.Node(name).At((index - 2) * 120, -90).HudButton(name.ToLowerInvariant(), name, null).Button;
            button.IsInteractable = name != "Undo";
        }

        // The Daily button is made by the loop above, so this has to come after it.
        area.Child("Daily")!.Node("Badge").At(34, 46).Badge("18");
        area.Node("Previous").At(-240, -200).GreyedIconButton("arrow-left");
        area.Node("Dots").At(-146, -200).PageDots(3);
        area.Node("Next").At(-52, -200).IconButton("arrow-right", null);
        area.Node("Record").At(150, -200).Ribbon("New Record");
        area.Node("Agree").Size(200, 48).At(-174, -290).Checkbox("I agree").IsOn = true;
        area.Node("Terms").Size(120, 48).At(0, -290).LinkButton("Terms", null);
        var chosen = area.Node("Chosen").Size(150, 80).At(190, -290).FeltWell();
        // The negative inset lets the frame reach out past the well by Spacing.Tiny on its sides,
        // instead of covering the well's edge.
        chosen.Node("Frame").Fill(-Spacing.Tiny).ChoiceFrame().Node("Check").At(Anchor.TopRight, -4, -4).ChoiceCheck();
    }

    private string Picture()
    {
        using var picture = _host.Screenshot();
        // Hashes the raw pixels, so a change in a single pixel gives another string, and a failed
        // comparison prints short text in place of an image.
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.GetPixelSpan()));
    }
}
