/*
 * Runs the start of the game in two stages. OnCreated sets input, screen and data set and
 * initialises the platform services; OnStarted then loads the data, starts the ads, applies the
 * player's settings and enters the first scene. The data set must be named before EnsureLoaded,
 * and the stored game is checked before the scene change.
 */
namespace Solitaire.Ui;

/// <summary>The boot object: it prepares the framework, starts the services and enters the first scene.</summary>
public sealed class Director : Component
{
    public const string FirstScene = "PlayScene";
    public const string DataSet = "MASTER";

    private const int FrameRate = 60;
    private const float FirstRunAdFreeSeconds = 180;
    private const string LastVersionKey = "lastSessionVersion";

    public void SetOrientationType() => PlayerRecord.Current.orientationType.ApplyToScreen();

    protected override void OnCreated()
    {
        Scene.EnableAndroidEscapeEvent = true;
        App.Input.IsMultiTouch = false;
        Scene.TransitionName = "Delay";
        App.Screen.TargetFrameRate = FrameRate;
        QXPool.WarmUpItem(CardGO.ItemName, Deck.Size);
        // WarmUp names the same data set on its worker, so both must keep using DataSet.
        Root.SetPostfix(DataSet);

        Qarix.Platform.Init();
        PlatformHelper.Init();
        ABTest.Instance.Init();
    }

    protected override void OnStarted()
    {
        Root.EnsureLoaded();

        // The pattern also fails on null, so without an ad manager, or with one already running,
        // nothing is started.
        if (Context.AdManager is { Running: false } ads)
        {
            ads.Run(AdManagerMode.Interstitial | AdManagerMode.Video);
        }

        if (Qarix.Platform.Info.isFirstRun)
        {
            Context.AdManager?.SkipInterstitial(FirstRunAdFreeSeconds);
            // Must come before SetOrientationType below, which applies the recorded orientation to
            // the screen.
            PlayerRecord.Change(record => record.orientationType = ORIENTATION_TYPE.PORTRAIT);
        }

        // Ends the busy state that the splash set when it began to load this scene.
        App.Screen.IsBusy = false;
        VORTALight.logEvent("LoadCompleteTime", (float)App.Clock.RealTime, "OUT");
        if (PlayerRecord.Current.enableNoti)
        {
            PushManager.RegisterAll();
        }

        LogReporter.SendConfigLog();
        SetOrientationType();
        TaskManager.DoNextFrame(SetOrientationType);
        DropGameOfOtherVersion();
        if (!Scene.IsChangingEngineScene)
        {
            Scene.ChangeTo(FirstScene);
        }
    }

    /// <summary>
    /// Keeps a stored game only for the version that saved the preference: 1.2 followed by 1.2
    /// keeps it, while 1.2 followed by 1.3, or no recorded version, drops it. The current version
    /// is then recorded for the next start.
    /// </summary>
    private void DropGameOfOtherVersion()
    {
        var version = Profile.CurrentVersion;
        var lastVersion = App.Preferences.GetString(LastVersionKey, "");
        if (lastVersion.Length == 0 || lastVersion != version)
        {
            StoredGame.Drop();
        }

        App.Preferences.SetString(LastVersionKey, version);
        App.Preferences.Save();
    }
}
