/*
 * Checks the statistics popup against records with known sums and against deals just played. A
 * test either writes wins, losses and streaks into the record before the game starts, or wins
 * deals and keeps what the result screen showed; it then opens the popup and reads its labels. The
 * first panel sums up all arrangements, and those after it stand for one arrangement each. The
 * helpers search the open popup anew on each call, so after a flip they read the layout then in
 * place.
 */
using System.Globalization;
using Data;

namespace Tests.Journeys;

public sealed class StatisticsJourneys
{
    [Fact]
    public void EachPanelSumsUpItsOwnArrangementAndAShortListOfLossesCountsAsNone()
    {
        using var game = HeadlessGame.AtEmptyTable(prepare: record =>
        {
            record.winRecordList =
            [
                new WinRecord { arrangementIndex = 0, winningTime = 61, cardsLeftCount = 3, score = 9000 },
                new WinRecord { arrangementIndex = 0, winningTime = 62, cardsLeftCount = 4, score = 21_501, undoCount = 2 },
                new WinRecord { arrangementIndex = 2, winningTime = 3725, score = 4000 },
            ];
            // Losses are listed by arrangement index. This list ends before index 2, whose panel
            // must then show 0 losses.
            record.loseRecordList = [4, 1];
            // The key "-1" holds the streak over all arrangements, the others that of one index. A
            // missing key, such as "0" here, reads as 0.
            record.currentWinningStreaks = new() { ["-1"] = 1, ["2"] = 1 };
            record.longestWinningStreaks = new() { ["-1"] = 3, ["0"] = 2, ["2"] = 1 };
            record.totalExp = 500;
        });
        // The two strings hold 28 and 17 ones, which make the 45 among the summaries below.
        game.App.Preferences.SetString("20262", new string('1', 28) + "000");
        game.App.Preferences.SetString("20263", new string('1', 17).PadRight(31, '0'));

        game.ClickThrough("Hud/Statistics", "StatisticsPopup");
        game.SnapBoth("statistics");

        Assert.Equal(["3", "500", "300", "45", "1"], Values(game.Find("StatisticsPopup/Summaries")));
        // Over all wins the times 61, 62 and 3725 average 1282.67 seconds, shown as 21:22;
        // fractions are dropped, so 61.5 shows as 01:01. Minutes run past 60: 3725 seconds are
        // 62:05. The scores give 34,501 / 3 = 11500.33, and the cards left 7 / 3 = 2.33.
        Assert.Equal(
            [
                "3 5 01:01 21:22 21501 11500.33 1 3 2 2.33",
                "2 4 01:01 01:01 21501 15250.50 0 2 1 3.50",
                "0 1 00:00 00:00 0 0.00 0 0 0 0.00",
                "1 0 62:05 62:05 4000 4000.00 1 1 1 0.00",
            ],
            Panels(game).Take(4).Select(panel => string.Join(' ', Values(panel.Owner))));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheListReachesTheLastArrangement(bool portrait, bool byWheel)
    {
        using var game = HeadlessGame.AtEmptyTable();
        game.ClickThrough("Hud/Statistics", "StatisticsPopup");
        if (!portrait)
        {
            game.Flip();
        }

        // Looked up after the flip, so that the panel belongs to the layout now shown.
        var last = Panels(game)[^1];
        if (byWheel)
        {
            game.WheelToEnd("StatisticsPopup/List");
        }
        else
        {
            var list = game.Find("StatisticsPopup/List");
            // The list's area is in world coordinates while a drag takes screen points, so the
            // list's own camera converts its centre.
            var centre = Camera.Of(list)!.WorldToScreen(list.Rect.WorldArea.Center);
            var reach = new Vector2(0, game.App.Screen.Height / 4f);
            var (from, to) = (centre - reach, centre + reach);
            // The limit of 100 drags makes a list that does not move fail at the checks below
            // instead of looping for ever.
            for (var drags = 0; drags < 100 && !HeadlessGame.IsInView(last.Owner.Child("Card")!); drags++)
            {
                game.Drag(from, to);
                game.Run(0.5);
            }
        }

        game.Snap("statistics-end");
        // Arrangements for the tutorial get no panel, so the last panel must carry the name of the
        // last other one.
        Assert.Equal(Solitaire.Game.Root.Data.arrangements.Last(shape => !shape.IsForTutorial).name, last.title.Text);
        Assert.True(HeadlessGame.IsInView(last.Owner.Child("Card")!));
    }

    [Fact]
    public void TheFiguresFollowWhatWasPlayedAndAreResetOnlyAfterTheQuestion()
    {
        using var game = HeadlessGame.InPlay();
        game.NewGame();
        var results = new List<(int Score, string Time, int CardsLeft)>();
        for (var wins = 0; wins < 2; wins++)
        {
            game.Win();
            var shown = game.App.Stage.Find<ClearUIController>()!;
            // Keeping what the result screen showed lets the popup be checked without working out
            // the scores again here.
            results.Add((int.Parse(shown.scoreText.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture),
                shown.timeText.Text, int.Parse(shown.cardLeftText.Text, CultureInfo.InvariantCulture)));
            // The second new deal brings up a promotion, which has to be closed before the
            // statistics can be opened.
            game.ClickThrough("ClearPopup/NewDeal", wins == 0 ? null : "PromotionPopup");
        }

        game.Back();
        game.WaitForPopup(null);
        game.NewGame();
        game.ClickThrough("Hud/Statistics", "StatisticsPopup");
        // Each of the two NewGame calls left a deal unfinished, which makes the 2 losses. The
        // later one also ended the streak of 2 wins, so the current streak is 0 and the longest 2.
        Assert.Equal(("2", "2", "0", "2"), Overall(game));
        var all = Panels(game)[0];
        // Times are compared as text, which orders them rightly while the minutes have two digits.
        // The average of two whole numbers ends in .0 or .5, so the text with two decimals gives
        // it back exactly: 3 and 4 give 3.50.
        Assert.Equal(
            (results.Max(win => win.Score).ToText(), results.Min(win => win.Time), "2", results.Average(win => win.CardsLeft)),
            (all.highScore.Text, all.shortestWinningTime.Text, all.winsWithoutUndo.Text,
                double.Parse(all.averageCardsLeft.Text, CultureInfo.InvariantCulture)));

        game.ClickThrough("StatisticsPopup/Reset", "CommonPopup");
        game.ClickThrough("CommonPopup/No", "StatisticsPopup");
        Assert.Equal(("2", "2", "0", "2"), Overall(game));

        game.ClickThrough("StatisticsPopup/Reset", "CommonPopup");
        game.ClickThrough("CommonPopup/Yes", "StatisticsPopup");
        Assert.All(Panels(game), panel => Assert.Equal(("0", "0"), (panel.gamesWon.Text, panel.gamesLost.Text)));
        game.Flip();
        Assert.Equal(("0", "0", "0", "0"), Overall(game));
        // Experience outlives the reset: two wins at 100 each still read 200.
        Assert.Equal("200", game.TextAt("StatisticsPopup/Total/Value"));

        using var again = game.Restart();
        Assert.Empty(again.Record.winRecordList);
    }

    [Fact]
    public void LookingAtTheFiguresLosesNothingThatIsYetToBeSavedAndStoresALossForEachArrangement()
    {
        using var game = HeadlessGame.InPlay();
        var level = game.Play.CurrentLevel!.identifier;
        Assert.Empty(game.Record.loseRecordList);

        game.ClickThrough("Hud/Statistics", "StatisticsPopup");

        Assert.Equal(level, game.Record.lastPlayedLevel);
        // The list was empty before the popup opened, so the zeros were filled in and stored by
        // opening it. They count every arrangement, those for the tutorial included; three would
        // give [0,0,0].
        var zeros = string.Join(',', Enumerable.Repeat(0, Solitaire.Game.Root.Data.arrangements.Length));
        Assert.Contains($"\"loseRecordList\":[{zeros}]", game.App.Preferences.GetString("gameData"), StringComparison.Ordinal);
    }

    private static List<StatisticsUIController> Panels(HeadlessGame game) =>
        [.. game.Find("StatisticsPopup").AllBelow<StatisticsUIController>()];

    /// <summary>
    /// Keeps only the labels whose owner is named Value, in the order of the scene, which the
    /// expected rows rely on.
    /// </summary>
    private static IEnumerable<string> Values(SceneObject card) =>
        card.AllBelow<Label>().Where(label => label.Owner.Name == "Value").Select(label => label.Text);

    private static (string Won, string Lost, string Streak, string Longest) Overall(HeadlessGame game)
    {
        var all = Panels(game)[0];
        return (all.gamesWon.Text, all.gamesLost.Text, all.currentWinningStreak.Text, all.longestWinningStreak.Text);
    }
}
