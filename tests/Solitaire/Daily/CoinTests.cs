/*
 * Checks the flying coins that pay out a reward: their path, their timing and what they report.
 * The constructor builds a counter, its icon and a spline in a TestApp, whose clock the tests move
 * by hand, so each Run adds to the time already passed.
 */
namespace Tests.DailyTests;

public sealed class CoinTests : IDisposable
{
    private readonly TestApp _host = new();
    private readonly CoinInfo _counter;
    private readonly BezierSpline _spline;
    private int _callbacks;

    public CoinTests()
    {
        var root = new SceneObject("Coins");
        _counter = root.Group("Counter").Add(new CoinInfo { coinIcon = root.Group("Icon").At(200, 300) });
        _spline = root.Group("Path").Add<BezierSpline>();
    }

    /// <summary>
    /// Looks through the stage on each use, so coins that have gone no longer count.
    /// </summary>
    private List<ClearCoinHandler> Coins => [.. _host.App.Stage.All<ClearCoinHandler>()];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1.44f)]
    public void TheCoinsLandOnTheIconBeforeTheCounterCallsBack(bool portrait, float launchScale)
    {
        _host.Turn(portrait);
        _counter.CoinAnimation(_spline, 4, 5, () => _callbacks++);
        _host.Run(1);
        Assert.Equal(Enumerable.Repeat(launchScale, 5), Coins.Select(coin => coin.Placement.LocalScale.X));

        // At 1.97 seconds the first coin has reached the icon, but the counter has not yet counted
        // it.
        _host.Run(0.97);
        Assert.InRange(Vector2.Distance(Coins[0].Placement.Position.XY(), new Vector2(200, 300)), 0, 1);
        Assert.Equal(0, _counter.num);

        // At 2.87 seconds all five coins are counted and gone, and the callback is still due; it
        // follows within the next 0.3 seconds.
        _host.Run(0.9);
        Assert.Equal((0, 5, 0), (Coins.Count, _counter.num, _callbacks));
        _host.Run(0.3);
        Assert.Equal(1, _callbacks);
        Assert.Equal(Enumerable.Repeat("exp", 5), _host.Sounds);
    }

    /// <summary>
    /// With no spline no coins fly, yet an active counter still calls back, so its caller is not
    /// left waiting. An inactive one stays silent.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void WithoutAPathOnlyAnActiveCounterRuns(bool isActive, int callbacks)
    {
        _counter.Owner.IsActive = isActive;

        _counter.CoinAnimation(null, 4, 5, () => _callbacks++);
        _host.Run(1.1);

        Assert.Empty(Coins);
        Assert.Equal(callbacks, _callbacks);
    }

    [Fact]
    public void CoinsThatFindTheirOwnWayReportTheirWorthAndGo()
    {
        var worth = 0;
        Widget.Create<CoinHandler>()!.SetData(Vector3.One, 1, 0.3f, coinCount: 2, count => worth += count);
        Widget.Create<ClearCoinHandler>()!.SetData(Vector3.One, 1, 0.3f, coinCount: 5, count => worth += count, path: null);

        _host.Run(2.1);

        // Each coin reports its own worth, 2 and 5.
        Assert.Equal(7, worth);
        Assert.Empty(_host.App.Stage.All<FlyingCoin>());
    }
}
