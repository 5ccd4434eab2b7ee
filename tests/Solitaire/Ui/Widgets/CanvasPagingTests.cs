/*
 * Drives a horizontal pager of three 400-pixel pages with simulated drags and direct calls. The
 * constructor builds the stage, the pager and a scrolling list inside page 0, which the tests
 * share through fields. A test typically acts, runs some frames so that the movement can settle,
 * then reads positions, indicator toggles or the stage's logs.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class CanvasPagingTests : IDisposable
{
    private readonly WidgetStage _stage = new();
    private readonly UScrollPage _pager;
    private readonly UScrollRect _list;

    public CanvasPagingTests()
    {
        (_pager, _list) = _stage.Make(
            root =>
            {
                var content = root.Size(400, 400).TakeInput().Owner.Node("Content");
                root.Add(new ScrollView { Content = content.Rect, IsHorizontal = true, IsVertical = false });
                var pages =
                    Enumerable.Range(0, 3).Select(i => content.Node($"Page{i}").Size(400, 400).TakeInput().Owner).ToArray();
                return (
                    root.Add(new UScrollPage
                    {
                        useIndicator = true,
                        indicatorSelected = new Sprite("dot", new Vector2(10), _ => { }),
                    }),
                    pages[0].Add(new UScrollRect { Content = pages[0].Node("Rows").Band(Anchor.Top, 2000).Rect }));
            },
            _stage.Canvas);
    }

    private SceneObject[] Dots => [.. _stage.FindAll("Indicator")];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Distance turns the page in a slow drag, speed in a quick one: over 60 frames 250 pixels turn
    /// it and 150 do not, while 100 pixels in 6 frames do. Dragging beyond the first or last page
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -250, 60, 1)]
    [InlineData(0, -150, 60, 0)]
    [InlineData(0, -100, 6, 1)]
    [InlineData(1, 100, 6, 0)]
    [InlineData(1, 40, 12, 1)]
    [InlineData(0, 100, 6, 0)]
    [InlineData(2, -100, 6, 2)]
    public void ALongOrAQuickDragTurnsThePage(int from, float pixels, int frames, int expected)
    {
        _pager.CurrentIndex = from;
        _stage.Drag(_stage.At(0, 0), _stage.At(pixels / 100, 0), frames);
        _stage.Run(2);
        Near(0, 0, _stage.Find($"Page{expected}").Placement.Position);
        Assert.Equal(expected, Array.FindIndex(Dots, dot => dot.Require<Toggle>().IsOn));
        Assert.Equal(0, _list.Progress.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1.5f)]
    public void ADragAlongAnInnerListStaysWithIt(float x)
    {
        // With x at -1.5 the drag is as wide as it is high, and such a quick pull could turn the
        // page, yet the list keeps it.
        _stage.Drag(_stage.At(0, 0), _stage.At(x, 1.5f), frames: 6);
        _stage.Run(1);
        Assert.True(_list.Progress.Y > 0);
        Assert.Equal(0, _pager.CurrentIndex);
    }

    [Fact]
    public void PagesAreAnnouncedAddedAndRemovedAndWrongIndicesDoNothing()
    {
        _pager.onAppearPage += (index, _) => _stage.Heard.Add($"+{index}");
        _pager.onDisappearPage += (index, _) => _stage.Heard.Add($"-{index}");
        Assert.Equal([-15, -5, 5], Dots.Select(dot => dot.Rect.AnchoredPosition.X));
        _pager.MovePrev();
        _pager.MoveNext();
        _pager.MoveTo(3);
        _pager.MoveTo(-1);
        _stage.Run(1);
        // Of the four calls MoveNext alone takes effect: nothing precedes page 0, and 3 and -1 lie
        // outside 0 to 2.
        Assert.Equal("+1 -0", _stage.TakeHeard());

        // A fourth page makes index 3 valid and 4 the first bad one; removing it while it is
        // current drops the index to 2.
        _pager.AddPage(new SceneObject("Page3").Size(400, 400).Rect);
        _pager.MoveTo(3);
        _stage.Run(2);
        Assert.Null(_pager.RemovePage(4));
        Assert.Equal(["UScrollPage.RemovePage : Out of index"], _stage.Errors);
        Assert.Equal("Page3", _pager.RemovePage(3)!.Owner.Name);
        _stage.Step();
        Assert.Equal((2, 3), (_pager.CurrentIndex, Dots.Length));
    }

    [Fact]
    public void WithoutContentItSaysSo()
    {
        var bare = _stage.Make(root => root.Add<ScrollView>().Owner.Add<UScrollPage>());
        // Reading CurrentIndex logs the second error, so it has to come before the log is checked.
        Assert.Equal(-1, bare.CurrentIndex);
        Assert.Equal(["UScrollPage.Start : Content is null.", "UScrollPage.CurrentIndex : Content is null."], _stage.Errors);
    }
}
