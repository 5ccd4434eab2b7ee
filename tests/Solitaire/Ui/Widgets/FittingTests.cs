/*
 * Checks the components that fit objects to the screen, together with widget creation from
 * templates and a camera that renders to a texture. Most cases turn the stage or set a camera fit,
 * build one component, and compare the result with a size worked out from the 720 by 1280 portrait
 * screen or its landscape turn. At 100 pixels a unit, the portrait view is 7.2 by 12.8 units. The
 * widget tests register templates in the stage's resources and read its error log.
 */
using static Tests.WidgetTests.WidgetStage;
using Scaling = Solitaire.Ui.GUIAnchor2.eScaleType;

namespace Tests.WidgetTests;

public sealed class FittingTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    // The object starts at (1, 1); portrait is 0.5625 against a design of 2:3, landscape 1.778 against 3:2.
    [Theory]
    [InlineData(true, "l", Scaling.NONE, 1.667f, 1, 1, 1)]
    [InlineData(true, "r", Scaling.ALL, 0.333f, 1, 0.844f, 0.844f)]
    [InlineData(true, "lr", Scaling.HORIZON, 0.844f, 1, 0.844f, 1)]
    [InlineData(true, "lt", Scaling.ORTH_ALL, 1, 2.185f, 1.185f, 1.185f)]
    [InlineData(true, "tb", Scaling.ORTH_HORIZON, 1, 1.185f, 1, 1.185f)]
    [InlineData(false, "lb", Scaling.ORTH_ALL, -0.778f, 1, 1, 1)]
    [InlineData(false, "l, out of range", Scaling.ALL, 1, 1, 1, 1)]
    public void AnAnchorKeepsItsDistanceToTheEdges(
        bool portrait, string edges, Scaling scale, float x, float y, float width, float height)
    {
        _stage.Turn(portrait);
        // The part after the comma is cut off because its letters would switch on further edges.
        // It also lowers the maximum to 1.7, below the landscape ratio of 1.778, so nothing may
        // change.
        var sides = edges.Split(',')[0];
        var anchored = _stage.Make(root => root.At(1, 1).Add(new GUIAnchor2
        {
            anchor = new(sides.Contains('l'), sides.Contains('r'), sides.Contains('t'), sides.Contains('b')),
            range = new(max: sides == edges ? 2 : 1.7f),
            scale = scale,
        }));
        Near(x, y, anchored.Placement.Position);
        Near(width, height, anchored.Placement.LocalScale);
    }

    /// <summary>
    /// A fit by height gives 960 and a width of 960 * 0.5625 = 540; a fit by width gives 640 and a
    /// height of 640 / 0.5625 = 1137.778. An untouched dimension stays at 50.
    /// </summary>
    [Theory]
    [InlineData(FitMode.Height, STRETCH_SIDE.BOTH, true, 540, 960)]
    [InlineData(FitMode.Height, STRETCH_SIDE.VIRTICAL, false, 50, 960)]
    [InlineData(FitMode.Height, STRETCH_SIDE.HORIZONTAL, true, 540, 540)]
    [InlineData(FitMode.Width, STRETCH_SIDE.HORIZONTAL, false, 640, 50)]
    [InlineData(FitMode.Width, STRETCH_SIDE.VIRTICAL, true, 50, 1137.778f)]
    [InlineData(FitMode.Width, STRETCH_SIDE.VIRTICAL, false, 50, 50)]
    [InlineData(FitMode.Visible, STRETCH_SIDE.BOTH, true, 50, 50)]
    [InlineData(FitMode.Height, STRETCH_SIDE.HORIZONTAL, true, 540, 540, true)]
    public void ASlicedOrTiledBackgroundIsStretchedByItsDimensions(
        FitMode fit, STRETCH_SIDE side, bool keepsRate, float width, float height, bool isTiled = false)
    {
        _stage.Camera.Fit = fit;
        var sprite = _stage.Make(root =>
        {
            root.Add(new Stretcher { cam = _stage.Camera, side = side, rateMaintain = keepsRate });
            return isTiled ? root.Add<TiledSprite>() : (SizedSprite)root.Add<SlicedSprite>();
        });
        Near(width, height, sprite.Dimensions);
    }

    [Fact]
    public void APlainBackgroundIsStretchedByItsScale()
    {
        Near(7.2f, 12.8f, _stage.Make(root =>
            Block(root.Scaled(3).Add(new Stretcher { cam = _stage.Camera }).Owner, 2, 1)).Bounds.Size);

        // The picture is 2 by 1 and keeps that ratio at first: filling a height of 12.8 makes it
        // 25.6 wide, and filling a width of 7.2 makes it 3.6 high.
        var (stretcher, sprite) = _stage.Make(root => (root.Add<Alpha.Stretcher>(), Block(root, 2, 1)));
        Near(25.6f, 12.8f, sprite.Bounds.Size);
        stretcher.StretchSide = Alpha.Stretcher.STRETCH_SIDE.HORIZONTAL;
        Near(7.2f, 3.6f, sprite.Bounds.Size);
        // Has to precede the new side, whose effect is read straight after it is assigned. The
        // width then returns to the picture's own 2, not to the 7.2 of the step before.
        stretcher.maintainRate = false;
        stretcher.StretchSide = Alpha.Stretcher.STRETCH_SIDE.VIRTICAL;
        Near(2, 12.8f, sprite.Bounds.Size);
    }

    [Fact]
    public void TheMatcherFollowsItsTableFromTheFirstTurnOn()
    {
        var scaler = _stage.Make(root => root.Add(new CanvasScalerMatcher
        {
            defaultMatch = 0.5f,
            matchs = [new(16, 9, 1), null, new(32, 18, 0.2f), new(1, 0, 0.3f)],
        }).Owner.Add<CanvasScaler>());
        // 32:18 reduces to the same ratio as 16:9, so it is reported and the earlier entry wins
        // with 1. The entry 1:0 raises no error.
        Assert.Equal(
            ["CanvasScalerMatcher : Match item[1] is null", "CanvasScalerMatcher : Match item[32:18] is duplicated."],
            _stage.Errors);
        Assert.Equal(0, scaler.Match);
        _stage.Turn(portrait: false);
        Assert.Equal(1, scaler.Match);
        _stage.Turn(portrait: true);
        // Portrait has no entry in the table and falls back to defaultMatch.
        Assert.Equal(0.5f, scaler.Match);
    }

    [Fact]
    public void AnAspectKeeperFillsItsParentAtItsSpritesHeightOnceThatHasASize()
    {
        var parent = _stage.Canvas.Node("Parent");
        var image = _stage.Make(root =>
            root.Add<SlicedPreserveAspect>().Owner.Image(new Sprite("bar", new Vector2(40, 20), _ => { })), parent);
        Near(1, 1, image.Placement.LocalScale);
        parent.Size(300, 60);
        _stage.Step();
        // The scale is the parent's height over the sprite's, 60 / 20 = 3. The width is divided by
        // it, 300 / 3 = 100, so that the scaled image fills the parent.
        Near(3, 3, image.Placement.LocalScale);
        Near(100, 20, image.Owner.Rect.Size);
    }

    [Fact]
    public void TheSafeAreaIsTheWholeScreen() =>
        Near(720, 1280, _stage.Make(root => root.Add<SafeArea>(), _stage.Canvas).Owner.Rect.Size);

    [Fact]
    public void AWidgetIsACopyOfItsHandlersTemplateOnceThereIsOne()
    {
        Assert.Null(Widget.Create<BadgeHandler>());
        Assert.Contains("Badge", Assert.Single(_stage.Errors), StringComparison.Ordinal);
        _stage.App.Resources.Add(new Template("widgets/Badge", root => root.At(4, 4).Add<BadgeHandler>()));
        var (first, second) = (Widget.Create<BadgeHandler>()!, Widget.Create<BadgeHandler>()!);
        Assert.NotSame(first.Owner, second.Owner);
        // The template puts its root at (4, 4), yet the created widget stands at the origin.
        Near(0, 0, first.Placement.Position);
    }

    [Fact]
    public void AWidgetWhoseBuilderFailsIsNoneAndLeavesNoHalfOfItBehind()
    {
        _stage.App.Resources.Add(new Template("widgets/Badge", root =>
        {
            root.Group("Ribbon").Add<BadgeHandler>();
            throw new InvalidOperationException("no ribbon art");
        }));

        Assert.Null(Widget.Create<BadgeHandler>());
        Assert.StartsWith("Widget.Create Fail : " + typeof(BadgeHandler).FullName, Assert.Single(_stage.Errors));
        // Inactive objects are searched too, since a half-built widget might be left behind
        // hidden.
        Assert.Empty(_stage.App.Stage.All<BadgeHandler>(includeInactive: true));
    }

    [Fact]
    public void ATextureCameraDrawsOnlyOnDemand()
    {
        var camera = _stage.Make(root =>
        {
            Block(root.Group("Top").At(0, 0.5f), 2, 1);
            return root.Camera(depth: 1, halfHeight: 1).Owner.Add(new RenderTextureCamera { width = 8, height = 8 });
        });
        var texture = camera.BuildTexture2D();
        // Eight pixels cover two units, so the block from y 0 to 1 fills rows 4 to 7, counted from
        // the bottom: row 6 is white and row 1 stays clear.
        Assert.Equal((Color.White, Color.Clear), (texture[4, 6], texture[4, 1]));
        Assert.False(camera.Owner.Require<Camera>().IsEnabled);
    }

    private sealed class BadgeHandler : Component;
}
