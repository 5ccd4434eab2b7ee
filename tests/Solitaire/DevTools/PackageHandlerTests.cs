/*
 * Runs the package tools on a temporary level project and reads back what they leave in the binary
 * and the text files. The constructor ships five packs, a test calls PackageHandler commands on
 * them, and Dispose ends the project. xUnit makes a new instance for every test case, so no case
 * sees the packs another one changed.
 */
using Data;
using static Tests.DevToolsTests.LevelProject;

namespace Tests.DevToolsTests;

public sealed class PackageHandlerTests : IDisposable
{
    private readonly LevelProject _project = new();

    /// <summary>
    /// The order counts: winning has to stay at index 2, because a test below looks for the key
    /// packs.2.levels.1. The rates are chosen too: easy repeats 0.5, winning repeats 0.9, and 0.69
    /// and 0.91 lie just outside the range of the daily candidates.
    /// </summary>
    public PackageHandlerTests() => _project.Ship(
        ("easy", Levels(0.5f, 0.6f, 0.5f, 0.7f)),
        ("normal", []),
        ("winning", Levels(0.69f, 0.9f, 0.7f, 0.91f, 0.9f)),
        ("hard", []),
        ("daily", Levels(1, 1)));

    public void Dispose() => _project.Dispose();

    [Fact]
    public void SortingAndThinningReachTheBinary()
    {
        Assert.True(PackageHandler.SortPackages() && PackageHandler.DeleteOverlappedLevels());

        // Without the reload the identifiers could come from the data the commands changed in
        // memory rather than from the binary.
        Root.Reload();
        // Highest rate first, 0.91, 0.9, 0.9, 0.7, 0.69, with the equal levels 1 and 4 in their
        // old order and both kept. In easy, level 2 goes because level 0 already has its rate of
        // 0.5.
        Assert.Equal(["3", "1", "4", "2", "0"], Identifiers("winning"));
        Assert.Equal(["0", "1", "3"], Identifiers("easy"));
        Assert.Equal(["0"], Identifiers("daily"));
    }

    [Fact]
    public void DailyCandidatesAreWrittenAsTextOnlyAndTheLoadedLevelsKeepTheirKeys()
    {
        PackageHandler.ExtractDailyChallengeLevels();

        // Both limits are included: 0.9, 0.7 and 0.9 get in, 0.69 and 0.91 don't.
        Assert.Equal(["1", "2", "4"], _project.Read<Level[]>("MASTER/daily_pack.txt").Select(level => level.identifier));
        Assert.Equal("packs.2.levels.1", Root.Data.packs[2].levels[1].key);
        Root.Reload();
        Assert.Equal(["0", "1"], Identifiers("daily"));
    }

    [Theory]
    [InlineData(true, false, "bot")]
    [InlineData(false, true, "ada")]
    [InlineData(true, true, "ada")]
    public void MergeReadsWhatSplitAndStampingWriteInNumberOrder(bool split, bool stamp, string author)
    {
        // Twelve levels give two-digit file numbers, so sorting names as text, with 10 before 2,
        // would fail the comparison.
        _project.Ship(("winning", Levels(new float[12])));
        LevelSources.StoredDataSet = "";
        if (split)
        {
            PackageHandler.SplitWinningPack();
        }

        if (stamp)
        {
            PackageHandler.ApplyAuthorPack("ada");
        }

        // With the old text gone, the merged pack can only come from the files of the single
        // levels.
        File.Delete(_project.Text("MASTER/winning_pack.txt"));

        PackageHandler.MergeWinningPack();

        Assert.Equal(
            Identifiers("winning").Select(id => (id, author)),
            _project.Read<Level[]>("MASTER/winning_pack.txt").Select(level => (level.identifier, level.author)));
    }

