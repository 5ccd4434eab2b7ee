/*
 * Drives the play scene through a headless game: choosing and laying deals, leaving and
 * re-entering the scene, popups, the timer, themes and the developer's controls. The tests click
 * and tap as a player would, let simulated time run, then read the deck, the HUD, the rules and
 * the player's record. The level queues are static members of PlaySceneHandler, so some tests
 * empty them to force a particular source of deals.
 */
using Tests.Harness;

namespace Tests.PlayTests;

public sealed class PlaySceneTests
{
    [Fact]
    public void DealsComeFromTheStartQueueThenTheFixedQueueThenTheTier()
    {
        using var game = HeadlessGame.AtEmptyTable(prepare: record => record.tier = 4);
        var chosen = DataUtil.GetPack("winning")!.levels[0];
        // Init queues the chosen level as a fixed one. It must come after the start levels but
        // before any deal picked by tier.
        new FixedLevel { identifiers = [chosen.identifier] }.Init();

        // Seven requests cross both borders: five starter levels, the one fixed level, then a
        // level whose clear rate falls into bucket 4.
        var levels = Enumerable.Range(0, 7).Select(_ => game.Play.GetLevel()!).ToList();

        Assert.Equal([.. DataUtil.GetPack("starter")!.levels[..5], chosen], levels[..6]);
        Assert.Equal(4, DataUtil.BucketOf(levels[6].clearRate));
    }

