/*
 * Covers how a level is chosen: by clear rate bucket, from the start queue or from a fixed queue,
 * and how it is then named in reports. The constructor selects the data set before a test asks for
 * packs. Tests shape the choice by editing play counts or a pack's levels in the loaded data, so
 * they depend on DataUtil reading the same objects.
 */
using Data;
using Tests.Harness;
using static Solitaire.Play.LEVEL_TYPE;

namespace Tests.GameTests;

public sealed class LevelChoiceTests : IDisposable
{
    private readonly TestApp _host = new();

    public LevelChoiceTests() => Root.SetPostfix(Director.DataSet);

    private static Level[] Winning => DataUtil.GetPack("winning")!.levels;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A bucket includes its lower bound: 0.9 still falls in 0 and 0.1 in 8. NaN goes to the last
    /// bucket with the lowest rates.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(0.8999f, 1)]
    [InlineData(0.1f, 8)]
    [InlineData(0.05f, 9)]
    [InlineData(float.NaN, 9)]
    public void AClearRateFallsInItsBucket(float clearRate, int bucket) => Assert.Equal(bucket, DataUtil.BucketOf(clearRate));

    [Fact]
    public void ABucketServesTheFirstOfItsLeastDealtLevels()
    {
        // The pack shrinks to three levels of bucket 0, which the argument 1 asks for. With counts
        // 2, 1, 1 the second level is served; raising it to 2 leaves the third as the least dealt.
        // Argument 2 finds an empty bucket and gives null.
        var levels = DataUtil.GetPack("winning")!.levels = [.. Winning.Where(level => level.clearRate >= 0.9f).Take(3)];
        (levels[0].record.playCount, levels[1].record.playCount, levels[2].record.playCount) = (2, 1, 1);

        Assert.Same(levels[1], DataUtil.GetWinningPackLevel(1));
        levels[1].record.playCount++;
        Assert.Same(levels[2], DataUtil.GetWinningPackLevel(1));
        Assert.Null(DataUtil.GetWinningPackLevel(2));
    }

    [Fact]
    public void AfterAReloadTheBucketsHoldTheNewLevels()
    {
        // Fills the buckets before the reload; without this call, outdated ones could not show up.
        DataUtil.GetWinningPackLevel(1);

        Root.Reload();

        Assert.Contains(DataUtil.GetWinningPackLevel(1), Winning);
    }

    [Fact]
    public void TheStartQueueSkipsWhatWasPlayedOrIsUnknown()
    {
        var starters = DataUtil.GetPack("starter")!.levels;
        starters[0].record.playCount = 1;

        // Each STARTER entry takes the next starter level, so the first meets the one already
        // played and is dropped, and the last gets starters[1]. UNSELECTED is skipped even though
        // its identifier exists.
        new StartLevel
        {
            levelTypes = [STARTER, IDENTIFIER, UNSELECTED, IDENTIFIER, STARTER],
            identifiers = ["", Winning[7].identifier, Winning[8].identifier, "no such level", ""],
        }.Init();

        Assert.Equal([Winning[7], starters[1]], PlaySceneHandler.startLevelQueue!);
    }

    [Fact]
    public void TheLastAssetForThePlayersDataSetWins()
    {
        _host.App.Preferences.SetString("DataSet", "A");

        // The asset for B is initialised last, yet the queue keeps the level of A, the player's
        // data set.
        foreach (var (index, dataSet) in new[] { "", "A", "B" }.Index())
        {
            new FixedLevel { dataSet = dataSet, identifiers = [Winning[index].identifier] }.Init();
        }

        Assert.Equal([Winning[1]], PlaySceneHandler.fixedLevelQueue!);
    }

    /// <summary>
    /// The 2 is the level's index in its pack. Winning levels go without the pack prefix.
    /// </summary>
    [Theory]
    [InlineData("tutorial", "0tutorial/2@me")]
    [InlineData("starter", "1starter/2@me")]
    [InlineData("daily", "2daily/2@me")]
    [InlineData("winning", "2@me")]
    public void ALevelIsReportedByItsPackIndexAndAuthor(string pack, string stage)
    {
        var level = DataUtil.GetPack(pack)!.levels[2];
        level.author = "me";

        Assert.Equal(stage, level.GetString());
    }
}
