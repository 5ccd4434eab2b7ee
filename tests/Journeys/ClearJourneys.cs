/*
 * Follows a won deal through its celebration, a level-up where one is due, and the result popup,
 * then on to a new deal, a retry or the menu. Each test starts a headless game of its own, puts
 * records or preferences in place before the win they bear on, and plays out the deal's solution.
 * It then steps time until a state or popup is reached, and checks what the player sees and what
 * was recorded. Buttons of the result popup are clicked only once it is up, because the
 * celebration comes first.
 */
using Data;

namespace Tests.Journeys;

public sealed class ClearJourneys
{
    private const string Result = ClearPopupHandler.ScreenName;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinIsCelebratedAndItsResultLeadsToTheNextDeal(bool portrait)
    {
        using var game = HeadlessGame.InPlay();
        game.Hold(portrait);
        var won = game.Play.CurrentLevel;
        game.PlaySolution();
        // Taken as soon as the solution is played, to be compared with what the popup shows later.
        var score = game.Rules.ResultScore;

        game.RunUntil(() => game.Play.levelClear.IsActive);
        Assert.False(game.Deck.IsAnyPickFlying);
        game.Run(0.6);
        game.Snap("clear-banner");
        game.RunUntil(() => game.Play.getExpEffect.Owner.IsActive);
        game.Run(1.7);
        game.Snap("clear-experience");
        game.WaitForPopup(Result);
        game.Snap("clear-result");

        var shown = Shown(game);
        // With no earlier win on record, this score is also the best one, so both texts must agree
        // and the badge must show.
        Assert.Equal([$"{score:#,###}", $"{score:#,###}"], [shown.scoreText.Text, shown.scoreBestText.Text]);
        Assert.True(shown.newRecorder.IsActive);
        Assert.Equal((100, $"{won!.solution!.Length}"), (game.Record.totalExp, game.Hud.moveText.Text));

        game.Click("ClearPopup/NewDeal");
        game.WaitForPopup(null);
        game.WaitForCards();
        // Compared by reference: a new deal must bring another level object, while a retry keeps
        // the same one.
        Assert.NotSame(won, game.Play.CurrentLevel);
        game.PlaySolution(moves: 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AWorseWinShowsTheBestOfItsArrangementWithoutTheBadge()
    {
        using var game = HeadlessGame.InPlay();
        var index = game.Rules.ArrangementIndex;
        // The second record beats the first in each figure but belongs to the next arrangement, so
        // none of its figures may show up as a best.
        game.Record.winRecordList.AddRange(
            new WinRecord { arrangementIndex = index, score = 1_234_567, winningTime = 7500, cardsLeftCount = 40 },
            new WinRecord { arrangementIndex = index + 1, score = 9_999_999, winningTime = 0, cardsLeftCount = 50 });

        game.Win();
        game.SnapBoth("clear-result-no-record");

        var shown = Shown(game);
        Assert.False(shown.newRecorder.IsActive);
        // Bests are picked figure by figure, not from one winning record: score and cards left
        // come from the stored win, while the time is the new win's own, being shorter than 7500.
        Assert.Equal(
            ["1,234,567", shown.timeText.Text, "40"],
            [shown.scoreBestText.Text, shown.timeBestText.Text, shown.cardLeftBestText.Text]);
    }

    [Fact]
    public void ClosingTheResultLeavesTheMenuWhoseRetryDealsTheSameAgain()
    {
        using var game = HeadlessGame.InPlay();
        var won = game.Play.CurrentLevel;
        game.Win();

        game.Back();
        game.WaitForPopup(GamePopupHandler.ScreenName);
        game.Retry();
        game.Win();

        // The same level object after two wins shows that the retry dealt the same cards, and both
        // wins are recorded separately.
        Assert.Same(won, game.Play.CurrentLevel);
        Assert.Equal(2, game.Record.winRecordList.Count);
    }

    public static TheoryData<double, int, bool> Moments()
    {
        // Ten moments with three cases each give 30 runs: a flip with a level-up, a flip without
        // one, and a closed window with a level-up.
        TheoryData<double, int, bool> moments = [];
        foreach (var seconds in new[] { 0, 0.5, 2, 4, 6.5, 10, 10.8, 11.5, 13, 14.5 })
        {
            // From 190 the win brings a level and ends well inside it; from 0 it brings none.
            moments.AddRange((seconds, 190, false), (seconds, 0, false), (seconds, 190, true));
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void HoweverTheCelebrationIsInterruptedTheWinCountsOnce(double seconds, int expBefore, bool closeWindow)
    {
        using var game = HeadlessGame.InPlay(prepare: record => record.totalExp = expBefore);
        game.Hold(portrait: false);
        game.PlaySolution();
        game.Run(seconds);

        // Without a restart both variables hold the same game, which is then disposed once for
        // each, so its disposal has to bear a second call.
        using var after = closeWindow ? game.Restart() : game;
        if (!closeWindow)
        {
            game.Flip();
            game.Run(0.2);
            game.Flip();
            // The menu button may have no point to click at this moment; the click then goes to
            // the origin instead.
            game.Click(game.PointOn(game.Find("Hud/Game")) ?? default);
            game.RunUntil(() => game.TopPopup is not null);
            // From 190 the win's 100 makes 290 and passes a level, so the level-up comes before
            // the result; from 0 the result comes first.
            Assert.Equal(expBefore > 0 ? "LevelUpPopup" : Result, game.TopPopup);
            game.WaitForResult();
            // Time passes with the result open, so that a reward paid late or twice would be in
            // the totals below.
            game.Run(5);
            game.Click("ClearPopup/Retry");
            game.WaitForPopup(null);
            game.PlaySolution(moves: 3);
        }

        // From 190 the total must be 290, with one win recorded. After a restart these are read
        // from the new game, so even a window closed at 0 seconds must have stored the win.
        Assert.Equal((expBefore + 100, 1), (after.Record.totalExp, after.Record.winRecordList.Count));
        Assert.Equal(closeWindow ? GamePopupHandler.ScreenName : null, after.TopPopup);
        Assert.Empty(after.Errors);
    }

    [Fact]
    public void TheFiguresTakeTurnsAndEachCanBeCutShortByAFlip()
    {
        using var game = HeadlessGame.InPlay();
        game.Hold(portrait: true);
        // The places of the first deal are the measure for each retry, which must put the same
        // cards back exactly there.
        var (dealt, centres) = (game.Places(), new List<float>());
        for (var win = 0; win < 5; win++)
        {
            game.PlaySolution();
            game.RunUntil(() => ClearAnimation.OnPlayAnimation);
            game.Run(1);
            // Read one second into each figure, at the same moment in all five wins, so that the
            // heights can be compared.
            centres.Add(game.Find("clearAnimRoot").Placement.LocalPosition.Y);

            // The flip back comes under a popup, and under the level-up it brings up the prompt to start.
            game.Flip();
            game.RunUntil(() => game.TopPopup is not null);
            game.Hold(portrait: true);
            game.WaitForResult();
            game.Click("ClearPopup/Retry");
            game.WaitForPopup(null);
            game.WaitForCards();

            Assert.Equal(dealt, game.Places());
            Assert.False(game.Hud.tapToStart.IsActive);
        }

        // Sorted first, so the test accepts the five figures in whatever order they come, as long
        // as one sits at -2, three at 0 and one at 2.
        Assert.Equal([-2, 0, 0, 0, 2], centres.Order());
    }

    [Fact]
    public void ATapThatSkipsTheFigureSkipsNeitherTheMedalNorTheExperience()
    {
        using var game = HeadlessGame.OnDay(2026, 3, 18);
        game.OpenDaily();
        game.DealChosenDay();
        game.PlaySolution();
        game.RunUntil(() => ClearAnimation.OnPlayAnimation);
        game.Run(2.1);

        game.Click(new Vector2(5, 500));
        // The tap has already happened, so both the medal and the experience effect must still
        // come after it, in this order.
        game.WatchMedal();
        game.RunUntil(() => game.Play.getExpEffect.Owner.IsActive);
        game.WaitForResult();
        game.Click("ClearPopup/Retry");

        game.WaitForPopup(null);
        game.PlaySolution(moves: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSecondWinPromotesTheDailyChallengeUnlessItWasSeenToday(bool seen)
    {
        // One win on record makes the coming one the second.
        using var game = HeadlessGame.InPlay(prepare: record => record.winRecordList = [new WinRecord()]);
        game.App.Preferences.SetInt(game.Play.todayString + "_seen", seen ? 1 : 0);
        game.Win();

        game.Click("ClearPopup/NewDeal");
        // A fixed run instead of a wait for the popup, since one of the cases expects that none
        // comes.
        game.Run(3);

        Assert.Equal(seen ? null : "PromotionPopup", game.TopPopup);
    }

    [Fact]
    public void TheFifthWinOfTheDayPaysDoubleAndPromotesTheDailyChallenge()
    {
        using var game = HeadlessGame.InPlay();
        // Four clears already counted for today make this win the fifth, which pays 200 where a
        // win otherwise pays 100.
        game.App.Preferences.SetInt(game.Play.todayString + "_cleared", 4);
        game.PlaySolution();
        game.RunUntil(() => game.Play.getExpEffect.Owner.IsActive);
        game.Run(1);
        game.Snap("clear-fifth-win");

        game.WaitForResult();
        game.Click("ClearPopup/NewDeal");

        game.WaitForPopup("PromotionPopup");
        Assert.Equal(200, game.Record.totalExp);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void OnlyTheTenthWinAsksWhetherThePlayerIsHavingFun(int winsBefore, bool asks)
    {
        // The list repeats one and the same record, as only its length matters: 9 makes the coming
        // win the tenth, 10 the eleventh.
        using var game = HeadlessGame.InPlay(
            prepare: record => record.winRecordList = [.. Enumerable.Repeat(new WinRecord(), winsBefore)]);
        game.Win();
        game.Click("ClearPopup/NewDeal");
        game.Run(3);

        // The popup asks two questions in a row, each answered with No. Where nothing is asked,
        // the loop does not run at all.
        for (var question = 0; asks && question < 2; question++)
        {
            game.WaitForPopup("RatePopup");
            game.Click("RatePopup/No");
            game.Run(2);
        }

        // Two refusals still count as having rated; without the question the mark stays unset.
        Assert.Equal((asks, null), (game.Record.haveRated, game.TopPopup));
    }

    /// <summary>
    /// To be called once the result popup is on the stage, as a missing one would end in a null
    /// reference.
    /// </summary>
    private static ClearUIController Shown(HeadlessGame game) => game.App.Stage.Find<ClearPopupHandler>()!.CurrentUIController;
}
