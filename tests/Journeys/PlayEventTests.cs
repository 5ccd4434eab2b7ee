/*
 * Checks the event lines that play leaves behind: their order, their values and the cases in which
 * none may appear. The tests play through the headless game, then read the lines by source and
 * name, or the whole event list. Where earlier events would get in the way, a count taken
 * beforehand marks where the new ones begin. Expected figures come from the level's own solution
 * and arrangement, not from fixed numbers for one level.
 */
using Desktop.Kits;

namespace Tests.Journeys;

public sealed class PlayEventTests
{
    [Fact]
    public void AClearedDealLeavesItsEventsWithItsValues()
    {
        using var game = HeadlessGame.InPlay();
        var level = game.Play.CurrentLevel!;
        var table = level.GetArrangement().position.Length;
        // A solution step either takes a table card or turns the stock, so the steps beyond the
        // table count are turns. With 30 cards on the table the hand is 22; a solution of 40 steps
        // turns 10, and 22 - 1 - 10 leaves 11.
        var hand = 52 - table;

        // Of the stock, the first base card and every turn that the solution makes are gone.
        var left = hand - 1 - (level.solution!.Length - table);
        game.TurnStock();
        game.WaitForCards();
        game.Click("Hud/Undo");
        game.WaitForCards();
        game.PlaySolution();
        var (time, score) = (game.Rules.PlayTime, game.Rules.Score);

        var events = game.Reported().SkipWhile(line => !line.StartsWith("Start", StringComparison.Ordinal)).ToList();
        Assert.Equal($"Start {level.identifier} starter_0 0/NORMAL", events[0]);
        Assert.Equal($"Clear {level.identifier} starter_0 0/{time}/0/1/{left}", events[1]);
        Assert.Matches($@"^clearinfo 1 [\d.]+ 1starter/0@{level.author} 1 0$", events[2]);
        // Whole-number division: 11 cards left of a hand of 22 give 50, reported as 51. A win thus
        // reports at least 1, while a deal given up reports -100.
        Assert.Equal(
            $"LevelQuality {level.identifier} 1 {(left * 100 / hand) + 1} "
            + $"{level.GetArrangement().name}/{table}/{hand}/0/{left}/{score}",
            events[3]);
        Assert.Equal(4, events.Count);
        Assert.Equal(["Config True True True True PORTRAIT"], game.Reported(name: "Config"));
        Assert.Equal([$"Start starter 0 {level.identifier} NORMAL 0"], game.Reported(LocalAnalytics.PlaySource, "Start"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AReplayAndADealLeftForAnotherAreFailures()
    {
        using var game = HeadlessGame.InPlay();
        var level = game.Play.CurrentLevel!;
        var table = level.GetArrangement().position.Length;
        var before = game.Reported().Count;

        game.Retry();
        game.NewGame();

        // The retry ends the first attempt as a Replay and the new game ends the second as a Fail,
        // each with its own clearinfo and LevelQuality. Only the new deal adds a Start; the replay
        // does not.
        var events = game.Reported()[before..];
        Assert.Equal(
            ["Replay", "clearinfo", "LevelQuality", "Fail", "clearinfo", "LevelQuality", "Start"],
            events.Select(line => line.Split(' ')[0]));
        Assert.All([events[0], events[3]], line => Assert.Matches($@" {level.identifier} starter_0 \d+/{table}$", line));
        Assert.All([events[1], events[4]], line => Assert.Matches(@"^clearinfo 0 .* -1 0$", line));
        Assert.All([events[2], events[5]], line => Assert.StartsWith($"LevelQuality {level.identifier} 0 -100 ", line));
        Assert.EndsWith("starter_1 1/NORMAL", events[6]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheAdOfAReturnLeavesTheTableShutUntilTheClosingResultIsAnswered()
    {
        using var game = HeadlessGame.InPlay(ServicesApp.WithPlaceholderAds);
        game.Win();
        // Escape begins to close the result, and a single frame leaves that closing under way when
        // the pause comes.
        game.Escape();
        game.Step(1);

        // Away long enough for the ad of the return, which the result's closing waits for.
        game.App.SetPaused(true);
        game.Time.Advance(1000);
        game.App.SetPaused(false);
        game.Click("PlaceholderAd/Close");
        game.Flip();
        game.Step(1);

        // The result is still closing after the ad and the turn of the screen, so none of these
        // buttons may answer yet, in the layout now shown.
        Assert.True(Scene.IsPopupClosing);
        Assert.DoesNotContain(["Hud/TapToStart", "Hud/Daily", "Hud/Game"], game.CanClick);
        game.WaitForPopup(GamePopupHandler.ScreenName);
        game.NewGame();
        var deals = game.Reported().Select(line => line.Split(' ')[0]).Where(name => name is "Start" or "Clear" or "Fail");
        // The won deal must not be reported as failed too when the next one is asked for, and
        // coming back must not start a deal by itself.
        Assert.Equal(["Start", "Clear", "Start"], deals);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADealThatTheWindowClosedOnIsReportedAsLeftAndAsResumed()
    {
        var first = HeadlessGame.InPlay(prepare: record =>
            (record.winRecordList, record.loseRecordList) = ([new(), new(), new()], [0, 2, 0, 0]));
        var id = first.Play.CurrentLevel!.identifier;
        first.TurnStock();
        first.WaitForCards();

        using var game = first.Restart();

        Assert.Equal([$"Leave {id}_starter_0"], game.Reported(name: "Leave"));
        // Three wins and 2 losses in the prepared record give 3 / 2 = 1.5 and 3 + 2 = 5.
        Assert.Equal([$"Load {id} starter_0 1.5/5"], game.Reported(name: "Load"));
        Assert.StartsWith("clearinfo -1 ", Assert.Single(game.Reported(name: "clearinfo")));
        Assert.Single(game.Reported(name: "session"));
    }

    [Theory]
    [InlineData(PLAY_TYPE.SIMULATION, true)]
    [InlineData(PLAY_TYPE.NORMAL, false)]
    public void SimulatedDealsAndDealsOfNoLevelAreNotReported(PLAY_TYPE playType, bool hasLevel)
    {
        using var game = HeadlessGame.AtEmptyTable();
        var level = hasLevel ? Root.Data.packs[0].levels[0] : null;
        // Booting leaves events of its own, so only those after this count matter.
        var before = game.Events.Count;

        PlaySceneHandler.playType = playType;
        game.Rules.ReadyGame(level);
        game.WaitForCards();
        game.Rules.Replay();
        // Calling the handlers directly tries a fail and a clear without playing the deal to
        // either end.
        game.Rules.onFailGame!(level);
        game.Rules.onClearGame!(level);

        Assert.Empty(game.Events[before..]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnEuPlayerWhoHasWithdrawnConsentPlaysWithoutATrace()
    {
        using var game = HeadlessGame.AtEmptyTable(new Machine { Locale = "de_DE" });
        // Consent goes only after the boot, so the count is taken here; from now on neither the
        // deal, nor the win, nor the quit may add an event.
        Qarix.Platform.IsTOSAgreed = false;
        var before = game.Events.Count;

        game.NewGame();
        game.PlaySolution();
        game.App.Quit();

        Assert.Empty(game.Events[before..]);
    }
}
