/*
 * Lays out the drawn widgets on one felt table, brings them into a telling state, saves the
 * picture and checks three of its pixels. Sheet places the static parts, and the test then sets
 * what needs a finished tree: the switches, the pager's pages, a held finger and a flying
 * particle. The small helpers return the sprite or template they make, so that a caller can adjust
 * it.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

/// <summary>Writes the widgets that draw to one sheet, for a person to look at.</summary>
public sealed class WidgetSheetTests
{
    [Fact]
    public void TheMeshesAndWidgetsAreDrawn()
    {
        using var stage = new WidgetStage();
        stage.Canvas.Node("Table").Fill().Paint(Palette.Felt);
        stage.Make(Sheet);
        foreach (var (index, slider) in stage.Root.AllBelow<IOSSwitch>().Index())
        {
            // The switches come in the order Sheet adds them, so index 0, "Off", is set off and
            // index 1, "On", is set on.
            slider.InitWithOnState(index == 1);
        }

        var pager = stage.Root.GetBelow<UIScrollPage>()!;
        pager.PageCount = 4;
        pager.ChangePage(1, withAnimation: false, 0);
        // The finger is pulled along the list at the right and not released, so the list is still
        // being scrolled, with its bar showing, when the picture is taken.
        stage.Pull(stage.At(3, -3), stage.At(3, -1));
        QXPool.GetItem<CollectParticle>(CollectParticle.ItemName, stage.Find("Card"))!.Owner.At(0, 0).Scaled(1);
        // A short run catches the particle in flight; a longer one could let it finish before the
        // picture.
        stage.Run(0.15);
        stage.Snap("widgets");

        // The plane's red corner, and the cut end of the progress bar.
        using var picture = stage.Screenshot();
        Assert.True(picture.GetPixel(75, 135) is { Red: > 200, Green: < 60 });
        // The coin is 120 pixels wide around x = 440, so it would span 380 to 500. At 400 it is
        // painted, while 490, inside the full coin but past the cut, must show bare felt.
        Assert.NotEqual(Palette.Felt.ToSkia(), picture.GetPixel(400, 420));
        Assert.Equal(Palette.Felt.ToSkia(), picture.GetPixel(490, 420));
    }

    private static SceneObject Sheet(SceneObject root)
    {
        root.Group("Plane").At(-2.4f, 5.5f)
            .Scaled(0.5f).Add(new PlaneMeshObject { colors = [new(1, 0, 0), Palette.Gold, new(0, 0, 1), Color.White] });
        root.Group("Spot").At(-0.8f, 5.5f).Add(new PlaneRoundSpotObject { outerRadius = 0.6f, colorOuterBlur = Palette.Gold });
        root.Group("Ring").At(0.8f, 5.5f).Add(new PlaneRoundSpotObject
        {
            innerRadius = 0.3f,
            outerRadius = 0.6f,
            divideCount = 8,
        });
        Bar(root.Group("Track").At(1.9f, 5.5f), "ui/gauge-track", 150);
        Bar(root.Group("Gauge").At(1.9f, 5.5f), "ui/gauge-fill-gold", 0)
            .Owner.Add(new Gauge { minDimension = 30, maxDimension = 150 }).Set(3, 4);
        // Three frames from the same art stand side by side: tiled, border only, and with neither
        // setting, for comparison by eye.
        Frame(root, -2.4f).IsTiled = true;
        Frame(root, 0).BorderOnly = true;
        Frame(root, 2.4f);
        var expanded = root.Group("Expanded").At(-1.8f, 2.2f).Sprite("ui/checkbox-off").Owner;
        expanded.Add(new SpriteExpand { marginRate = new Rect(0.3f, 0.3f, 0.4f, 0.4f) }).Placement.LocalScale =
            new Vector3(5, 2, 1);
        // Dividing 120 by the art's own size makes the coin 120 pixels wide whatever its picture
        // measures, which the pixel checks rely on.
        var coin = root.Group("Progress").At(0.8f, 2.2f).Sprite("effects/coin");
        (coin.Scale, _) = (120 * Vector2.One / coin.Sprite!.Size, coin.Owner.Add(new SpriteProgress { value = 6 }));
        ToggleTests.BuildSwitch(root.Group("Off").At(-2.2f, 0.7f));
        ToggleTests.BuildSwitch(root.Group("On").At(0.2f, 0.7f));
        var spline =
            root.Add(new BezierSpline { Points = [new(-3, -1, 0), new(-2, 1, 0), new(0, -2.5f, 0), new(1.5f, -0.7f, 0)] });
        // The decorator gets its spline and items first, and Build then sets the arrows along the
        // curve.
        root.Add(new SplineDecorator
        {
            spline = spline,
            frequency = 9,
            lookForward = true,
            items = [Picture("icons/arrow-right")],
        }).Build();
        root.Group("Card").At(2.5f, 1.3f).Scaled(0.5f).Add(new SlicedSprite
        {
            Sprite = Art.Get("ui/rounded"),
            Dimensions = new Vector2(196, 298),
        });
        Pager(root.Group("Pager").At(0, -3.6f));

        var list = root.Group("List").At(3, -2);
        // The rows group is empty, so there is nothing to measure, and the lengths are given by
        // hand: 12 units of content with 4.4 showing.
        list.Add(new ScrollArea
        {
            contentContainer = list.Group("Rows"),
            backgroundUIItem = Item(list, 1, 9),
            createAutoScrollBar = true,
        }).SetLengths(12, 4.4f);
        return root;
    }

    private static SlicedSprite Frame(SceneObject root, float x) =>
        root.Group("Frame").At(x, 3.8f).Add(new SlicedSprite
        {
            Sprite = Art.Get("effects/coin"),
            Dimensions = new Vector2(220, 170),
        });

    private static SlicedSprite Bar(SceneObject root, string sprite, float width) => root.Add(new SlicedSprite
    {
        Sprite = Art.Get(sprite),
        Dimensions = new Vector2(width, 36),
        Anchor = Anchor.Left,
    });

    /// <summary>
    /// A template named after its sprite, which draws that sprite on each object made from it.
    /// </summary>
    private static Template Picture(string sprite) => new(sprite, item => item.Sprite(sprite));

    private static void Pager(SceneObject root)
    {
        root.Add(new ScrollArea
        {
            contentContainer = root.Group("Content"),
            backgroundUIItem = Item(root, 4, 3),
            isHorizontal = true,
        });
        // Four by three cells of 0.9 take 3.6 by 2.7 units, which fits the 4 by 3 touch item. No
        // pages are asked for here; the test sets PageCount once the whole sheet is in place.
        root.Add(new UIScrollPage
        {
            pageCamera = Camera.Of(root),
            designInEditor = false,
            useLevelPackage = true,
            packageWidth = 4,
            packageHeight = 3,
            levelSize = new Vector2(0.9f),
            levelTemplate = Picture("ui/round"),
            pageIconAlign = PAGE_ICON_ALIGN.BOTTOM,
            iconMargin = 0.4f,
            activePageIcon = Picture("ui/dot-on"),
            deactivePageIcon = Picture("ui/dot-off"),
        });
    }
}
