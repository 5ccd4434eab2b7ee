/*
 * Plays deals from the daily challenge calendar on chosen dates and checks what a win leaves
 * behind: medal, castle, stored flags, statistics and hints. A test usually opens the calendar,
 * picks a day or keeps the one offered, deals it, plays the solution and returns by way of the
 * result popup. The medal has to be watched before that return. Dates are fixed at the start
 * because the offered day, the month's length and the preference keys depend on them.
 */
using System.Globalization;

namespace Tests.Journeys;

public sealed class DailyChallengeJourneys
{
    [Fact]
    public void AWonDayGetsItsMedalAndKeepsItOverARestart()
    {
        using var game = HeadlessGame.OnDay(2026, 3, 18);
        game.OpenDaily();
        game.Click("Days/5");
        game.DealChosenDay();
        var level = game.Play.CurrentLevel!.identifier;
        Assert.Equal(1, game.App.Preferences.GetInt("DCPlayed"));

        game.PlaySolution();
        game.WatchMedal();
        AssertTheFifthIsWon(game);
        ReturnToCalendar(game);

        using var again = game.Restart();
        // A restarted game comes up with its menu open, which has to be closed before the calendar
        // can be reached.
        again.ClickThrough("GamePopup/Close", null);
        again.OpenDaily();
        AssertTheFifthIsWon(again);

        // A second win of the day's deal earns no second medal.
        again.Click("Days/5");
        // A day already won offers its deal under another button, and the level must be the same
        // as before the restart.
        again.DealChosenDay("Replay");
        Assert.Equal(level, again.Play.CurrentLevel!.identifier);
        again.PlaySolution();
        ReturnToCalendar(again);
        Assert.DoesNotContain("star_word", again.Sounds);

        static void AssertTheFifthIsWon(HeadlessGame game)
        {
            Assert.Equal([5], game.DaysWithMedals);
            // One medal out of March's 31 days fills 1/31 of the gauge and puts up the castle's
            // first stage.
            Assert.Equal((1 / 31f, CastleArt.Name((int)CASTLE_TYPE.SPADE, 1)), (game.GaugeShare, game.BuiltCastle));
        }
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void WinningEveryDayOfAMonthFinishesItsCastle()
    {
        using var game = HeadlessGame.OnDay(2026, 2, 28);
        game.OpenDaily();
        var levels = new HashSet<Data.Level>();

        // No cell is clicked here: after each win the calendar itself must offer the day before,
        // from the 28th down to the 1st.
        for (var day = 28; day >= 1; day--)
        {
            Assert.Equal($"February {day} 2026", game.ChosenDay);
            game.DealChosenDay();
            // Add returns false for a level already in the set, so the month must hold 28
            // different deals.
            Assert.True(levels.Add(game.Play.CurrentLevel!));
            game.PlaySolution();
            game.WatchMedal();
            ReturnToCalendar(game);
        }

        Assert.Equal((1, CastleArt.Name((int)CASTLE_TYPE.HEART, 5)), (game.GaugeShare, game.BuiltCastle));
        // Four such sounds over 28 wins: they do not come with every medal.
        Assert.Equal(4, game.Sounds.Count(sound => sound == "7explode"));
        Assert.Equal(0, DailyPuzzle.PlayableDayCount);
    }

    [Fact]
    public void ADealResumedInTheNewYearWinsItsOwnDayAndCountsInTheStatistics()
    {
        UseForeignCalendar();
        using var game = HeadlessGame.OnDay(2027, 12, 31);
        game.OpenDaily();
        game.DealChosenDay();
        game.PlaySolution(moves: 3);

        // The clock moves before the restart, so the resumed deal belongs to 31 December while
        // today is already 1 January.
        game.Time.LocalNow = new DateTime(2028, 1, 1, 9, 0, 0);
        using var next = game.Restart();
        next.WaitForCards();
        next.PlaySolution();
        next.WatchMedal();
        // The calendar stays in the month of the won deal and offers the next earlier day, not
        // today.
        Assert.Equal("December 30 2027", next.ChosenDay);
        Assert.Equal([31], next.DaysWithMedals);

        ReturnToCalendar(next);
        next.Click("NextMonth");
        Assert.Equal("January 1 2028", next.ChosenDay);
        Assert.Empty(next.DaysWithMedals);
        Assert.Equal("2027/12/31", next.App.Preferences.GetString("firstDCDay"));
        // One character for each day of December, the 31st being the 1. The year in the key is
        // Gregorian in spite of the culture set above.
        Assert.Equal(new string('0', 30) + "1", next.App.Preferences.GetString("202712"));

        next.CloseDaily();
        next.ClickThrough("Hud/Statistics", "StatisticsPopup");
        Assert.Equal("1", next.App.Stage.Find<StatisticsSubUIController>()!.dailyGold.Text);
    }

    /// <summary>
    /// From January the arrow leads back to December 2026, from December on to January 2028, so the
    /// won day's year differs from 2027, the year of play.
    /// </summary>
    [Theory]
    [InlineData(1, "PreviousMonth")]
    [InlineData(12, "NextMonth")]
    public void ADayOfAnotherYearThanAnyPlayedInCountsInTheStatistics(int month, string arrow)
    {
        using var game = HeadlessGame.OnDay(2027, month, 2);
        game.OpenDaily();
        game.Click(arrow);
        game.DealChosenDay();
        game.PlaySolution();
        ReturnToCalendar(game);
        game.CloseDaily();

        game.ClickThrough("Hud/Statistics", "StatisticsPopup");

        Assert.Equal("1", game.App.Stage.Find<StatisticsSubUIController>()!.dailyGold.Text);
    }

    [Fact]
    public void TheSameMonthOfLastYearIsNotTakenForThisOne()
    {
        using var game = HeadlessGame.OnDay(2027, 3, 10);
        Assert.Equal((true, "10"), (game.Hud.dailyBadge.IsActive, game.Hud.dailyBadgeText.Text));
        game.OpenDaily();
        // Twelve steps back from March 2027 end in March 2026, the same month number in another
        // year.
        for (var month = 0; month < 12; month++)
        {
            game.Click("PreviousMonth");
        }

        game.Click("Days/20");
        game.CloseDaily();
        game.ClickThrough("Hud/Game", "GamePopup");
        Assert.False(game.App.Stage.Find<GamePopupHandler>()!.dailyBadge.IsActive);

        game.ClickThrough("GamePopup/Close", null);
        game.OpenDaily();
        // The calendar reopens on March 2026 with its 1st chosen, neither the 20th clicked before
        // nor today's 10th.
        Assert.Equal("March 1 2026", game.ChosenDay);
    }

    [Fact]
    public void AWonTableLeftBehindTheCalendarGetsNoAutomaticHint()
    {
        using var game = HeadlessGame.InPlay();
        game.OpenDaily();
        game.DealChosenDay();
        game.Win();
        game.ClickThrough("ClearPopup/NewDeal", HeadlessGame.DailyPopup);
        game.CloseDaily();
        // Cards left in the stock mean that the table still has something a hint could point at;
        // without them the test would prove little.
        Assert.True(game.Rules.StockCount > 0);

        game.ClickThrough("Hud/Settings", "SettingPopup");
        // Switching off and on again leaves the setting on, so a hint that stays away cannot be
        // put down to the setting.
        game.Click("Automatic Hint/Off");
        game.Click("Automatic Hint/On");
        game.ClickThrough("SettingPopup/Close", null);
        game.Run(20);

        Assert.DoesNotContain(game.Deck.cards, card => card.View.IsGlowTwinkling);
        Assert.Equal(0, game.Hud.messageText.Color.A);
    }

    [Fact]
    public void ALeapDayCanBeReachedFromAMonthsEndAndWon()
    {
        UseForeignCalendar();
        using var game = HeadlessGame.OnDay(2028, 3, 31);
        game.OpenDaily();
        game.Click("PreviousMonth");
        // The 31st has no counterpart in February, so the choice falls on the 1st; 2028 being a
        // leap year, there are 29 cells.
        Assert.Equal(("February 1 2028", 29), (game.ChosenDay, game.DayCells.Count()));

        game.Click("Days/29");
        game.DealChosenDay();
        game.PlaySolution();
        game.WatchMedal();

        Assert.Equal([29], game.DaysWithMedals);
        Assert.Equal(1 / 29f, game.GaugeShare);
        // The month in the key has no leading zero, and the value is 31 characters long even for
        // February: 28 zeros, the 1 of the 29th, and two more zeros.
        Assert.Equal(new string('0', 28) + "100", game.App.Preferences.GetString("20282"));
        // This key carries today's date, not the won day's, with slashes and a Gregorian year
        // whatever the culture.
        Assert.Equal(1, game.App.Preferences.GetInt("2028/03/31_seen"));
    }

    [Fact]
    public void ATurnOfTheScreenDuringTheMedalSkipsToTheResultAndKeepsTheWin()
    {
        using var game = HeadlessGame.OnDay(2026, 3, 18);
        game.OpenDaily();
        game.DealChosenDay();
        game.PlaySolution();
        // The flip must fall while the medal is on show, so the test waits for the badge to be
        // live first.
        game.RunUntil(() => game.Daily.dailyRewardBadge.IsLive && game.IsSettled, 60);

        game.Flip();
        ReturnToCalendar(game);

        Assert.Equal([18], game.DaysWithMedals);
        // The flag is static, so one left standing would outlast this calendar.
        Assert.False(DailyChallengeUIController.isOnMedalEffect);
    }

    /// <summary>From a cleared daily deal, past any level-up, by way of the result popup.</summary>
    private static void ReturnToCalendar(HeadlessGame game)
    {
        game.WaitForResult();
        game.ClickThrough("ClearPopup/NewDeal", HeadlessGame.DailyPopup);
    }

    // The culture flows with the test's own execution context, so other tests do not see it.
    private static void UseForeignCalendar()
    {
        // Thai dates count Buddhist years, 543 ahead, and a slash in a format string becomes the
        // culture's separator, here a dot. Code that formats dates by the current culture would
        // thus write other keys.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH") { DateTimeFormat = { DateSeparator = "." } };
        // Confirms that the culture really changes dates, 2028 + 543 = 2571, as otherwise the
        // tests using it would pass without testing anything foreign.
        Assert.Equal("2571.02.29", new DateTime(2028, 2, 29).ToString("yyyy/MM/dd", CultureInfo.CurrentCulture));
    }
}
