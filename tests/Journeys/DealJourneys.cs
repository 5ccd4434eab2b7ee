/*
 * Plays whole deals through the headless game by clicks, undos, hints, retries and screen turns,
 * and compares the table, the score and the record with what the moves should give. Each test
 * starts a game of its own and lets cards or popups settle before it reads the state. A restart
 * builds a second game from what the first one stored, which shows what was saved. Random play
 * takes its choices from a fixed seed.
 */
using Tests.GameTests;
using Tests.Harness;

namespace Tests.Journeys;

public sealed class DealJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoWinsWithHintsAndUndosAreThereAfterARestart(bool animated)
    {
        using var first = HeadlessGame.InPlay(prepare: record => record.enableCardAnimation = animated);
        var events = first.ListenToRules();
        first.PlaySolution(moves: 4);
        first.WaitForCards();
        first.Click("Hud/Hint");
        first.TurnStock();
        first.Undo();
        first.PlaySolution();
        var (score, stock, time) = (first.Rules.Score, first.Rules.StockCount, first.Rules.PlayTime);
        // The range takes the third-last and second-last events, so one more event follows the
        // clear and is not looked at here.
        Assert.Equal([$"score {score}", "clear"], events[^3..^1]);
        // The undone turn of the stock leaves no entry in the scores, so they number the same as
        // the solution's moves, while the hint stays counted.
        Assert.Equal((1, first.Play.CurrentLevel!.solution!.Length), (first.Rules.hintCount, first.Rules.scores.Count));

        using var second = first.Restart();
        second.NewGame();
        second.PlaySolution();
        using var game = second.Restart();

        var win = game.Record.winRecordList[0];
        // The stored score adds 1000 for each card left in the stock and 10,000 on top: 3 cards
        // left add 13,000 to the score read above.
        Assert.Equal(score + (1000 * stock) + 10_000, win.score);
        Assert.Equal((stock, time, 1), (win.cardsLeftCount, win.winningTime, win.undoCount));
        Assert.Equal((2, 2, 1), (game.Record.winRecordList.Count, game.Record.currentWinningStreaks["-1"], game.Record.tier));
        Assert.Equal([1, 1, 0], DataUtil.GetPack("starter")!.levels[..3].Select(level => level.record.playCount));
    }

    [Fact]
    public void APlayerWhoGetsStuckTriesAgainAndWins()
    {
        using var game = HeadlessGame.InPlay();
        var dealt = game.Places();
        game.GetStuck();

        // A turn of the screen while the question is on its way, and one while it is open, leave it standing.
        game.Run(0.6);
        game.Flip();
        game.WaitForPopup("RetryPopup");
        game.Flip();
        game.Run(1);
        game.Click("RetryPopup/Close");
        game.WaitForPopup(null);
        // With the question closed and no move left, asking for a hint brings it up again.
        game.Click("Hud/Hint");
        game.Click("RetryPopup/GoBack");
        game.WaitForCards();

        Assert.Equal(dealt, game.Places());
        Assert.Equal(("0", "0", "00:00"), game.Figures);
        game.PlaySolution();
        // The stuck attempt counts as a loss, although the same deal is won afterwards.
        Assert.Equal((1, 1), (game.Record.winRecordList.Count, game.Record.loseRecordList.Sum()));
    }

    [Fact]
    public void APlayerWhoGetsStuckCanUndoOrTakeANewDeal()
    {
        using var game = HeadlessGame.InPlay();
        var stuckLevel = game.Play.CurrentLevel;
        game.GetStuck();

        game.Undo();
        // Leaves time for the question to open, had the undo not called it off.
        game.Run(3);
        Assert.Null(game.TopPopup);

        game.GetStuck();
        game.Click("RetryPopup/NewGame");
        game.WaitForPopup(null);
        Assert.NotSame(stuckLevel, game.Play.CurrentLevel);
    }

    [Fact]
    public void AFlipAtAnyMomentOfTheDealLeavesItLaidRight()
    {
        using var game = HeadlessGame.InPlay();
        game.Flip();
        game.Run(1);
        // Each round below flips twice, before the retry and during the deal, so it ends in the
        // orientation in which these places were taken.
        var laid = game.Places();

        for (var seconds = 0.0; seconds < 2.4; seconds += 0.15)
        {
            game.Flip();
            game.Run(1);
            game.Click("Hud/Game");
            game.Click("GamePopup/Retry");
            game.Run(seconds);
            game.Flip();
            game.Run(1);
            Assert.Equal(laid, game.Places());
        }

        game.PlaySolution();
        Assert.Single(game.Record.winRecordList);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void HastyPlayNeverLeavesTheBoardOtherThanItsMovesSay(int seed, bool animated)
    {
        using var game = HeadlessGame.InPlay(new Machine { Seed = seed }, record => record.enableCardAnimation = animated);
        var chance = new Random(seed);
        for (var round = 0; round < 12; round++)
        {
            // Stops at one card left on the table or in the stock, before random play could clear
            // the deal or use up the stock.
            for (var act = 0; act < 25 && game.Deck.CardsOnTable.Count > 1 && game.Rules.StockCount > 1; act++)
            {
                // Draws 5 to 9, half of them, aim at a card that can be picked, so that play moves
                // on; draw 4 may hit a card that cannot.
                var target = chance.Next(10) switch
                {
                    0 => game.Find("Hud/Hint"),
                    1 or 2 => game.Find("Hud/Undo"),
                    3 => game.Deck.CardTopOnHand.View.Owner,
                    4 => game.Deck.cards[chance.Next(Deck.Size)].View.Owner,
                    _ => game.Deck.CardsCanBePicked.FirstOrDefault()?.View.Owner,
                };
                if (target is not null && game.PointOn(target) is { } point)
                {
                    game.Press(point);
                    // Holding for 0 to 7 frames, and waiting 0 to 19 before the next act, lets
                    // input land while cards are still moving.
                    game.Step(chance.Next(8));
                    game.Release(point);
                }

                game.Step(chance.Next(20));
            }

            game.Run(1.5);
            var places = game.Places();
            // Lays the table out anew; the places reached by hasty play must already be the same.
            game.Rules.RefreshByResolution();
            game.WaitForCards();
            Assert.Equal(game.Places(), places);
            Assert.Equal(game.Rules.progress.Count, game.Rules.scores.Count);
            if (round % 3 == 2)
            {
                game.NewGame();
            }
        }
    }
}
