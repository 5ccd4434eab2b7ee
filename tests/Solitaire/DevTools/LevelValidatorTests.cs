/*
 * Tests the level checks and the rebuild of the binary database from its text sources, each on a
 * small project of its own. Ship writes sources and binary and loads the binary; a test then
 * damages or changes one side and runs LevelValidator or LevelSources. Results are read from the
 * log and, for rebuilds, by comparing the bytes of the binary or reloading it. The decks list the
 * table cards first, then the stock, and end with the base card.
 */
using static Tests.DevToolsTests.LevelProject;

namespace Tests.DevToolsTests;

public sealed class LevelValidatorTests : IDisposable
{
    private readonly LevelProject _project = new();

    public void Dispose() => _project.Dispose();

    /// <summary>
    /// Two neighbours of equal rank in the stock spoil a level, as S9 D9 do in the second row. In
    /// the last row S4 to SQ are the nine stock cards of the small table, so DQ and CQ behind them
    /// do not count.
    /// </summary>
    [Theory]
    [InlineData("S5 D5 C5 H5 S7", "HK", Trio, true)]
    [InlineData("SA S2 S4 S3 S9 D9", "HK", Trio, false)]
    [InlineData("", "HQ", Trio, false)]
    [InlineData("", "DQ", Field, true)]
    [InlineData("", "DK", Field, false)]
    // The cards after the ninth of a small table's stock are never dealt.
    [InlineData("SA S2 S3 S4 S5 S6 S7 S8 S9 S10 SJ SQ DQ CQ", "HK", Trio, true)]
    public void TheStockCheckLooksAtTheBoardsStockAndTheBaseCard(string first, string baseCard, int on, bool isAcceptable)
    {
        _project.Ship(("easy", [NewLevel("a", first: first, baseCard: baseCard, on: on)]));

        new SceneObject("Tools").Add<LevelValidator>().CheckHasPackSameInHand();

        // The check logs its verdict and then the number of invalid levels, hence the last two
        // messages.
        Assert.Equal(
            isAcceptable ? ["Packs are Valid!", "0"] : ["Result:\neasy pack, level packs.0.levels.0 is invalid.\n", "1"],
            _project.Messages.TakeLast(2));
    }

