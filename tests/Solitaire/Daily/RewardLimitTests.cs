/*
 * Checks how often RewardManager lets a key be taken, using RewardLimit components on a scene
 * object and a clock moved by hand. Each round asks Check before AddLimitCount, and the count is
 * kept in the preferences under a key that carries the date when restoring by day.
 */
namespace Tests.DailyTests;

public sealed class RewardLimitTests
{
    [Theory]
    [InlineData(true, "2026/03/18coins", true)]
    [InlineData(false, "coins", false)]
    public void ALimitOpensAgainAfterItsWindowOrOnANewDay(bool byDay, string storedKey, bool isOpenNextDay)
    {
        using var host = new TestApp();
        var item = new SceneObject("Limits");
        item.Add(new RewardLimit { key = "coins", limitHour = 30, limitMinute = 30, limitCount = 2, restoreByDay = byDay });
        // A duplicate key with a higher limit; the first one must win, so a round stops at 2 and
        // not at 5.
        item.Add(new RewardLimit { key = "coins", limitCount = 100 });
        host.Step();

        Assert.Equal(2, TakeAll());
        Assert.Equal(2, host.App.Preferences.GetInt(storedKey));
        // Exactly the 30 hours and 30 minutes of the window: it is still shut at that moment and
        // opens one second later.
        host.Time.Advance(TimeSpan.FromHours(30.5).TotalSeconds);
        Assert.Equal(isOpenNextDay ? 2 : 0, TakeAll());
        host.Time.Advance(1);
        Assert.Equal(2, TakeAll());

        static int TakeAll() => Enumerable.Range(0, 5).TakeWhile(_ => RewardManager.Check("coins")).Count(_ =>
        {
            RewardManager.AddLimitCount("coins");
            return true;
        });
    }

    [Fact]
    public void AnUnknownKeyAllowsNothing()
    {
        using var host = new TestApp();

        RewardManager.AddLimitCount("coins");

        Assert.False(RewardManager.Check("coins"));
        Assert.Equal(2, host.Errors.Count(error => error.Contains("Reward_key_is_invalid!")));
    }
}
