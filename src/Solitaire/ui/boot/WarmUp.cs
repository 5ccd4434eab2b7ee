namespace Solitaire.Ui;

/// <summary>
/// The slow first uses, done on workers while the splash shows. A host that provides this kit holds the game's engine
/// scene back until they are done; without it everything is read when it is first needed.
/// </summary>
public sealed class WarmUp
{
    private readonly Task _work;
    private readonly Task _splash;

    /// <summary>Starts at once. The main thread must leave the level database alone until <see cref="IsDone"/>.</summary>
    public WarmUp(App app)
    {
        _splash = Start(app, ReadSplash);
        var controls = _splash.ContinueWith(_ => Start(app, ReadControls)).Unwrap();
        _work = Task.WhenAll(controls, Start(app, ReadDatabaseAndCards), Start(app, MakeSounds), Start(app, StoredGame.WarmUp));

        // Not needed before the first win or popup, so nobody waits for them.
        _work.ContinueWith(_ => Start(app, ReadRewards));
    }

    public bool IsDone => _work.IsCompleted;

    /// <summary>The splash can be drawn without stalling a frame.</summary>
    public bool HasReadSplash => _splash.IsCompleted;

    /// <summary>The first drawing read takes longest by far. This reads one to throw away, before there is an app.</summary>
    public static void StartDrawingReader() =>
        Task.Run(() => new ArtLibrary(Path.Combine(AppOptions.ShippedResources, "art")).Find("brand")?.Find("logo")?.WarmUp());

    // What fails here fails again where the game needs it, and is dealt with there.
    private static Task Start(App app, Action work) => Task.Factory.StartNew(
        () => app.Guard(static step => step(), work), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void ReadSplash()
    {
        Art.Get(SplashTemplate.Felt).WarmUp();
        Art.Get(SplashTemplate.Logo).WarmUp();
    }

    private static void ReadControls()
    {
        Read(Art.Collection("ui"));
        Read(Art.Collection("icons"));
    }

    private static void ReadRewards()
    {
        Read(Art.Collection("effects"));
        Read(Art.Collection("castles"));
    }

    private static void ReadDatabaseAndCards()
    {
        Root.SetPostfix(Director.DataSet);
        if (Root.Data?.gameData?.record is { } record)
        {
            var themes = ThemeCatalogue.Current;
            themes.BGThemeItemList.ElementAtOrDefault(record.BGThemeIndex)?.bgSampleSprite?.WarmUp();
            Read(themes.cardThemeItemList.ElementAtOrDefault(record.cardThemeIndex)?.cardSetCollection);
        }
    }

    private static void MakeSounds()
    {
        foreach (var name in SoundBank.Names)
        {
            SoundBank.Find(name);
        }
    }

    private static void Read(SpriteCollection? collection)
    {
        foreach (var sprite in collection?.Sprites ?? [])
        {
            sprite.WarmUp();
        }
    }
}
