/*
 * Checks the lookups that Scene offers for objects, cameras and bounds, and the calls that block
 * the banner's strip, register a popup and send a message. The tests work on the stage's screens
 * and on small objects made on the spot, and where input matters they ask which object a point
 * hits.
 */
namespace Tests.UiTests;

public sealed class SceneQueryTests : IDisposable
{
    private readonly ScreenStage _stage = new ScreenStage().Settle();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnObjectLeadsToItsScreenAndItsCamera()
    {
        var (hall, yard) = (_stage.Screen("Hall"), _stage.Screen("Yard"));
        var button = Scene.FindInChildren(hall, "SceneButton")!;
        Assert.Equal((hall, Scene.SceneCamera), (Scene.FindSceneRoot(button), Scene.FindCameraForObject(button)));
        // Yard is built with a SceneButton too, but it is not open, so the search finds nothing
        // there.
        Assert.Null(Scene.FindInChildren(yard, "SceneButton"));
        Assert.Null(Scene.FindSceneRoot(hall.Parent!));

        Scene.TurnOnCamera(hall, isOn: false);
        Assert.False(Scene.SceneCamera!.IsEnabled);
    }

    [Fact]
    public void BoundsEncloseTheObjectItselfAndWhatIsActiveBelowIt()
    {
        var item = new SceneObject("Item").At(10, 10);
        item.Group("Shown").Add(new MeshView { Mesh = Mesh.Quad(new Rect(1, 1, 2, 2)) });
        item.Group("Hidden").Hidden().Add(new MeshView { Mesh = Mesh.Quad(new Rect(5, 5, 2, 2)) });
        item.Group("Box").At(-4, 0).Add(new HitBox { Size = new Vector3(2) });
        // The first rectangle is in world units: from the item's own point (10, 10) to the quad's
        // far corner (13, 13), so 3 by 3. The second is relative to the item and includes the box,
        // which spans x -5 to -3 and y -1 to 1; with the quad up to (3, 3) that gives 8 by 4.
        // Hidden would have stretched both.
        Assert.Equal((new Rect(10, 10, 3, 3), new Rect(-5, -1, 8, 4)), (Scene.GetRenderBound(item), Scene.GetBound(item)));
    }

    [Fact]
    public void TheBannersStripTakesPressesAlongTheBottom()
    {
        var camera = new SceneObject("Front").Camera(Depths.Busy, halfHeight: 5);
        Scene.BlockBanner(camera);
        // The strip's upper edge lies between 99 and 101 pixels; above it presses reach the scene
        // again.
        Assert.Equal(camera.Owner, _stage.App.Input.Hits.First(new Vector2(1, 99))!.Owner);
        Assert.Equal("SceneButton", _stage.App.Input.Hits.First(new Vector2(1, 101))!.Owner.Name);
    }

    [Fact]
    public void APopupBuiltLaterIsRegisteredOnce()
    {
        // This popup is not in the catalog, so it has to be registered before Open can find it by
        // name. Registering also deactivates it.
        var late = new Template("Late", root => root.Add<PromotionPopupHandler>().Owner.AsPopup().Panel(9, 9)).Create();
        Assert.Equal((true, false), (Scene.RegistPopup(late), late.IsActive));
        Assert.False(Scene.RegistPopup(late));
        _stage.Open(late.Name);
        Assert.Equal(late, Scene.CurrentPopup());
    }

    [Fact]
    public void AClosedOverlayHearsNoMoreMessages()
    {
        _stage.Heard();
        Scene.CloseOverlay("Board");
        Assert.True(Scene.SendMessage<IHandlerBase>("OnEscape"));
        // Board notes its own Leave, but the Escape sent afterwards reaches Hall alone.
        Assert.Equal(("Board.Leave Hall.Escape", false), (_stage.Heard(), _stage.CanClick("BoardButton")));
    }
}
