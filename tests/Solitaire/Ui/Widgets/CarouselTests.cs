/*
 * Checks a carousel of three items, 2 units apart, that slides its row under a fixed hit box and
 * snaps to an item. The constructor hooks the three scroll events to the stage's log, so a test
 * can compare the order of events as well as the row's position and the index.
 */
using static Tests.WidgetTests.WidgetStage;
using Carousel = Solitaire.Ui.Carousel.ScrollView;

namespace Tests.WidgetTests;

public sealed class CarouselTests : IDisposable
{
    private readonly WidgetStage _stage = new();
    private readonly Carousel _carousel;

    public CarouselTests()
    {
        _carousel = _stage.Make(root =>
        {
            var row = root.Add(new HitBox { Size = new Vector3(7, 7, 0) }).Owner.Group("Items");
            return root.Add(new Carousel
            {
                itemRoot = row,
                items = [.. Enumerable.Range(0, 3).Select(i => row.Group($"{i}").At(2 * i, 0))],
                margin = 0.2f,
            });
        });
        _carousel.onScrollBegin += _ => _stage.Heard.Add("begin");
        _carousel.onScroll += _ => _stage.Heard.Add("scroll");
        _carousel.onScrollEnd += _ => _stage.Heard.Add("end");
    }

    private Vector3 Row => _carousel.itemRoot.Placement.LocalPosition;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Item i is centred when the row stands at -2 * i. From item 1 a pull of 0.6 moves the row
    /// from -2 to -1.4 and snaps to item 0; a pull of 0.1 stays within the 0.2 margin and reports
    /// no scroll. Before the first item the row follows at half the pull, so 1 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, -0.1f, 0, 0, 0, "begin end")]
    [InlineData(0, 1, 0, 0.5f, 0, "begin scroll end")]
    [InlineData(0, -0.4f, 0, -0.4f, 0, "begin scroll end")]
    [InlineData(0, -0.6f, 0, -0.6f, 1, "begin scroll scroll end")]
    [InlineData(1, 0.6f, 0, -1.4f, 0, "begin scroll scroll end")]
    [InlineData(1, -0.6f, 0, -2.6f, 2, "begin scroll scroll end")]
    [InlineData(0, -0.1f, 0.4f, 0, 0, "begin scroll end")]
    [InlineData(0, -2.01f, 0, -2, 1, "begin scroll scroll end end")]
    public void ItFollowsADragAndSnapsToAnItem(int from, float x, float y, float draggedTo, int expected, string heard)
    {
        _carousel.SetScrollIndex(from, 0);
        // Discards whatever positioning the row has reported, leaving the drag's own events.
        _stage.Heard.Clear();
        _stage.Pull(_stage.At(0, 0), _stage.At(x, y));
        Near(draggedTo, 0, Row);
        _stage.Release(_stage.At(x, y));
        _stage.Run(1.5);
        Near(-2 * expected, 0, Row);
        Assert.Equal((expected, heard), (_carousel.GetScrollIndex(), _stage.TakeHeard()));
    }

    [Fact]
    public void ItSnapsAtOnceWithoutASpeedAndIgnoresAPressThatBeganElsewhere()
    {
        (_carousel.bounceBackSpeed, _carousel.haveExpendSlot) = (0, true);
        (_carousel.targetObject, _carousel.messageScrollEnd) = (_stage.Root, "OnTap");
        _stage.Drag(_stage.At(0, 0), _stage.At(-1, 0));
        Near(-2, -2, Row);
        Assert.EndsWith("tap end", _stage.TakeHeard(), StringComparison.Ordinal);

        // The hit box reaches 3.5 units from the centre, so this press at y 5 starts outside it
        // and ends inside; the index must stay at 1.
        _stage.Drag(_stage.At(3, 5), _stage.At(3, 0));
        Assert.Equal(1, _carousel.GetScrollIndex());
        _carousel.SetScrollIndex(-4, 0);
        Assert.Equal(0, _carousel.GetScrollIndex());
    }
}
