/*
 * Checks how total experience turns into a level, titles and a score multiplier, and how wins are
 * counted per day. Every test gets its own app and calculator from the constructor, and Dispose
 * closes the app again. The calculator reads and writes the app's records and preferences, so
 * these have to be set before it is asked.
 */
namespace Tests.PlayTests;

public sealed class ExperienceTests : IDisposable
{
    private readonly TestApp _host = new();
    private readonly LevelCalculator _calculator;

    public ExperienceTests()
    {
        Root.SetPostfix("MASTER");

        // Never active: a snapshot must not depend on the calculator's first frame.
        _calculator = new SceneObject("Levels").Hidden().Add<LevelCalculator>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Going from level n to the next costs 200 + 50n. A total of 1099 pays 200 + 250 + 300 = 750
    /// for three levels and leaves 349 of the 350 needed; one point more gives level 4 with nothing
    /// left over.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 200, 1, "Esquire", 1.0f)]
    [InlineData(199, 0, 199, 200, 1, "Esquire", 1.0f)]
    [InlineData(200, 1, 0, 250, 1, "Esquire", 1.0f)]
    [InlineData(1099, 3, 349, 350, 1, "Esquire", 1.0f)]
    [InlineData(1100, 4, 0, 400, 2, "Sir", 1.2f)]
    [InlineData(56_100, 44, 0, 2400, 10, "Prince", 2.0f)]
    [InlineData(127_500, 68, 0, 3600, 11, "", 2.4f)]
    [InlineData(1_035_000, 200, 0, 10_200, 11, "", 2.5f)]
    public void TheTotalDecidesLevelTitlesAndMultiplier(
        int total, int level, int now, int need, int titles, string next, float multiplier)
    {
        _calculator.AddExp(total);

        var standing = new LevelProperty(_calculator);

        Assert.Equal((level, now, need), (standing.level, standing.expNow, standing.expNext));
        Assert.Equal(
            (titles, next, multiplier), (standing.enabledTitles.Count, standing.nextUnlockedTitle, standing.scoreDiameter));
    }

    /// <summary>
    /// Levels count from zero, so level 4 is the fifth. 999 + 100 stays at level 3 and changes
    /// nothing, while 1000 + 100 reaches level 4 and puts on title 1.
    /// </summary>
    [Theory]
    [InlineData(150, 0)]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(82_300, 10)]
    public void OnlyEveryFifthLevelPutsATitleOn(int totalBefore, int worn)
    {
        _calculator.AddExp(totalBefore);

        _calculator.Award(100);

        // Reloading first makes the check depend on what Award stored, not on the object it
        // changed.
        PlayerRecord.Reload();
        Assert.Equal((totalBefore + 100, worn), (PlayerRecord.Current.totalExp, PlayerRecord.Current.titleIndex));
    }

    [Theory]
    [InlineData("2026/03/18", 4, false, false)]
    [InlineData("2026/03/18", 5, true, false)]
    [InlineData("2026/03/18", 10, false, true)]
    [InlineData("2026/03/17", 5, false, false)]
    public void TheFifthAndTenthWinAreCountedByDay(string day, int cleared, bool isFifth, bool isTenth)
    {
        // The key begins with the day, so five wins entered under the 17th do not count on the
        // test's day, the 18th.
        _host.App.Preferences.SetInt(day + "_cleared", cleared);

        Assert.Equal((isFifth, isTenth), (_calculator.isFifth, _calculator.isTenth));
    }
}
