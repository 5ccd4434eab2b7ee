/*
 * Checks three kinds of toggle: a group with one choice, a tick with a two-way display, and a
 * sliding switch. The first two run on a bare widget stage, the last in a headless game, where the
 * switch is opened as a popup and handled through the popup's camera. BuildSwitch assembles the
 * switch from a track, a knob and three pills, and also serves the widget sheet.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class ToggleTests
{
    [Fact]
    public void AGroupAnnouncesEachNewChoiceOnceAndColoursIt()
    {
        using var stage = new WidgetStage();
        var group = stage.Make(
            root => root.Add(new ToggleGroupController
            {
                toggles = root.SegmentedChoice("On", "Off"),
                onColor = Palette.Emerald,
                offColor = Palette.Crimson,
                idleColor = Palette.Muted,
            }),
            stage.Canvas);
        group.onToggle += index => stage.Heard.Add($"{index}");
        Assert.Equal(-1, group.SelectedIndex);

        group.SelectedIndex = 0;
        // The chosen toggle takes a colour by its place, the first onColor and the second
        // offColor; the one not chosen takes idleColor.
        Assert.Equal([Palette.Emerald, Palette.Muted], group.toggles.Select(toggle => toggle.TargetGraphic!.Color));
        stage.Click("Off");
        stage.Click("Off");
        // Neither -1 nor 2 names one of the two toggles, so both leave the choice and the heard
        // words as they were. The second click on "Off" is silent too, which leaves "0 1".
        group.SelectedIndex = -1;
        group.SelectedIndex = 2;
        Assert.Equal([Palette.Muted, Palette.Crimson], group.toggles.Select(toggle => toggle.TargetGraphic!.Color));
        Assert.Equal(("0 1", "Off"), (stage.TakeHeard(), group.ActivatedToggle!.Owner.Name));
    }

    [Fact]
    public void ASpriteToggleFlipsATwoWayDisplay()
    {
        using var stage = new WidgetStage();
        var (toggle, display) = stage.Make(root => (
            Item(root, 1, 1).Owner.Add(new UIToggleControl { OnLook = root.Group("Tick") }),
            root.Add(new BiToggle { firstOption = root.Group("First"), secondOption = root.Group("Second") })));
        toggle.Toggled += isOn => display.IsOn = isOn;
        foreach (var expected in new[] { "Tick First", "Second" })
        {
            stage.Click(toggle.Owner);
            // The tick and both options are children of the same object, so one list of active
            // names shows the two widgets together. On gives the tick and the first option, off
            // the second option alone.
            Assert.Equal(expected, string.Join(' ', toggle.Owner.Children.Where(child => child.IsActive)));
        }
    }

    [Theory]
    [InlineData(-0.4f, true)] // A tap on the knob.
    [InlineData(0.6f, true)] // A drag across the centre, which must not count as a tap too.
    [InlineData(3, true)] // A drag that leaves the switch, so that no release arrives.
    [InlineData(-0.85f, false)]
    public void TheSlideSwitchIsTappedOrDragged(float dragTo, bool isOn)
    {
        // The popup is entered in the catalogue during preparation, so that OpenPopup can find it
        // by name.
        using var game = HeadlessGame.AtEmptyTable(
            new Machine { Prepare = app => ScreenCatalog.Of(app).Popups["Switch"] = SwitchPopup.Build });
        game.OpenPopup("Switch");
        var (slider, camera) = (game.App.Stage.Find<IOSSwitch>()!, Scene.PopupCamera!);
        slider.InitWithOnState(false);
        game.Press(At(-0.5f));
        game.Run(0.2);
        // The knob widens from 100 to 120 while held and must be back at 100 in the end.
        Assert.Equal(120, slider.handler.Dimensions.X, 0.01f);

        // A far drag first stops at 0.6, still on the switch, so that the knob is dragged across
        // before the finger leaves at 3.
        game.Move(At(Math.Min(dragTo, 0.6f)));
        game.Move(At(dragTo));
        game.Run(0.3);
        game.Release(At(dragTo));
        // With the finger up, a move to the opposite side must not pull the knob along.
        game.Move(At(isOn ? -0.8f : 0.8f));
        game.Run(0.6);
        Assert.Equal((isOn, 100), (slider.IsOn, slider.handler.Dimensions.X));
        // The front pill is shrunk to nothing when on, which uncovers the back one, and has full
        // width when off.
        Assert.Equal(isOn ? 0 : 1, slider.bgFront.Placement.LocalScale.X);
        Near(isOn ? 0.4f : -0.4f, slider.handler.Owner.Require<HitBox>().Bounds.Center.X - camera.View.Center.X);

        slider.Switch();
        // Set straight after Switch, while the knob has had no time to move, the old value is not
        // taken, and the state Switch chose stands.
        slider.IsOn = isOn;
        Assert.NotEqual(isOn, slider.IsOn);

        // Turns a distance in units from the switch's middle into a screen point for the popup's
        // camera.
        Vector2 At(float x) => camera.WorldToScreen(slider.Placement.Position.XY() + new Vector2(x, 0));
    }

    internal static IOSSwitch BuildSwitch(SceneObject root)
    {
        // The knob is an inner item in front of the track, so it lies nearer the finger. The
        // pills' sizes match the items at 100 to the unit: 200 by 120 for a track of 2 by 1.2.
        var knob = Item(Item(root, 2, 1.2f).Owner.Group("Knob").At(-0.9f, 0).Z(-1), 1, 1, isInner: true);
        var slider = root.Add(new IOSSwitch
        {
            bgBack = Pill(root.Group("Back"), 200, 120, Color.White),
            bgFront = Pill(root.Group("Front").Z(-0.1f), 190, 110, Palette.Walnut),
            handler = Pill(knob.Owner, 100, 100, Palette.Ivory),
        });
        (knob.MessageTarget, knob.ClickMessage) = (slider, nameof(slider.Switch));
        return slider;

        static SlicedSprite Pill(SceneObject item, float width, float height, Color color) =>
            item.Add(new SlicedSprite { Sprite = Art.Get("ui/rounded"), Dimensions = new Vector2(width, height), Color = color });
    }

    private sealed class SwitchPopup : PopupHandler
    {
        public static void Build(SceneObject root)
        {
            root.Add<SwitchPopup>().Owner.AsScreen(Depths.Popup, halfHeight: 6.4f);
            BuildSwitch(root.Group("Slider"));
        }
    }
}
