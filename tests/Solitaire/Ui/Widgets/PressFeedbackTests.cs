/*
 * Checks how buttons answer a press by scaling, showing a cover or changing colour, and how they
 * return to rest. Pointer events go through the stage, which then runs long enough for the change
 * to settle before the state is compared. On lies over the button and Off three units to its
 * right, outside it. Effects share an object with the button, so one press can drive several of
 * them.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class PressFeedbackTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    private Vector2 On => _stage.At(0, 0);

    private Vector2 Off => _stage.At(3, 0);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACanvasButtonGrowsAndIsCoveredOnlyWhileAHeldPointerIsOnIt()
    {
        var button = _stage.Make(
            root =>
            {
                root.Size(100, 100).Button(null).Owner.Add<PointerTrigger>().Owner.Add<UButtonScale>();
                return root.Add(new PressedButton { coverImage = root.Node("Cover").Hidden().Paint(Color.Black) });
            },
            _stage.Canvas);
        // Hovering alone does nothing. While the pointer is held, leaving undoes the effect and
        // coming back restores it.
        Then(() => _stage.Move(On), 1, covered: false);
        Then(() => _stage.Press(On), 1.1f, covered: true);
        Then(() => _stage.Move(Off), 1, covered: false);
        Then(() => _stage.Move(On), 1.1f, covered: true);
        Then(() => _stage.Release(On), 1, covered: false);
        // Switches off the cover component alone, so the next press still scales the button to 1.1
        // but shows no cover.
        button.IsActive = false;
        Then(() => _stage.Press(On), 1.1f, covered: false);
        Then(() => button.Owner.IsActive = false, 1, covered: false);
        // The release happens while the button is inactive and elsewhere; once shown again, the
        // button must not take a mere hover for the old press.
        _stage.Release(Off);
        button.Owner.IsActive = true;
        Then(() => _stage.Move(On), 1, covered: false);

        void Then(Action step, float scale, bool covered)
        {
            step();
            _stage.Run(0.2);
            Assert.Equal((scale, covered), (button.Placement.LocalScale.X, button.coverImage.Owner.IsActive));
        }
    }

    [Theory]
    [InlineData("grow", 1.1f)]
    [InlineData("spring", 0.9f)]
    [InlineData("snap", 0.9f)]
    public void ASpriteButtonScalesAndIsCoveredWhileDown(string kind, float pressedScale)
    {
        var cover = _stage.Make(root =>
        {
            Item(root.Scaled(2), 1, 1).Owner.Add<Component>(
                kind == "grow" ? new ButtonScaleUp() : new ButtonTween { tweenDuration = kind == "snap" ? 0 : 1.3f });
            return root.Add(new PressedButtonForToolkit { coverSprite = root.Group("Cover").Hidden() });
        });
        // A full click comes right before the press, so the press may start before the button has
        // settled; the scale to return to must still be 2. The pressed scale is absolute, 1.1 or
        // 0.9, not a multiple of 2.
        _stage.Click(On);
        _stage.Press(On);
        _stage.Run(kind == "snap" ? 0 : 1.4);
        Assert.Equal((pressedScale, true), (cover.Placement.LocalScale.X, cover.coverSprite.IsActive));

        _stage.Release(On);
        _stage.Run(kind == "snap" ? 0 : 1.4);
        Assert.Equal((2, false), (cover.Placement.LocalScale.X, cover.coverSprite.IsActive));
    }

    [Fact]
    public void ATintedButtonReturnsToItsColoursOrToThoseOfANewTheme()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var (tint, face, label) = _stage.Make(root => (
            Item(root, 1, 1).Owner.Add(new UIColorUpDown { isChildTween = true, downColor = grey }),
            Block(root, 1, 1),
            root.Group("Label").Add(new TextView { Color = grey, BottomColor = Color.White })));
        _stage.Pull(On, On);
        // Each colour is multiplied by downColor, in the child label too: white becomes grey and
        // the label's grey becomes a quarter.
        Assert.Equal((grey, grey * grey, grey), (face.Color, label.Color, label.BottomColor));

        _stage.Release(On);
        _stage.Run(0.3);
        tint.UpColor = new Color(1, 0, 0);
        // The theme message makes the new UpColor the face's resting colour, so it is sent after
        // that is set. The label goes back to its own two colours, not to red.
        tint.Owner.Send("OnChangeTheme");
        _stage.Drag(On, On);
        _stage.Run(0.3);
        Assert.Equal((tint.UpColor, grey, Color.White), (face.Color, label.Color, label.BottomColor));
    }
}
