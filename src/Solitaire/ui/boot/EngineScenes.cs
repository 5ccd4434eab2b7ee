namespace Solitaire.Ui;

/// <summary>The engine scenes: the splash, and the one that holds the whole game.</summary>
public static class EngineScenes
{
    public const string Splash = "Splash";
    public const string Play = "PlayScene";

    private static readonly Vector2 LogoSize = new(520, 352);

    public static void Install(App app)
    {
        app.Scenes.Add(Splash, BuildSplash);
        app.Scenes.Add(Play, BuildPlay);
    }

    private static void BuildSplash(SceneObject stage)
    {
        var root = stage.Group("Splash");
        root.Camera(Depths.Scene).IsMain = true;
        var canvas = root.Canvas();
        canvas.Node("Felt").Image("brand/splash", mode: ImageMode.Cover).CoversWindow = true;
        var picture = canvas.Node("Picture");
        picture.Node("Logo").Size(LogoSize).At(0, Ui.Splash.LandscapeDrop).Image("brand/logo");
        root.Add(new Splash { splashBG = picture.Placement, splashCanvas = canvas.Add<CanvasScaler>() });
    }

    private static void BuildPlay(SceneObject stage)
    {
        stage.Group("Director").Add<Director>();
        ScreenCatalog.Of(stage.App).Build(stage);
    }
}
