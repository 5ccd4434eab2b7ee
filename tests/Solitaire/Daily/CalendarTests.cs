/*
 * Tests the daily popup's calendar: the layout of a month, the day it offers, the medals, gauge
 * and castle, and the play button. Each test starts a game on a fixed date, as the choice of day
 * depends on what today is. Won days and the month shown live in the static DailyPuzzle, which the
 * tests set directly where clicking would take too long.
 */
namespace Tests.DailyTests;

public sealed class CalendarTests
{
    /// <summary>
    /// April 2026 starts on a Wednesday, column 3, so 3 + 30 = 33 cells are used and 2 more
    /// complete the fifth week, which makes 5 fillers. February 2026 fits 4 weeks exactly, and
    /// November 2025 starts on a Saturday and needs 6.
    /// </summary>
    [Theory]
    [InlineData(2026, 2, 28, 0, 0, 4)]
    [InlineData(2026, 4, 30, 3, 5, 5)]
    [InlineData(2025, 11, 30, 6, 12, 6)]
    public void AMonthFillsItsWeeksFromSundayOn(int year, int month, int days, int firstColumn, int fillers, int rows)
    {
        using var game = HeadlessGame.OnDay(year, month, 1);
        game.OpenDaily();
        // Leaving the month and returning fills the grid anew, so cells left over from the other
        // month would upset the counts below.
        game.Click("NextMonth");
        game.Click("PreviousMonth");

        var grid = game.Daily.calendar.dayRoot;
        Assert.Equal(Enumerable.Range(firstColumn, days), game.DayCells.Select(PlaceOf));
        Assert.Equal(fillers, grid.AllBelow<EmptyDay>().Count());
        Assert.Equal(Enumerable.Range(0, 7 * rows), grid.AllBelow<QXRecycler>().Select(PlaceOf).Order());

        // Turns a cell's centre into its number in reading order, on a grid of 7 columns and
        // always 6 rows. Y grows upwards and is therefore reversed. A centre halfway across and
        // 11/12 up gives row 0 and column 3, so place 3.
        int PlaceOf(Component cell)
        {
            var area = grid.Rect.WorldArea;
            var at = (cell.Owner.Rect.WorldArea.Center - area.Min) / area.Size;
            return (7 * (int)((1 - at.Y) * 6)) + (int)(at.X * 7);
        }
    }

    [Fact]
    public void ThePopupOffersAnOpenDayAndReopensOnTheMonthShownLast()
    {
        using var game = HeadlessGame.OnDay(2026, 3, 18);
        DateTime[] won = [new(2026, 3, 17), new(2026, 3, 18), new(2026, 4, 1)];
        // Without the trigger no medal effect starts, which would keep the popup's buttons busy.
        Array.ForEach(won, date => DailyPuzzle.SetDayClear(date, isClear: true, isTrigger: false));

        game.OpenDaily();
        // Today, the 18th, and the 17th are won, so the latest open day is offered.
        Assert.Equal("March 16 2026", game.ChosenDay);
        Assert.True(game.CanClick("PlayButton/Play") && DailyPuzzle.IsSeenToday);

        game.Click("Days/17");
        Assert.True(game.CanClick("PlayButton/Replay") && !game.CanClick("PlayButton/Play"));

        game.Click("NextMonth");
        game.Click("Days/30");
        game.Back();
        game.WaitForPopup(null);
        game.OpenDaily();
        // The popup reopens on April, where the 1st is won and the 2nd is the first open day; the
        // click on the 30th has no effect on this.
        Assert.Equal("April 2 2026", game.ChosenDay);

        game.Click("PreviousMonth");
        // Paging back to the current month chooses today, even though it is won.
        Assert.Equal("March 18 2026", game.ChosenDay);
        game.Click($"{HeadlessGame.DailyPopup}/Rules");
        game.WaitForPopup("HowToDCPopup");
    }

    /// <summary>
    /// The cases pair a number of medals with the castle's stage, where 0 means that nothing is
    /// built and the explanation shows instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(15, 3)]
    [InlineData(20, 4)]
    [InlineData(31, 5)]
    public void TheGaugeAndTheCastleShowTheMonthsMedals(int daysWon, int stage)
    {
        using var game = HeadlessGame.OnDay(2026, 8, 18, daysWon);

        game.OpenDaily();
        game.Run(6);
        game.SnapBoth($"daily-{daysWon}-won");

        Assert.Equal(Enumerable.Range(1, daysWon), game.DaysWithMedals);
        Assert.Equal(daysWon / 31f, game.GaugeShare);
        Assert.Equal(stage == 0 ? null : CastleArt.Name((int)CASTLE_TYPE.SPADE, stage), game.BuiltCastle);
        Assert.Equal(stage == 0, game.Daily.progress.castle.explanationText.IsActive);
        // Only the finished castle sparkles.
        Assert.All(game.Daily.progress.castle.blinkEffects, sparkle => Assert.Equal(stage == 5, sparkle.IsActive));
    }

    /// <summary>
    /// The months differ in length, so ten medals fill 10/28 of the gauge in February but 10/31 in
    /// March, and the marker has to move along.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstMarkerStandsWhereTenMedalsEnd(int month)
    {
        using var game = HeadlessGame.OnDay(2026, month, 18, daysWon: 10);

        game.OpenDaily();

        Assert.Equal(game.Daily.progress.gauge.barTfm.WorldArea.Right, game.Daily.progress.bars[0].WorldArea.Center.X, 0.5);
    }

    // No video is to be had here, and the player is told so.
    [Theory]
    [InlineData(DailyPuzzlePlayButton.STATUS.RESUME, null, PLAY_TYPE.DAILY_PUZZLE)]
    [InlineData(DailyPuzzlePlayButton.STATUS.PLAY_WITH_VIDEO, "CommonPopup", PLAY_TYPE.NORMAL)]
    public void NeitherResumingNorAMissedVideoDeals(DailyPuzzlePlayButton.STATUS status, string? popupAfter, PLAY_TYPE type)
    {
        using var game = HeadlessGame.OnDay(2026, 3, 18);
        game.OpenDaily();
        // The status is forced, so the click takes the wanted branch without the events that
        // normally lead to it.
        game.Daily.playBtn.status = status;

        game.ClickThrough("PlayButton/Play", popupAfter);

        // Resuming switches to daily play, while the missed video leaves the normal type in place.
        Assert.Equal(type, PlaySceneHandler.playType);
        Assert.Null(game.Play.CurrentLevel);
    }

    [Fact]
    public void TheCalendarAlsoServesASceneOfItsOwn()
    {
        using var game = HeadlessGame.OnDay(2026, 3, 18);
        var scene = new SceneObject("DailyScene").Add(new DailyPuzzleSceneHandler { calendar = game.Daily.calendar });
        // Coming from play keeps the month that was chosen, here July; coming from the main scene
        // returns to the month of today.
        DailyPuzzle.month = 7;

        scene.OnEnterScene("PlayScene");
        Assert.Equal("July", scene.calendar.monthLabel.Text);
        scene.OnEnterScene("MainScene");
        Assert.Equal("March", scene.calendar.monthLabel.Text);
    }
}
