/*
 * Covers the way from the splash to the play scene, the resuming of a saved game and the change of
 * engine scenes. Most tests build a machine, let the game boot on it and look at the scene, the
 * screen settings and the reported events. Restart boots again with the data the first game saved,
 * so whatever a test changes there beforehand decides what the second boot finds.
 */
using Tests.ServicesTests;

namespace Tests.UiTests;

public sealed class BootTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSplashLeadsIntoThePlaySceneWithinASecondAndAFirstRunStartsInPortrait(bool portrait)
    {
        using var game = new HeadlessGame(new Machine { IsPortrait = portrait });
        game.Run(0.5);
        game.Snap("splash");
        var logo = game.Find("Splash/Logo").Rect.WorldArea;
        // The logo equals its overlap with the camera's view only if no part of it is cut off.
        Assert.Equal(logo, logo.Intersect(game.App.Stage.MainCamera!.View));
        Assert.True(game.App.Screen.IsBusy);

        // With the half second already run, the play scene must be entered within 1.05 seconds.
        game.RunUntil(() => Scene.hasEnteredFirstScene, seconds: 0.55);

        Assert.Equal(
            ("PlayScene", true, false), (Scene.CurrentScene()!.Name, game.App.Screen.IsPortrait, game.App.Screen.IsBusy));
        Assert.Empty(game.FindAll("Splash"));
        game.RunUntil(() => game.Reported(name: "BootTime").Count > 0);
        Assert.Single(game.Reported(name: "BootTime"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstRunShowsNoAdForThreeMinutesAndSetsRemindersOnlyWhenTheyAreOn(bool reminders)
    {
        using var game = new HeadlessGame(new Machine
        {
            Settings = settings => settings with { PlaceholderAds = true },
            Prepare = app => app.Resources.Add("InterstitialZone", () => """[{ "Name": "GamePopup", "When": "IN" }]"""),
        });
        Root.SetPostfix(Director.DataSet);
        // Changed before the boot, which reads it when it sets the reminders.
        PlayerRecord.Change(record => record.enableNoti = reminders);
        game.WaitForBoot();
        Assert.Equal(reminders, Alarm.AlarmCount > 0);

        game.Run(170);
        // At 170 seconds the three minutes are not over yet; the next 15 seconds must take the
        // game past them. The zone added above makes GamePopup a place where an ad may show at
        // all.
        Assert.False(Context.AdManager!.IsPossibleToShowInterstitial("GamePopup", true));
        game.RunUntil(() => Context.AdManager.IsPossibleToShowInterstitial("GamePopup", true), seconds: 15);
    }

    [Fact]
    public void TheBootTakesOneTouchAtSixtyFramesWithTheCardsMadeAheadAndPinsTheScreenAgainAFrameLater()
    {
        var pooledCards = -1;
        using var game = new HeadlessGame(new Machine
        {
            Prepare = app =>
            {
                // Starts from another rate, so that the 60 checked below must come from the boot.
                app.Screen.TargetFrameRate = 30;
                app.Logged += entry =>
                {
                    // As the first scene opens: whatever turns the screen loose now, the first run's portrait holds.
                    if (pooledCards < 0 && entry.Message.Contains("[ PlayScene ]", StringComparison.Ordinal))
                    {
                        pooledCards = app.Stage.All<CardGO>(includeInactive: true).Count(card => card.Owner.Name.StartsWith(CardGO.ItemName + "_", StringComparison.Ordinal));
                        app.Screen.Mode = ScreenOrientation.AutoRotation;
                    }
                };
            },
        });

        game.WaitForBoot();

        Assert.Equal((false, 60, Deck.Size), (game.App.Input.IsMultiTouch, game.App.Screen.TargetFrameRate, pooledCards));
        // The hook switched to AutoRotation while the scene opened, so Portrait here means that
        // the boot has set it again.
        Assert.Equal(ScreenOrientation.Portrait, game.App.Screen.Mode);
        Assert.EndsWith(" OUT", Assert.Single(game.Reported(name: "LoadCompleteTime")), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("0.9.0", false)]
    [InlineData("", false)]
    public void OnlyAGameSavedByThisVersionIsResumed(string? lastVersion, bool resumes)
    {
        var first = HeadlessGame.InPlay();
        first.PlaySolution(moves: 2);
        // Null stands for the current version. An empty version counts as a different one, so the
        // two saved moves are discarded.
        first.App.Preferences.SetString("lastSessionVersion", lastVersion ?? Profile.CurrentVersion);

        using var game = first.Restart();

        Assert.Equal(resumes ? 2 : 0, game.Rules.progress.Count);
    }

    [Fact]
    public void AResumedGameTakesAMoveAsSoonAsTheLockEnds()
    {
        var first = HeadlessGame.InPlay();
        first.PlaySolution(moves: 1);
        using var game = first.Restart();

        // No step comes between the restart and this click, so a lock that lasted too long would
        // swallow the move and leave the count at 1.
        game.Click(game.Deck.CardTopOnHand.View.Owner);

        Assert.Equal(2, game.Rules.progress.Count);
    }

    [Fact]
    public void TheSplashStaysUntilTheWarmUpIsDone()
    {
        using var slowDisk = new ManualResetEventSlim();
        using var game = new HeadlessGame();
        // Loading the icons blocks until the event is set. It has to happen off the game's thread,
        // or the Run below would never return.
        game.App.Art.Add("icons", () =>
        {
            slowDisk.Wait();
            return new ArtLibrary(Path.Combine(game.App.Resources.Folder, "art")).Find("icons")!.Sprites;
        });
        var warmUp = new WarmUp(game.App);
        game.App.Provide(warmUp);

        game.Run(3);
        var wasHeld = game.FindAll("Splash").Any();
        // The event is set before anything is asserted, so that a failed check cannot leave the
        // loader blocked.
        slowDisk.Set();
        Patience.Until(() => warmUp.IsDone);

        Assert.True(wasHeld);
        Assert.Empty(game.WaitForBoot().Errors);
    }

    [Theory]
    [InlineData("Nowhere", "PlayScene", "Loading")]
    [InlineData("PlayScene", "Nowhere", "Loading")]
    [InlineData("PlayScene", "PlayScene", "Nowhere")]
    [InlineData("Loading", "PlayScene", "PASS")]
    public void AnEngineSceneChangeWithAWrongNameChangesNothing(string engineScene, string scene, string loading)
    {
        using var game = HeadlessGame.ReturningPlayer();

        Scene.ChangeEngineScene(engineScene, scene, null, loading);
        game.Run(4);

        // Each row is refused with a single error. Closing the popup afterwards proves that the
        // old scene is still there and takes input.
        Assert.Single(game.Errors);
        game.Click("GamePopup/Close");
        game.WaitForPopup(null);
    }

    [Theory]
    [InlineData("Loading")]
    [InlineData("PASS")]
    public void AnEngineSceneChangeReportsItsProgressAndEntersTheNewScene(string loading)
    {
        using var game = HeadlessGame.AtEmptyTable();
        // Kept because the new scene has the same name, so only the reference tells the two apart.
        var old = Scene.CurrentScene()!;

        Scene.ChangeEngineScene("PlayScene", "PlayScene", null, loading);
        game.RunUntil(() => Scene.LoadingProgress > 0.5f);
        game.Snap($"engine-scene-{loading}");
        // Just past half way, "Loading" has already destroyed the old scene while "PASS" still
        // keeps it. The upper bound shows that progress rises in small steps and does not jump to
        // the end.
        Assert.Equal((loading != "PASS", true), (old.IsDestroyed, Scene.LoadingProgress < 0.52f));
        game.WaitForPopup("GamePopup");

        Assert.True(old.IsDestroyed);
        Assert.Equal(["PlayScene"], game.App.Scenes.Loaded);
        Assert.Empty(game.Errors);
    }
}
