/*
 * Checks when a game in progress is stored, restored or dropped. Most tests play in one headless
 * game, then call Restart for an orderly close or RestartAfterKill for a sudden end, and examine
 * the game that starts next on the same data. A resumed game appears without a popup, while
 * GamePopup means that there was nothing to resume. The saved game is part of the player's record,
 * which some tests reload to see what was really stored.
 */
using Data;
using Tests.Harness;

namespace Tests.PlayTests;

public sealed class SavedGameTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameClosedInMidDealComesBackWithItsBoardScoreAndTimeAndCanBeWon(bool portrait)
    {
        using var first = HeadlessGame.InPlay();
        first.App.Screen.Mode = portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        // The orientation goes into the record as well as onto the screen, so that the next start
        // has the same choice to work from.
        PlayerRecord.Change(record => record.orientationType = portrait ? ORIENTATION_TYPE.PORTRAIT : ORIENTATION_TYPE.LANDSCAPE);
        first.Run(1);
        first.PlaySolution(moves: 10);
        first.Undo();
        first.Run(7);
        var (places, figures, chain) = (first.Places(), first.Figures, Tripeaks.pickInARowCount);
        // Ten moves less one undo leave nine in force, so the rest of the solution begins at index
        // 9.
        var rest = first.Play.CurrentLevel!.solution![9..];

        using var game = first.Restart();
        game.Run(3);

        Assert.Null(game.TopPopup);
        Assert.Equal(places, game.Places());
        Assert.Equal((figures, chain, 1), (game.Figures, Tripeaks.pickInARowCount, game.Rules.undoCount));
        // Playing the remaining moves to a win shows that the restored cards can be used and do
        // not merely lie in the right places.
        Array.ForEach(rest, serial => game.Tap(game.Deck.Find((SERIAL_NUMBER)serial)!));
        Assert.Single(game.Record.winRecordList);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("new deal")]
    [InlineData("replay")]
    [InlineData("undo")]
    public void AGameThatWasSavedAndThenEndedDoesNotComeBack(string end)
    {
        using var first = HeadlessGame.InPlay();
        first.PlaySolution(moves: 1);
        first.App.SetPaused(true);
        // Pausing notes the level being left, and coming back clears the note, so the game is
        // running normally when it is ended below.
        Assert.Equal("starter_0", first.App.Preferences.GetString("leavingLevel"));
        first.App.SetPaused(false);
        Assert.Equal("", first.App.Preferences.GetString("leavingLevel"));

        Action act = end switch
        {
            "win" => () => first.PlaySolution(),
            "new deal" => first.NewGame,
            "replay" => first.Retry,
            _ => first.Undo,
        };
        act();

        // An undo back to the deal's start leaves nothing to resume, as a pause would; each must hold through a kill.
        using var game = first.RestartAfterKill();
        // The start popup is the sign that no game was resumed; the record must agree.
        game.WaitForPopup("GamePopup");
        Assert.Null(game.Record.savedGame);
    }

    [Theory]
    [InlineData("pick")]
    [InlineData("stock turn")]
    [InlineData("undo")]
    public void AResumedGameOutlastsAKillWithEveryMoveMadeSince(string lastMove)
    {
        using var first = HeadlessGame.InPlay();
        first.PlaySolution(moves: 2);

        // A deal's solution names its cards as they were labelled for it, which a resumed deal does not do again.
        var solution = new Queue<byte>(first.Play.CurrentLevel!.solution![2..]);
        // This first restart is orderly, so the game is resumed from a save made on closing. Only
        // the later moves depend on being saved as they are made.
        using var resumed = first.Restart();
        resumed.WaitForCards();
        void Pick() => resumed.Tap(resumed.Deck.Find((SERIAL_NUMBER)solution.Dequeue())!);
        // These three picks follow the two made before the restart. The move under test is
        // therefore the sixth, or the undo of the fifth.
        Pick();
        Pick();
        Pick();
        Action move = lastMove switch
        {
            "pick" => Pick,
            "stock turn" => resumed.TurnStock,
            _ => resumed.Undo,
        };
        move();
        resumed.WaitForCards();
        // ToList copies the lists, so the expected values stay fixed whatever happens to the old
        // game's rules.
        var (places, progress, scores) = (resumed.Places(), resumed.Rules.progress.ToList(), resumed.Rules.scores.ToList());

        // A kill gives no chance to save on closing, so the last move must already be in storage.
        using var game = resumed.RestartAfterKill();
        game.Run(3);

        Assert.Null(game.TopPopup);
        Assert.Equal(places, game.Places());
        Assert.Equal(progress, game.Rules.progress);
        Assert.Equal(scores, game.Rules.scores);
        Assert.Equal(lastMove == "undo" ? 1 : 0, game.Rules.undoCount);
    }

    [Theory]
    [InlineData("ordinary")]
    [InlineData("daily")]
    public void AResumedGameThatIsThenLeftDoesNotComeBack(string kind)
    {
        using var first = HeadlessGame.InPlay();
        if (kind == "daily")
        {
            first.OpenDaily();
            first.DealChosenDay();
        }

        first.PlaySolution(moves: 2);
        using var resumed = first.Restart();
        resumed.WaitForCards();
        // Two moves in progress prove that the game really was resumed; without this the final
        // check could pass for the wrong reason.
        Assert.Equal(2, resumed.Rules.progress.Count);

        // Leaving it starts another deal, which closes untouched and so leaves nothing to resume.
        if (kind == "daily")
        {
            resumed.Retry();
        }
        else
        {
            resumed.OpenDaily();
            resumed.DealChosenDay();
        }

        using var game = resumed.Restart();

        game.WaitForPopup("GamePopup");
        // The record is read again from storage, so a save cleared only in memory would be found.
        PlayerRecord.Reload();
        Assert.Null(game.Record.savedGame);
    }

    [Theory]
    [InlineData("pack")]
    [InlineData("level")]
    [InlineData("arrangement")]
    [InlineData("short deck")]
    [InlineData("double card")]
    [InlineData("double move")]
    [InlineData("cleared")]
    [InlineData("kind")]
    [InlineData("date")]
    [InlineData("time")]
    [InlineData("score")]
    public void ASavedGameThatDoesNotFitIsLoggedAndDropped(string fault)
    {
        using var first = HeadlessGame.AtEmptyTable();
        // The full deck is the basis of the faulty ones. "double card" replaces the first card
        // with 1, which gives two 1s and no 0 at the right length, so counting the cards is not
        // enough to find it.
        List<int> cards = [.. Enumerable.Range(0, Deck.Size)];
        // Each case spoils one aspect of the same record: an index outside its list, a card moved
        // twice, 28 moves that leave nothing to play, an unreadable date, a negative time or an
        // extreme score.
        PlayerRecord.Change(record => record.savedGame = new SavedGame
        {
            packIdx = fault == "pack" ? 9 : 0,
            levelIdx = fault == "level" ? -1 : 0,
            arrangementIndex = fault == "arrangement" ? 99 : 0,
            customDeck = fault switch { "short deck" => cards[1..], "double card" => [1, .. cards[1..]], _ => cards },
            progress = fault switch { "double move" => [50, 50], "cleared" => cards[..28], _ => [50] },
            playType = fault switch { "kind" => 1, "date" => 2, _ => 0 },
            date = "soon",
            totalSeconds = fault == "time" ? -1 : 5,
            scores = [fault == "score" ? int.MaxValue : 0],
        });

        using var game = first.Restart();

        game.WaitForPopup("GamePopup");
        Assert.Contains(game.Log, entry => entry.Message.Contains("saved game is dropped"));
        PlayerRecord.Reload();
        Assert.Null(game.Record.savedGame);
    }

    [Fact]
    public void ADailyGameKeepsItsDateOvernight()
    {
        using var first = HeadlessGame.AtEmptyTable();
        (PlaySceneHandler.playType, DailyPuzzle.PlayDate) = (PLAY_TYPE.DAILY_PUZZLE, DailyPuzzle.TheDate);
        // With null the scene picks the level itself, here by the daily mode and date set just
        // before.
        first.Play.StartGame(null);
        first.PlaySolution(moves: 2);
        // The clock moves on a day before the restart, so the 18th can only come from the saved
        // game and not from today's date.
        first.Time.Advance(TimeSpan.FromDays(1).TotalSeconds);

        using var game = first.Restart();

        Assert.Equal(("Daily Challenge", "Daily Challenge 2026/03/18"), (game.Hud.ModeText.Text, game.Hud.messageText.Text));
        Assert.Equal(new DateTime(2026, 3, 18), DailyPuzzle.PlayDate);
        game.SnapBoth("play-daily", settleSeconds: 1);
    }

    [Fact]
    public void QuittingByTheBackKeySavesAStuckGameWhichAsksAgainAtTheNextStart()
    {
        using var first = HeadlessGame.InPlay();
        first.GetStuck();
        first.WaitForPopup("RetryPopup");
        // Two presses of the back key lead from the retry popup to the question whose No button
        // quits the game.
        first.Back();
        first.Back();
        first.Click("CommonPopup/No");
        first.RunUntil(() => first.App.IsQuitRequested);
        Assert.NotNull(first.Record.savedGame);

        using var game = first.Restart();

        // The retry popup must come up again by itself, since the restored game is as stuck as it
        // was.
        game.WaitForPopup("RetryPopup");
    }
}
