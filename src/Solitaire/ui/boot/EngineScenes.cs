namespace Solitaire.Ui;

/// <summary>The engine scenes: the splash, the one that holds the whole game, and a loading screen.</summary>
public static class EngineScenes
{
    public const string Splash = "Splash";
    public const string Play = "PlayScene";
    public const string Loading = "Loading";

    public static void Install(App app)
    {
        app.Scenes.Add(Splash, SplashTemplate.Build);
        app.Scenes.Add(Loading, SplashTemplate.BuildLoading);
        app.Scenes.Add(Play, BuildPlay, isReady: () => app.FindKit<WarmUp>()?.IsDone ?? true);
    }

    /// <summary>Whether an engine scene has that framework scene in it.</summary>
    public static bool Holds(string engineScene, string sceneName) =>
        engineScene == Play && ScreenCatalog.Of(App.Current).Scenes.ContainsKey(sceneName);

    private static void BuildPlay(SceneObject stage)
    {
        ServicesContent.AddDataSets(stage.Group(nameof(ABTest)));
        stage.Group("Director").Add<Director>();
        ScreenCatalog.Of(stage.App).Build(stage);
    }
}