    /// <summary>
    /// One card lies under two here. SA fits on the king but is covered, S2 is open but does not
    /// fit, and SJ is not the next stock card. SA S2 is legal but leaves S3 on the table, so the
    /// report names no card. In the last row DA is the ninth stock card and the first to be turned;
    /// S2, S3 and S4 then follow.
    /// </summary>
    [Theory]
    [InlineData("S2 SA S3", "", "0's solution is invalid: S2 cannot be picked")]
    [InlineData("SA S2 S3", "", "0's solution is invalid: SA cannot be picked")]
    [InlineData("S2 S3 S4", "S4 S2 S3", "0's solution is invalid: S2 cannot be picked")]
    [InlineData("SJ", "", "0's solution is invalid: SJ cannot be turned")]
    [InlineData("HQ", "", "0's solution is invalid: HQ cannot be turned")]
    [InlineData("99", "", "0's solution is invalid: 99 cannot be turned")]
    [InlineData("SA S2", "S3 SA S2", "0's solution is invalid")]
    [InlineData("", "", "0's solution is invalid")]
    [InlineData(null, "", "packs.0.levels.0's solution is null!!")]
    [InlineData("SA HK SA S2 S3", "S3 SA S2", null)]
    [InlineData("DA S2 S3 S4", "S4 S2 S3 S5 S6 S7 S8 S9 S10 SJ SQ DA", null)]
    public void TheReplayHoldsASolutionToTheRules(string? solution, string first, string? report)
    {
        // A function rather than a value, so that each pack gets a level object of its own.
        var level = () => NewLevel("a", first: first, solution: solution, on: LevelProject.Tutorial);
        _project.Ship(("winning", [level()]), ("starter", [level()]));

        // Both packs hold the same faulty level, yet one is counted: the replay covers "winning"
        // and not "starter".
        Assert.Equal(report is null ? 0 : 1, LevelValidator.CheckSolution());
        Assert.Equal(
            report is null ? [] : ["winning, level " + report],
            _project.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
    }

    [Fact]
    public void TheRewriteReachesTheBinaryWithNoDataSetStoredAndEveryLevelKeepsAKeyOfItsOwn()
    {
        // The base card HQ makes "pair" invalid, so the rewrite drops it and "e" moves up from
        // index 1 to 0.
        _project.Ship(
            ("easy", [NewLevel("pair", baseCard: "HQ"), NewLevel("e")]),
            ("normal", [NewLevel("n")]), ("hard", []), ("random", []));
        LevelSources.StoredDataSet = "";
        var validator = new SceneObject("Tools").Add<LevelValidator>();
        // Runs before the rewrite, which is then expected to leave out the level this check
        // rejects.
        validator.CheckHasPackSameInHand();

        Assert.True(validator.ValidatePackage());

        // In memory the level still stands at index 1 and already has its new key; the reload then
        // gives keys that follow the position in the binary.
        Assert.Equal("easy.0", Root.Data.packs[0].levels[1].key);
        Root.Reload();
        Assert.Equal(
            [("e", "packs.0.levels.0"), ("n", "packs.1.levels.0")],
            Root.Data.packs.SelectMany(pack => pack.levels).Select(level => (level.identifier, level.key!)));
    }

    [Fact]
    public void MissingOrStaleGeneratedPacksComeBackFromTheBinaryAsTheyWereShipped()
    {
        // A rate of 0.123 must survive the trip through text unchanged, or the rebuilt file would
        // differ from the shipped one.
        _project.Ship(("tutorial", [NewLevel("t")]), ("winning", [NewLevel("w", rate: 0.123f)]), ("daily", [NewLevel("d")]));
        var shipped = File.ReadAllBytes(_project.Binary);
        File.Delete(_project.Text("MASTER/winning_pack.txt"));

        // One left from before a new binary was pulled.
        File.WriteAllText(_project.Text("MASTER/daily_pack.txt"), "[]");
        // An hour older than the binary marks the empty pack as stale; taken as current, it would
        // wipe the daily levels.
        File.SetLastWriteTimeUtc(_project.Text("MASTER/daily_pack.txt"), File.GetLastWriteTimeUtc(_project.Binary).AddHours(-1));
        // The altered level exists in memory only, so the packs must be restored from the binary
        // file for the bytes to match.
        Root.Data.packs[1].levels[0].Relabel(offset: 3, mirror: true);

        Assert.True(LevelSources.Json2Binary());

        Assert.Equal(shipped, File.ReadAllBytes(_project.Binary));
    }

    /// <summary>
    /// Null stands for a deleted source. A missing tutorial_pack stops the rebuild, while a missing
    /// winning_pack is restored from the binary. The other rows cover broken JSON, null entries, an
    /// arrangement without slots, a deck of three cards and a path that leaves its folder.
    /// </summary>
    [Theory]
    [InlineData("Data.Root", null)]
    [InlineData("tutorial_pack", null)]
    [InlineData("arrangements", "[{}, {")]
    [InlineData("arrangements", "[null, {}]")]
    [InlineData("arrangements", """[{"name": "TUTORIAL", "position": []}]""")]
    [InlineData("winning_pack", "[null]")]
    [InlineData("winning_pack", """[{"deck": [1, 2, 3]}]""")]
    [InlineData("packs", """[{"name": "winning", "levels": "../MASTER/winning_pack"}]""")]
    public void AMissingOrBrokenSourceLeavesTheBinaryAsItWas(string source, string? text)
    {
        _project.Ship(("tutorial", [NewLevel("t")]), ("winning", [NewLevel("w")]));
        var (shipped, file) = (File.ReadAllBytes(_project.Binary), _project.Text($"MASTER/{source}.txt"));
        File.Delete(file);
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        Assert.False(LevelSources.Json2Binary());

        // The rebuild must fail before it writes: the old binary stays byte for byte, and the last
        // error says so.
        Assert.Equal(shipped, File.ReadAllBytes(_project.Binary));
        Assert.Contains("is left as it was", _project.Errors.Last());
    }

    [Fact]
    public void WithoutSourcesTheRebuildSaysSoAndWritesNothing()
    {
        _project.Ship(("winning", [NewLevel("w")]));
        var (shipped, sources) = (File.ReadAllBytes(_project.Binary), _project.Text(""));
        Directory.Delete(sources, recursive: true);

        // With the whole folder gone the rebuild throws instead of returning false, so the caller
        // can show the message.
        Assert.StartsWith("There are no level sources", Assert.Throws<InvalidDataException>(() => LevelSources.Json2Binary()).Message);

        // The failed rebuild must not leave a new, empty source folder behind.
        Assert.False(Directory.Exists(sources));
        Assert.Equal(shipped, File.ReadAllBytes(_project.Binary));
    }
}