    [Theory]
    [InlineData("notes.json")]
    [InlineData("level0.json")]
    public void MergeWithoutAReadableLevelKeepsThePack(string file)
    {
        File.WriteAllText(_project.Text("MASTER/" + file), "{");

        Assert.Throws<InvalidDataException>(PackageHandler.MergeWinningPack);
        Assert.Equal(5, _project.Read<Level[]>("MASTER/winning_pack.txt").Length);
    }

    [Fact]
    public void TheSpreadsheetGivesTheListedLevelsTheRateOfTheirFirstRow()
    {
        // Level 4 has two rows and keeps 0.25 from the first. The unknown identifier is skipped,
        // the third column is ignored, and the output follows the pack's order, not the rows'.
        File.WriteAllText(_project.Text("dummy.csv"), "4,0.25\r\nunknown,1\r\n1,0.5,a remark\r\n4,0.75\r\n");

        Assert.True(PackageHandler.ApplyCSV());

        Assert.Equal(
            [("1", 0.5f), ("4", 0.25f)], _project.Read<Level[]>("newWinning.txt").Select(l => (l.identifier, l.clearRate)));
    }

    [Fact]
    public void ABrokenSpreadsheetWritesNothing()
    {
        File.WriteAllText(_project.Text("dummy.csv"), "1,0.5\n2,abc\n");
        Assert.False(PackageHandler.ApplyCSV());
        Assert.Equal(["!!!!!!!!!!!!!! CANNOT PARSE TO FLOAT !!!!!!!!!!!!!", "2,abc"], _project.Errors);

        File.WriteAllText(_project.Text("dummy.csv"), "1,0.5\n2\n");
        Assert.Throws<InvalidDataException>(() => PackageHandler.ApplyCSV());
        Assert.False(File.Exists(_project.Text("newWinning.txt")));
    }

    [Fact]
    public void FixedLevelsBecomeEscapedJson()
    {
        // The heading and the row "end" give no entry; quote and backslash must come out escaped.
        File.WriteAllText(_project.Text("fixedlevels.csv"), "identifier\n12_Queen's Heart\n13_\"B\\\nend\n");

        PackageHandler.CSV2JSONFixedLevels();

        Assert.Equal(
            "[\n\t{\"identifier\": \"12_Queen's Heart\"},\n\t{\"identifier\": \"13_\\\"B\\\\\"}\n]",
            File.ReadAllText(_project.Text("fixedlevels.txt")));
    }

    [Fact]
    public void ProfilesCountAndListWhatIsThere()
    {
        PackageHandler.ProfilePackages();
        PackageHandler.ProfileArrangements();
        PackageHandler.ProfileLevels();

        Assert.Contains(
            "winning\n\t- Levels Count: 5\n\t- Trio Count: 5\n\t- Field Count: 0\n\t- TUTORIAL Count: 0\n\n", _project.Messages);
        Assert.Contains(_project.Messages, text =>
            text.EndsWith("\nTUTORIAL, onTable: 3, onHand: 49, maxDepth: 1\n", StringComparison.Ordinal));
        // Six rows are the heading and the five winning levels; 0.69 is the rate of the first.
        var rows = File.ReadAllLines(Path.Combine(_project.Folder, "TextResources", "levelsProfiles.csv"));
        Assert.Equal((6, 8, "0\t0\t0.69\t0\t0\t0\t0"), (rows.Length, rows[0].Split('\t').Length, rows[1]));
    }

    [Fact]
    public void ADataSetOrPackNameCannotLeaveItsFolder()
    {
        LevelSources.StoredDataSet = "../..";

        Assert.Throws<InvalidDataException>(PackageHandler.SplitWinningPack);
        Assert.Throws<InvalidDataException>(() => LevelSources.WritePack("../winning", []));
    }

    /// <summary>
    /// Identifiers are the starting positions, so an expected list shows directly how a command
    /// moved or dropped levels.
    /// </summary>
    private static Level[] Levels(params float[] rates) => [.. rates.Select((rate, i) => NewLevel($"{i}", rate))];
}
