/*
 * Checks how Root loads, shares, switches and saves the data set, in its binary and its text form.
 * The constructor ships a small project with one pack, winning, and the levels a and b, so each
 * test starts from a valid MASTER set. Root and ContextPool are static, so the tests compare both
 * the tree and the registered holders after a failure, and LevelProject collects the messages and
 * errors.
 */
using Narwhex.Json;
using Tests.DevToolsTests;
using static Tests.DevToolsTests.LevelProject;

namespace Tests.GameTests;

public sealed class DataContainerTests : IDisposable
{
    private readonly LevelProject _project = new();

    public DataContainerTests() => _project.Ship(("winning", [NewLevel("a"), NewLevel("b")]));

    public void Dispose() => _project.Dispose();

    [Fact]
    public void TheTreeIsSharedUntilAReloadAndTheRegistryHoldsOneLoadsHolders()
    {
        var first = Root.Data;
        // Changing the postfix alone loads nothing; the tree is replaced only by Reload. The
        // postfix goes back to MASTER first because that is the set that was shipped.
        Root.SetPostfix("B");
        Assert.Same(first, Root.Data);

        Root.SetPostfix("MASTER");
        Root.Reload();

        Assert.NotSame(first, Root.Data);
        // The game data, one pack and two levels make four holders. Entries kept from the first
        // load would show up as extra ones.
        Assert.Equal([Root.Data.gameData, Root.Data.packs[0], .. Root.Data.packs[0].levels], ContextPool.list);
    }

    [Fact]
    public void ADamagedResourceYieldsNullAndAnErrorEachTimeUntilItIsMended()
    {
        var good = File.ReadAllBytes(_project.Binary);
        // Cutting the file after 40 bytes leaves a beginning that cannot be read to its end.
        File.WriteAllBytes(_project.Binary, good[..40]);
        Root.LoadBinaryFromFile(_project.Binary);

        Assert.Null(Root.Data);
        // A failed load is not remembered: the second access tries again and logs a second error.
        // For the same reason the mended file is picked up below without a reload.
        Assert.Null(Root.Data);
        Assert.Equal(2, _project.Errors.Count());

        File.WriteAllBytes(_project.Binary, good);
        Assert.NotNull(Root.Data);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("no database")]
    public void AFailedSwitchKeepsTheLoadedDataSet(string? other)
    {
        // The registry is a live list, so it is copied; otherwise it would be compared with
        // itself.
        var (loaded, holders) = (Root.Data, ContextPool.list.ToArray());
        _project.App.Resources.Add("Data/Resources/Data.Root.B.bin", () => other);

        Assert.False(Root.TrySwitch("B"));

        // A failed switch must put back the tree, the postfix and the path of the file system
        // together, or a later load would look for B.
        Assert.Equal((loaded, "MASTER", "MASTER"), (Root.Data, Root.GetPostfix(), ResourceFileSystem.subPath));
        Assert.Equal(holders, ContextPool.list);
    }

    [Theory]
    [InlineData("../MASTER")]
    [InlineData("..")]
    [InlineData(@"C:\data")]
    public void APostfixIsAPlainFileName(string postfix)
    {
        // The postfix becomes part of file names, so separators, parent folders and drives are
        // refused, and the old value stays.
        Assert.Throws<InvalidDataException>(() => Root.SetPostfix(postfix));
        Assert.Equal("MASTER", Root.GetPostfix());
    }

    [Fact]
    public void TheTextFormLinksItsFilesAndKeysTheHoldersByTheirPath()
    {
        var tree = Root.Load()!;

        Assert.Equal(
            ["Data.Root.txt", "arrangements.txt", "packs.txt", "winning_pack.txt"],
            Directory.GetFiles(_project.Text("MASTER")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // In the root file packs and arrangements are only names, which lead to packs.txt and
        // arrangements.txt.
        Assert.Equal(
            "{\n\t\"gameData\": {\n\t\t\"key\": \"gameData\"\n\t},\n"
            + "\t\"packs\": \"packs\",\n\t\"arrangements\": \"arrangements\"\n}",
            File.ReadAllText(_project.Text("MASTER/Data.Root.txt")).ReplaceLineEndings("\n"));
        // Keys are paths with indices from zero, so the second level of the first pack is
        // packs.0.levels.1.
        Assert.True(tree.packs is
            [{ key: "packs.0", levels: [_, { key: "packs.0.levels.1", identifier: "b", HasFullDeck: true }] }]);
    }

    [Fact]
    public void ABrokenTextLoadsAsNullAndAMissingOneAsEmptyAndNeitherReplacesTheBinary()
    {
        // The shipped bytes are read before the text is damaged, to show later that the binary was
        // not touched.
        var (shipped, root) = (File.ReadAllBytes(_project.Binary), _project.Text("MASTER/Data.Root.txt"));
        File.WriteAllText(root, "{\n  ?");
        var broken = Root.Load();
        File.Delete(root);
        var missing = Root.Load();

        Assert.True(broken is null && missing is { gameData: null, packs: [] });
        // The question mark is the third character of the second line, and both are counted from
        // one. The missing file logs no error.
        Assert.EndsWith("  on Data.Root.txt Line:2  Col:3", Assert.Single(_project.Errors));
        // Both saves have to return false: null is refused, and so is the empty tree.
        Assert.False(Root.SaveBinary(broken) || Root.SaveBinary(missing));
        Assert.Equal(shipped, File.ReadAllBytes(_project.Binary));
        // The one message comes from shipping the project before the test began.
        Assert.Single(_project.Messages, message => message.EndsWith("Saving Done", StringComparison.Ordinal));
    }

    [Fact]
    public void TheGamesOwnFileSystemWritesNoSources()
    {
        // The game's own file system can only read, so a save must log an error and create no
        // file.
        JsonFileSystem.SetFileSystem(new ResourceFileSystem());

        Root.Save(Tree(("easy", [])));

        Assert.Contains("ResourceFileSystem.Write is not implemented while writing easy_pack", _project.Errors);
        Assert.False(File.Exists(_project.Text("MASTER/easy_pack.txt")));
    }
}
