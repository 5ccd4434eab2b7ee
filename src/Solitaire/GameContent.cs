namespace Solitaire;

/// <summary>Where a host meets the game: it makes an <see cref="App"/>, provides its kits, and calls these two.</summary>
public static class GameContent
{
    /// <summary>Registers the art, templates, assets and engine scenes. Nothing is built yet.</summary>
    public static void Install(App app)
    {
        FrameworkContent.Install(app);
        CastleArt.Register(app.Art);
        CardSets.Register(app.Art);
        Tables.Register(app.Art);
        UiContent.Install(app);
        PlatformContent.Install(app);
        PlayContent.Install(app);
        MenuContent.Install(app);
        DailyChallengeContent.Install(app);
        DevToolsContent.Install(app);
    }

    /// <summary>Loads the first engine scene; the host's frames do the rest.</summary>
    public static void Boot(App app) => app.Scenes.LoadNow(EngineScenes.Splash);
}
