/*
 * Checks a pager that sits beside a horizontal scroll area: where a drag settles, what its
 * listener is told, how pages are reused and what happens when its settings are incomplete. Pager
 * builds the area and the pager, applies the test's settings, and hands the pager back; the test
 * then sets PageCount, which comes before any turn. Filler hangs on the stage's root, the pager's
 * listener, and writes each call into the heard words. Turns are animated, so the tests run time
 * before they look at positions.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class SpritePagingTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    // A page is the screen's 7.2 units, or 2 units; a slow drag must cover a fifth of one.
    [Theory]
    [InlineData(true, 2, -1.2f, 40, 2)]
    [InlineData(true, 2, -1.7f, 40, 3)]
    [InlineData(true, 2, 0.5f, 4, 1)]
    [InlineData(true, 4, -2, 4, 4)]
    [InlineData(true, 2, 0, 0, 2)]
    [InlineData(false, 0, -3.4f, 40, 2)]
    [InlineData(false, 2, -0.8f, 40, 2)]
    [InlineData(false, 2, -0.8f, 4, 3)]
    public void AReleaseSettlesOnAPage(bool pageIsScreen, int from, float drag, int frames, int expected)
    {
        // With screen pages, a slow 1.2 falls short of 7.2 / 5 = 1.44 and stays, while 1.7 turns.
        // A quick 0.5 in four frames turns as well. With two-unit pages, a slow 3.4 is 1.7 pages
        // and lands on page 2, and a slow 0.8 is 0.4 of a page and returns, but the same 0.8 in
        // four frames turns. On the last page, 4, there is nowhere further to go.
        var pager = Pager(page => (page.pageLengthIsScreen, page.pageGap) = (pageIsScreen, 2));
        pager.PageCount = 5;
        pager.ChangePage(from, withAnimation: false, 0);
        _stage.Drag(_stage.At(0, 0), _stage.At(drag, 0), frames);
        _stage.Run(2);
        Assert.Equal(expected, pager.PageIndex);
        Near(0, 0, _stage.Find($"Page{expected}").Placement.Position);
    }

    [Fact]
    public void TheListenerFillsTheNeighboursAndHearsOfATurnBeforeItsEnd()
    {
        var pager = Pager(page => (page.pageIconAlign, page.iconMargin) = (PAGE_ICON_ALIGN.BOTTOM, 2));
        pager.PageCount = 4;
        pager.GoToNextPage();
        _stage.Run(0.6);
        pager.GoToNextPage();
        _stage.Run(0.6);
        // Each turn fills its target, then the page before and the page after, and says "now"
        // ahead of "left". For the first turn that reads fill1 fill0 fill2 now1 left0.
        Assert.Equal("fill1 fill0 fill2 now1 left0 fill2 fill1 fill3 now2 left1", _stage.TakeHeard());
        // On page 2 only the neighbours 1 and 3 are kept, so page 0 is gone.
        Assert.Empty(_stage.FindAll("Page0"));
        // Four icons half a unit apart are centred on 0, which puts icon i at (i - 1.5) * 0.5;
        // page 2 is lit at 0.25 and the dots take the other places.
        Near(0.25f, -2, _stage.Find("Lit").Placement.Position);
        Assert.Equal([-0.75f, -0.25f, 0.75f], _stage.FindAll("Dot").Select(dot => dot.Placement.Position.X).Order());
    }

    [Fact]
    public void AClickWithinOneFrameLetsATurnFinish()
    {
        var pager = Pager(_ => { });
        pager.PageCount = 3;
        pager.GoToNextPage();
        _stage.Run(0.1);
        _stage.Click(_stage.At(0, 0));
        _stage.Run(1);
        // The click lands 0.1 seconds into the turn, and the page must still reach the centre.
        Near(0, 0, _stage.Find("Page1").Placement.Position);
    }

    [Fact]
    public void ThreeRecycledPagesShowAnyNumberOfLevels()
    {
        var pager = Pager(page => (page.designInEditor, page.useLevelPackage, page.levelSize) = (false, true, Vector2.One));
        pager.PageCount = 3;
        // Page 9 does not exist among three, so the pager stops at the last one, page 2.
        pager.ChangePage(9, withAnimation: false, 0);
        var package = _stage.Find("Page2").Require<PackagePage>();
        // Page 2 starts at level 50, with 25 levels to a page, so cell 7 is level 57. Filler
        // enables levels below 60, which leaves 50 to 59, ten cells.
        Assert.Equal(("57", 10), (package[7]!.Name, package.levels.Count(cell => cell.IsActive)));
        Near(0, 1, package[7]!.Placement.Position);
        // The last page has no next one, so only two of the three page objects are in use.
        Assert.Equal([true, true, false], package.Owner.Parent!.Children.Select(page => page.IsActive));
    }

    [Fact]
    public void WithoutACameraOrALengthItDoesNothing()
    {
        var flat = Pager(page => page.pageLengthIsScreen = false);
        flat.PageCount = 3;
        _stage.Drag(_stage.At(0, 0), _stage.At(-3, 0));
        Assert.Equal((0, false), (flat.PageIndex, flat.IsTweening()));

        var blind = Pager(page => page.pageCamera = null);
        blind.PageCount = 3;
        blind.GoToNextPage();
        // Without a camera the count just set reads back as 0, and the call to turn is harmless;
        // the warning comes once, not once per call.
        Assert.Equal(0, blind.PageCount);
        Assert.Equal(["'Page Camera' must be set."], _stage.Warnings);
    }

    private UIScrollPage Pager(Action<UIScrollPage> configure) => _stage.Make(root =>
    {
        _stage.Root.Add(new Filler(_stage.Heard));
        root.Add(new ScrollArea
        {
            contentContainer = root.Group("Content"),
            backgroundUIItem = Item(root, 7.2f, 6),
            isHorizontal = true,
        });
        var pager = root.Add(new UIScrollPage
        {
            pageCamera = _stage.Camera,
            eventListener = _stage.Root,
            activePageIcon = new Template("Lit", _ => { }),
            deactivePageIcon = new Template("Dot", _ => { }),
        });
        // The settings go in before the pager is returned, and so before PageCount can build pages
        // from them.
        configure(pager);
        return pager;
    });

    private sealed class Filler(List<string> heard) : Component, IScrollLevel
    {
        public void OnChangedPage(UIScrollPage scrollPage, SceneObject page, int pageIndex) => heard.Add($"now{pageIndex}");

        public void OnUpdatePage(UIScrollPage scrollPage, SceneObject page, int pageIndex) => heard.Add($"fill{pageIndex}");

        /// <summary>
        /// Naming each cell after its level lets a test see which level a reused cell now shows.
        /// </summary>
        public void OnUpdateLevel(UIScrollPage scrollPage, SceneObject level, int pageIndex, int levelIndex, out bool enable) =>
            (level.Name, enable) = ($"{levelIndex}", levelIndex < 60);
    }
}
