/*
 * Checks the ready-made animations on a single scene object. A test starts an animation, lets
 * simulated seconds pass with _host.Run, and compares rotation, position, scale or visibility
 * midway and at the end. Later animations in a test often start from the state that earlier ones
 * left, so the order of the calls matters. The host is created before the item, and both are new
 * for each test.
 */
namespace Tests.FrameworkTests;

public sealed class ReadyMadeTweenTests : IDisposable
{
    private readonly TestApp _host = new();
    private readonly SceneObject _item = new("Item");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EverySpinMakesAllItsTurnsAndANegativeDurationNeverEnds()
    {
        _item.Round(3, 2, clockwise: false);
        _host.Run(0.5);
        // Three turns in 2 seconds are 540 degrees a second, so half a second gives 270. The next
        // spin starts from zero again, or it would reach 810 instead of 540.
        Assert.Equal(270, _item.Placement.LocalRotation, 0.1);

        _item.Round(3, 2, clockwise: false);
        _host.Run(1);
        Assert.Equal(540, _item.Placement.LocalRotation, 0.1);

        _item.Round(1, -2, clockwise: true);
        _host.Run(10.5);
        // The negative duration still sets the pace, one turn in 2 seconds: 10.5 seconds make five
        // full turns and a quarter, clockwise and so negative.
        Assert.Equal(-90, _item.Placement.LocalRotation, 0.1);
    }

    [Fact]
    public void ASlideFirstCompletesTheOneBeforeIt()
    {
        _item.SlideLocalAbs(new Vector3(2, 3, 0), 1, Ease.OutQuad, 1.7f);
        _host.Run(0.1);
        // The first slide jumps to its end at (2,3) before this one adds 1 to X; otherwise the
        // item would end short of (3,3).
        _item.SlideLocal(Vector3.UnitX, 1, Ease.OutQuad, 1.7f);
        _item.Bounce(5, count: 2, period: 0.5f, "hop");
        _host.Run(0.75);
        // At 0.75 seconds the second hop of half a second is at its top, 5 above the resting
        // height of 3.
        Assert.Equal(8, _item.Placement.LocalPosition.Y, 0.01);

        _host.Run(1);
        Assert.Equal(new Vector3(3, 3, 0), _item.Placement.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFadeOutHidesTheGraphicOrTheObjectAndAFadeInBringsItBack(bool deActivate)
    {
        Assert.Null(_item.FadeIn(1));
        var sprite = _item.Add(new SpriteView { Color = new Color(1, 0, 0) });
        var ends = 0;

        _item.FadeOut(0.3f, deActivate, () => ends++);
        _host.Run(0.3);
        // Either the whole object is deactivated or just the graphic is disabled, never both; the
        // fade-in has to undo either.
        Assert.Equal((!deActivate, deActivate, 1), (_item.IsActive, sprite.IsEnabled, ends));

        _item.FadeIn(0.3f, 0.5f, () => ends++);
        _host.Run(0.3);
        Assert.Equal((true, new Color(1, 0, 0, 0.5f), 2), (sprite.IsLive, sprite.Color, ends));
    }

    [Fact]
    public void AFadeInDuringAFadeOutEndsVisible()
    {
        var sprite = _item.Add<SpriteView>();
        _item.FadeOut(0.3f, deActivate: false);
        _host.Run(0.1);

        _item.FadeIn(0.3f);
        // This runs well past the moment when the interrupted fade-out would have ended and hidden
        // the sprite.
        _host.Run(1);

        Assert.Equal((true, 1), (sprite.IsLive, sprite.Alpha));
    }

    [Fact]
    public void RecursiveFadesReachEveryGraphicBelow()
    {
        // The item has no graphic of its own; both sit on children, so only a recursive fade
        // reaches them.
        Graphic[] graphics = [new SceneObject("Sprite", _item).Add<SpriteView>(), new SceneObject("Text", _item).Add<TextView>()];

        _item.FadeOutRecursively(0.5f, deActivate: true);
        _host.Run(0.5);
        Assert.DoesNotContain(graphics, graphic => graphic.IsLive);

        _item.FadeInRecursively(0.5f, 0.75f);
        _host.Run(0.5);
        Assert.All(graphics, graphic => Assert.Equal((true, 0.75f), (graphic.IsLive, graphic.Alpha)));
    }

    [Fact]
    public void ThePopsEndAtFullSizeOrOutOfSight()
    {
        var sprite = _item.Add<SpriteView>();
        (Action Start, float Scale, bool IsShown)[] pops =
        [
            (() => _item.Popout(1, autoDestruct: true), 0, false),
            (() => _item.Popup(1), 1, true),
            (() => _item.PopRotate(), 1, true),
            (() => _item.PopupFadeIn(1), 1, true),
            (() => _item.PopupFadeOut(1, autoDestruct: false), 2, false),
        ];
        foreach (var (start, scale, isShown) in pops)
        {
            start();
            _host.Run(0.25);
            // A quarter of the way in, the sprite must be visible and its scale not yet final,
            // which rules out a jump to the end.
            Assert.True(sprite.IsLive && _item.Placement.LocalScale.X != scale);
            _host.Run(0.75);
            Assert.Equal((scale, isShown), (_item.Placement.LocalScale.X, sprite.IsLive));
        }
    }

    [Fact]
    public void BlinkingGoesOnUntilItIsStopped()
    {
        var sprite = _item.Add<SpriteView>();

        _item.Blink(0.5f);
        _host.Run(4.5);
        // Each leg lasts 0.5 seconds: the ninth ends at 4.5 with full alpha, the tenth at 5 with
        // none.
        Assert.Equal(1, sprite.Alpha, 0.01);
        _host.Run(0.5);
        Assert.Equal(0, sprite.Alpha, 0.01);

        _item.StopBlink();
        _host.Run(0.25);
        // Stopping restores the full colour, although the blink was stopped at its invisible end.
        Assert.Equal(Color.White, sprite.Color);
    }
}