    [Fact]
    public void StoredChoicesThatNameNothingFallBack()
    {
        // All three stored values lie outside their lists: 99 is too high, -1 is negative and 40
        // is no usable tier. Each must fall back without an error being logged.
        using var game = HeadlessGame.InPlay(
            prepare: record => (record.BGThemeIndex, record.cardThemeIndex, record.tier) = (99, -1, 40));
        // Without the start queue the next deal has to be chosen by other means, which brings the
        // stored tier into play.
        PlaySceneHandler.startLevelQueue = null;

        game.NewGame();
        game.Click("Hud/Hint");

        Assert.Same(ThemeCatalogue.Current.BGThemeItemList[0].bgSampleSprite, game.Hud.background.Sprite);
        Assert.Same(ThemeCatalogue.Current.cardThemeItemList[0], game.Rules.currentTheme);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADealAskedForInTheMiddleOfAnotherIsTheOneThatIsLaid()
    {
        using var game = HeadlessGame.AtEmptyTable();
        game.Click("TapToStart");
        // After 0.3 seconds the first deal is still being laid, so the next call interrupts it.
        game.Run(0.3);
        var level = DataUtil.GetPack("daily")!.levels[3];

        game.Play.StartGame(level);
        game.WaitForCards();

        Assert.Equal(level.deck, game.Deck.cards.Select(card => (byte)card.serialNumber));
        // A play count of 1 shows that the level was started once, despite the interrupted deal
        // before it.
        Assert.Equal((level.GetArrangement().name, 1), (game.Hud.messageText.Text, level.record.playCount));
    }

    [Fact]
    public void ALevelIsDealtThoughItsArrangementHasNoNameAndItsDeckIsTooLong()
    {
        using var game = HeadlessGame.AtEmptyTable();
        // The appended 0 makes the deck one card too long, and the null takes away the name that
        // the HUD would show.
        var level = DataUtil.GetPack("starter")!.levels[0];
        (level.deck, level.GetArrangement().name) = ([.. level.deck, 0], null!);
        Root.EnsureLoaded();

        game.Click("TapToStart");
        game.Win();
    }

    [Fact]
    public void WithNoLevelToDealTheGameInPlayGoesOn()
    {
        using var game = HeadlessGame.InPlay();
        // The places are noted before both sources of levels are emptied, so that they describe
        // the game that has to survive.
        var places = game.Places();
        (PlaySceneHandler.startLevelQueue, DataUtil.GetPack("winning")!.levels) = (null, []);

        game.NewGame();

        Assert.Single(game.Errors);
        Assert.Equal(places, game.Places());
    }

    [Theory]
    [InlineData("deal")]
    [InlineData("banner")]
    [InlineData("figure")]
    [InlineData("experience")]
    public void ASceneThatWasLeftInTheMiddleOfSomethingCanBePlayedAgain(string stage)
    {
        using var game = HeadlessGame.AtEmptyTable();
        game.Click("TapToStart");
        // For "deal" no move is made, so the wait below catches the opening animation. The other
        // stages come after a win and need the whole solution.
        game.PlaySolution(moves: stage == "deal" ? 0 : int.MaxValue);
        game.RunUntil(() => stage switch
        {
            "banner" => game.Play.levelClear.IsActive,
            "figure" => ClearAnimation.OnPlayAnimation,
            "experience" => game.Play.getExpEffect.Owner.IsActive,
            _ => CardArranger.onShowingStartAnimation,
        });

        Scene.ChangeTo(Director.FirstScene);
        game.WaitForPopup("GamePopup");
        game.NewGame();
        game.TurnStock();
        game.Undo();

        // The undo must work in the new deal, and the 100 points of a win must be there even if
        // the scene was left before their effect had finished.
        Assert.Equal((1, stage == "deal" ? 0 : 100), (game.Rules.undoCount, game.Record.totalExp));
        Assert.False(game.Play.levelClear.IsActive || game.Play.getExpEffect.Owner.IsActive);
    }

    [Fact]
    public void TheGameMenuOffersRetryOnlyOnceThereIsADeal()
    {
        using var game = HeadlessGame.ReturningPlayer();
        Assert.False(game.CanClick("GamePopup/Retry"));

        game.NewGame();
        game.Click("Hud/Game");
        game.WaitForPopup("GamePopup");

        Assert.True(game.CanClick("GamePopup/Retry"));
    }

    [Theory]
    [InlineData("Settings", "SettingPopup")]
    [InlineData("Rules", "HowToPlayPopup")]
    [InlineData("Statistics", "StatisticsPopup")]
    [InlineData("Themes", "CardThemePopup")]
    [InlineData("Daily", "DailyChallengePopup")]
    public void AButtonOpensItsPopupAndTheTimerWaitsBehindIt(string button, string popup)
    {
        using var game = HeadlessGame.InPlay();
        game.TurnStock();

        game.Click($"Hud/{button}");
        game.Run(5);

        // Five seconds pass behind the popup, yet the timer still shows the single second it had
        // reached.
        Assert.Equal((popup, 1), (game.TopPopup, game.Rules.PlayTime));
    }

    [Fact]
    public void TheTimerKeepsItsSecondThroughFlipsAndOtherChangesOfSize()
    {
        using var game = HeadlessGame.InPlay();
        // Turning the screen is not a move, so the timer stays at 0 until the stock is turned.
        game.Flip();
        game.Run(2);
        Assert.Equal(0, game.Rules.PlayTime);
        game.TurnStock();
        game.Run(4.5);
        // The figures are read before the screen changes so that they can be compared with those
        // of the rebuilt layout.
        var figures = game.Figures;

        game.Flip();
        game.Flip();
        game.App.Screen.Resize(1200, 720);
        game.Step(2);

        Assert.Equal(("0", "1", "00:05"), figures);
        Assert.Equal(figures, game.Figures);
        // Each change of layout must give up its old subscription; otherwise a score change would
        // reach several controllers.
        Assert.Single(game.Rules.onAddScore!.GetInvocationList(), listener => listener.Target is PlaySubUIController);
        // The half second already begun has to survive the flips: about 4.5 seconds plus 2 more
        // brings the timer to 7.
        game.Run(2);
        Assert.Equal(7, game.Rules.PlayTime);
    }

    [Fact]
    public void ANewCardSetLeavesTheGameAsItLies()
    {
        using var game = HeadlessGame.InPlay();
        game.PlaySolution(moves: 5);
        game.WaitForCards();
        var (places, classic) = (game.Places(), ThemeCatalogue.Current.cardThemeItemList[1]);

        game.Rules.ChangeCardTheme(classic);
        game.Run(1);

        Assert.Equal(places, game.Places());
        // The sprites must belong to the same collection object as the new theme, so an equal copy
        // would not pass.
        Assert.All(game.Deck.cards, card => Assert.Same(classic.cardSetCollection, card.View.background.Sprite!.Collection));
    }

    [Fact]
    public void ATableAtRestAsksForNoDrawing()
    {
        using var game = HeadlessGame.InPlay();
        game.Run(4);
        // The screenshot draws the table once, so a redraw wanted afterwards can only come from
        // the two idle seconds that follow.
        game.Screenshot().Dispose();

        game.Run(2);

        Assert.False(game.App.Stage.NeedsRedraw);
    }

    [Fact]
    public void OnlyADeveloperCanSwitchTheDataSet()
    {
        // The player's game is closed by its own block before the developer's game starts.
        using (var player = HeadlessGame.AtEmptyTable())
        {
            Assert.False(player.CanClick("Developer"));
        }

        using var game = HeadlessGame.InPlay(new Machine { IsDeveloper = true });
        // One click leads from data set F to A. The only fixed list belongs to A and names one
        // level, hence the single entry in the queue.
        game.App.Preferences.SetString("DataSet", "F");
        game.Play.fixedlevels =
            [new FixedLevel { dataSet = "A", identifiers = [DataUtil.GetPack("winning")!.levels[0].identifier] }];

        game.Click("Developer/DataSet");
        game.Hud.RefreshABTest();
        game.Hud.ShowGuideText(game.Play.CurrentLevel!);

        Assert.Equal("ABTest: A", game.Hud.ABTest.Text);
        Assert.Contains("\nplayCount: 1, winStreak: 0, winRate: 0\n", game.Hud.guideText.Text);
        Assert.Single(PlaySceneHandler.fixedLevelQueue!);
    }
}
