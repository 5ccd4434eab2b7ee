/*
 * Checks where popup panels start, rest and end for the directions of the canvas and the world
 * animation, and what skipping does. The canvas animation is driven through Scene.ShowPopup and
 * ClosePopup, the world one by starting its routines directly. Start positions are read before any
 * frame has run, so the animation must place its panel at once.
 */
using static Solitaire.Ui.CustomPopupAnimation;
using static Solitaire.Ui.PopupAnimation;

namespace Tests.UiTests;

public sealed class PopupAnimationTests : IDisposable
{
    private readonly ScreenStage _stage = new ScreenStage().Settle();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(ANIMATIONDIRECTION.UP, 0, -2560, 1, 0.9)]
    [InlineData(ANIMATIONDIRECTION.LEFT, 1440, 0, 1, 0.9)]
    [InlineData(ANIMATIONDIRECTION.ZOOM, 0, 0, 0, 0.9)]
    [InlineData(ANIMATIONDIRECTION.NONE, 0, 0, 1, 0.3)]
    public void ACanvasPanelComesFromOneSideAndLeavesByTheOther(
        ANIMATIONDIRECTION way, float x, float y, float scale, double seconds)
    {
        // The duration set here is 0.7 seconds; the expected 0.9 is the time until the whole show
        // has settled, and with NONE that takes just 0.3.
        var animation = _stage.Screen("A").Require<CustomPopupAnimation>();
        (animation.ShowDirection, animation.CloseDirection, animation.ShowDuration) = (way, way, 0.7f);
        var (panel, began) = (animation.Target.Placement, _stage.App.Clock.Time);

        Scene.ShowPopup("A");
        Assert.Equal((new Vector3(x, y, 0), scale, 0f), (panel.LocalPosition, panel.LocalScale.X, animation.BG.Alpha));
        _stage.Settle().AssertUsable("A");
        Assert.Equal(seconds, _stage.App.Clock.Time - began, 0.02);

        Scene.ClosePopup("A");
        _stage.Settle();
        // The end mirrors the start: UP comes from y -2560, rests at 0 and leaves to +2560. ZOOM
        // stays in place and ends at the scale 0 it began with.
        Assert.Equal((new Vector3(-x, -y, 0), scale, 0f), (panel.LocalPosition, panel.LocalScale.X, animation.BG.Alpha));
    }

    [Theory]
    [InlineData(DIRECTION.DOWN, 0, 10)]
    [InlineData(DIRECTION.RIGHT, -10, 0)]
    [InlineData(DIRECTION.NONE, 0, 0)]
    public void AWorldPanelMovesByItsCamerasHeight(DIRECTION way, float x, float y)
    {
        var root = new SceneObject("World");
        var (panel, backdrop) = (root.Group("Panel"), root.Group("Backdrop").Hidden());
        // A half height of 5 makes the view 10 high, hence the 10 units of travel, used for RIGHT
        // as well as for DOWN.
        var animation = root.Add(new PopupAnimation { Cam = root.Camera(0, 5), Target = panel, BG = backdrop });
        animation.ShowDirection = animation.CloseDirection = way;

        // The routine runs up to its first wait inside StartRoutine, so the panel is already
        // displaced and the backdrop shown.
        var step = TaskManager.StartRoutine(animation.CoShowAnimation())!;
        Assert.Equal((new Vector3(x, y, 0), true), (panel.Placement.LocalPosition, backdrop.IsActive));
        _stage.RunUntil(() => !step.IsRunning);
        Assert.Equal(Vector3.Zero, panel.Placement.LocalPosition);

        step = TaskManager.StartRoutine(animation.CoHideAnimation())!;
        _stage.RunUntil(() => !step.IsRunning);
        Assert.Equal((new Vector3(-x, -y, 0), false), (panel.Placement.LocalPosition, backdrop.IsActive));
    }

    [Fact]
    public void SkippingAShowClosesThePopupWithinAFewFrames()
    {
        Scene.ShowPopup("A");
        _stage.Step(2);

        // Two frames in, the show is still running; skipping it ends with the popup closed, not
        // with it at rest.
        _stage.Screen("A").Require<CustomPopupAnimation>().SkipAnimation();
        _stage.Step(5);

        Assert.False(_stage.Screen("A").IsActive);
        Assert.True(_stage.CanClick("SceneButton"));
    }
}
