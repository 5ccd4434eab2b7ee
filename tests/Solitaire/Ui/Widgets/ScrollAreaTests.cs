/*
 * Drives a vertical scroll area with simulated fingers and a wheel, and checks how far its content
 * moves, what a cell inside it hears and how its bar behaves. xUnit creates the class anew for
 * each case, so the constructor gives every case a fresh stage and Dispose tears it down. A test
 * feeds input through the stage, lets simulated time run, then compares Scrolled with the words
 * the cell has recorded. Taking those words also empties the list, so each assertion covers only
 * what followed the previous one.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class ScrollAreaTests : IDisposable
{
    private readonly WidgetStage _stage = new();
    private readonly ScrollArea _area;

    // It hangs from y = 3.6 to the screen's bottom: ten units of thirty show.
    public ScrollAreaTests() => _area = _stage.Make(root =>
    {
        var content = root.At(0, 3.6f).Group("Content");
        Block(content, 1, 30).Anchor = Anchor.Top;
        // The cell sits 3.6 below the content's top, which puts it at y = 0, under the point where
        // several of the drags begin. Z of -1 brings it in front of the area's background item.
        _stage.Listen(Item(content.Group("Cell").At(0, -3.6f).Z(-1), 2, 2, isInner: true));
        return root.Add(new ScrollArea
        {
            contentContainer = content,
            backgroundUIItem = Item(root, 4, 20),
            autoContentAndVisibleLength = true,
            createAutoScrollBar = true,
        });
    });

    /// <summary>
    /// Distance from the content's start: 0 at rest, 20 at the end (30 long less 10 visible), and
    /// negative when pulled past the start.
    /// </summary>
    private float Scrolled => _area.contentContainer.Placement.LocalPosition.Y;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASwipeTakesThePressFromACellGlidesOnAndShowsItsBarMeanwhile()
    {
        var (bar, thumb) = (_area.scrollBar!, _stage.Find("Thumb/Center").Require<MeshView>());
        _stage.Drag(_stage.At(0, 0), _stage.At(0, 0.1f));
        Assert.Equal(("down up click release", 0, 0), (_stage.TakeHeard(), Scrolled, thumb.Alpha));

        _stage.Drag(_stage.At(0, 0), _stage.At(0, 3), frames: 20);
        // An "up" without a "down" or "click" means the area took the finger before the cell was
        // pressed.
        Assert.Equal(("up", 0.5f), (_stage.TakeHeard(), thumb.Alpha));
        _stage.Run(5);
        // The finger carries the content 3 units and the glide after release adds about 4.35.
        Assert.Equal(3 + 4.35f, Scrolled, 0.05f);
        Assert.Equal(0, thumb.Alpha);

        _stage.Pull(_stage.At(0, 0), _stage.At(0, 1));
        _stage.Release(_stage.At(0, 1));
        _stage.Pull(_stage.At(0, 0), _stage.At(0, 3), frames: 60);
        Assert.Equal(0.5f, thumb.Alpha);

        _area.Value = 1;
        Near(3.6f - (2 * bar.SCROLLBAR_WIDTH), thumb.Bounds.Center.X);
        // Ten of thirty units show, so the thumb gets a third of the ten-unit track, less 5 per
        // cent: about 3.17.
        Near(10f / 3 * 0.95f, thumb.Bounds.Height);
        Assert.InRange(thumb.Bounds.Y, -6.4f, -6.3f);
    }

    [Fact]
    public void ASwipeDoesNotClickAHoveringCellThatStaysUnderTheFinger()
    {
        _stage.Find("Cell").Require<UIItem>().isHoverEnabled = true;
        _stage.Drag(_stage.At(0, 0), _stage.At(0, 3), frames: 20);
        // The cell travels with the finger and so never slides out from under it; the missing
        // "click" must come from the area taking the press.
        Assert.Equal("down up release", _stage.TakeHeard());
    }

    [Fact]
    public void AWildFlingOffTheAreaIsFollowedAtALimitedSpeed()
    {
        _area.SetLengths(1000, 10);
        _stage.Drag(_stage.At(0, -5), _stage.At(3, 5), frames: 1);
        _stage.Run(6);
        // Ten units of finger travel plus 35 of glide. The content is made 1000 long so that its
        // end cannot stop the glide first.
        Assert.Equal(10 + (70 / 2), Scrolled, 1.5f);
    }

    [Theory]
    [InlineData(false, -2.86f, -2.8f)]
    [InlineData(true, 0, 0)]
    public void ContentPulledPastItsStartStretchesUnlessLimited(bool isLimited, float least, float most)
    {
        _area.limitScrollRange = isLimited;
        _stage.Pull(_stage.At(0, 5), _stage.At(0, -5));
        // A ten-unit pull moves unlimited content less than 3 units, while limited content stays
        // at exactly 0.
        Assert.InRange(Scrolled, least, most);
        _stage.Release(_stage.At(0, -5));
        _stage.Run(1.5);
        Assert.Equal(0, Scrolled);

        _stage.Drag(_stage.At(0, -5), _stage.At(0, 5), frames: 4);
        _stage.Run(0.25);
        // A quarter of a second after the fling, limited content already stands at the end, 20,
        // while unlimited content is still away from it and needs the next two seconds to settle.
        Assert.Equal(isLimited, Scrolled == 20);
        _stage.Run(2);
        Assert.Equal(20, Scrolled);
    }

    [Fact]
    public void ASecondFingerTakesOverWithoutAJumpAndTheWheelScrollsToo()
    {
        _stage.Pull(_stage.At(0, 0), _stage.At(0, 2));
        _stage.App.Input.Press(_stage.At(1, -4), finger: 1);
        _stage.App.Input.Move(_stage.At(1, -3), finger: 1);
        _stage.Step(2);
        // The first finger gives 2 and the second adds its own 1. The six units between the two
        // fingers must not be added.
        Near(3, Scrolled);

        _stage.Release(_stage.At(0, 2));
        _stage.Wheel(_stage.At(0, 0), -2);
        Near(5, Scrolled);
    }

    [Fact]
    public void OfTwoNestedAreasTheFirstToMoveKeepsTheSwipe()
    {
        var row = _stage.Make(
            root => root.Add(new ScrollArea
            {
                contentContainer = root.At(0, -7).Z(-1).Group("Row"),
                backgroundUIItem = Item(root, 4, 2, isInner: true),
                isHorizontal = true,
            }),
            _area.contentContainer);
        row.SetLengths(20, 4);
        _stage.Pull(_stage.At(1, -3.4f), _stage.At(1, -3.4f));
        _stage.Move(_stage.At(0, -3.4f));
        _stage.Move(_stage.At(0, 0));
        Assert.Equal(0, Scrolled);
        // The row can travel 20 - 4 = 16 units, so one unit sideways is 1/16 of its range. The
        // later upward move belongs to the row too, which leaves the outer area at 0.
        Near(1f / 16, row.Value);
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(0, 0)]
    public void WithNothingToScrollItComesToRestAndHidesItsBar(float content, float visible)
    {
        _area.SetLengths(content, visible);
        _area.scrollBar!.UpdateScrollBar(visible, content);
        _stage.Drag(_stage.At(0, 0), _stage.At(0, 3));
        _stage.Run(3);
        Assert.Equal((0, 0, false), (Scrolled, _area.Value, _area.scrollBar.Owner.IsActive));
    }
}
