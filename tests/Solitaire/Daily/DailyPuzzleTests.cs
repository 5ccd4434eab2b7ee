/*
 * Tests the static rules behind the daily puzzle: which level belongs to a date, and how won days
 * are stored and counted. Each test makes its own TestApp, whose preferences and clock DailyPuzzle
 * works with.
 */
namespace Tests.DailyTests;

public sealed class DailyPuzzleTests
{
    [Theory]
    [InlineData(2027, 1, 1, 1)]
    [InlineData(2027, 4, 10, 1)]
    [InlineData(2027, 12, 31, 68)]
    [InlineData(2028, 12, 31, 69)]
    public void TheFirstDatePlayedKeepsTheFirstLevelAndOthersGoByTheDayOfTheYear(int year, int month, int day, int index)
    {
        using var host = new TestApp();
        Root.SetPostfix(Director.DataSet);
        var pack = Root.Data.packs.First(pack => pack.name == "daily");
        // Level 0 is kept for the first date played and the other 99 take turns. 31 December 2027
        // is day 365, and 364 % 99 + 1 = 68.
        pack.levels = pack.levels[..100];
        var (first, other) = (new DateTime(2026, 2, 3), new DateTime(year, month, day));

        // Asking for the first date again at the end shows that the other date has not taken its
        // place.
        Assert.Equal([0, index, 0], new[] { first, other, first }.Select(date =>
            Array.IndexOf(pack.levels, DailyPuzzle.GetLevel(DailyPuzzle.TheDate = date))));
        Assert.Equal("2026/02/03", host.App.Preferences.GetString("firstDCDay"));

        // With a single level, nothing is left for other dates.
        pack.levels = pack.levels[..1];
        Assert.Null(DailyPuzzle.GetLevel(other));
    }

    [Fact]
    public void WonDaysAreStoredByMonthAndCountedUpToToday()
    {
        using var host = new TestApp(new Machine { Time = new(new DateTime(2026, 3, 10, 23, 59, 0)) });
        // The stored text is shorter than the month and has to be filled up to 31 digits, one for
        // each day.
        host.App.Preferences.SetString("20263", "1");

        Array.ForEach([3, 10, 31], day => DailyPuzzle.SetDayClear(DailyPuzzle.DateOf(day), isClear: true, isTrigger: false));

        Assert.Equal("1010000001000000000000000000001", host.App.Preferences.GetString("20263"));
        // Days 1, 3, 10 and 31 are won, which makes 4. Up to today, the 10th, only three of them
        // count, so 10 - 3 = 7 days are open.
        Assert.Equal((4, 7, true), (DailyPuzzle.Cleared, DailyPuzzle.PlayableDayCount, DailyPuzzle.IsTodayClear));
        Assert.Equal((9, 2), (DailyPuzzle.TheFirstUnClearedDateFromNow, DailyPuzzle.TheFirstUnClearedDateFromFirst));
        Assert.Equal(DailyPuzzle.NoDay, DailyPuzzle.animationTriggeredDay);

        DailyPuzzle.month = 4;
        Assert.Equal((0, 0), (DailyPuzzle.Cleared, DailyPuzzle.PlayableDayCount));
        (DailyPuzzle.year, DailyPuzzle.month) = (2025, 3);
        Assert.Equal(0, DailyPuzzle.PlayableDayCount);
    }
}
