/*
 * Runs the level tools through their command line, inside temporary project folders, and judges
 * them by exit code, printed text and the files they leave. Run is the single way in and captures
 * both output streams. Some tests use a small project made up by LevelProject, while
 * AssertReproduces copies the repository's own sources and compares the resulting database with
 * the shipped one.
 */
using LevelTools;
using Tests.DevToolsTests;
using static Tests.DevToolsTests.LevelProject;

namespace Tests.LevelToolsTests;

public sealed class CommandLineTests
{
    private const string Database = "Data/Resources/Data.Root.MASTER.bin.bytes";

    /// <summary>
    /// These four files are all that the rebuild gets to work from.
    /// </summary>
    private static readonly string[] HandMadeSources = ["Data.Root.txt", "packs.txt", "arrangements.txt", "tutorial_pack.txt"];

    /// <summary>
    /// Each case gives a command, its exit code and a piece of the message. Failing cases must name
    /// the cause, such as the missing pack or the option out of range.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "check-solutions")]
    [InlineData("check-stock", 0, "Packs are Valid!")]
    [InlineData("play --seed 4 --arrangement 1 --trials 10 --stop-at-solution", 0, "1 Successes, 9 Fails, out of 10")]
    [InlineData("check-solutions", 1, "winning, level 1's solution is invalid: S2 cannot be picked")]
    [InlineData("validate-packs", 1, "no pack named 'easy', 'normal', 'hard', 'random'. This is for a data set with the packs easy, normal, hard, random, which the shipped database does not have; this one has winning.")]
    [InlineData("delete-overlapped", 1, "no pack named 'easy', 'normal', 'hard', 'daily'.")]
    [InlineData("apply-csv", 1, "dummy.csv")]
    [InlineData("sort --data-set B", 1, "missing or damaged")]
    [InlineData("sort --data-set ../MASTER", 1, "no plain file name")]
    // Merging needs the level files alone.
    [InlineData("merge --data-set B", 1, "Data/text/B")]
    [InlineData("rebuild", 1, "too few levels")]
    [InlineData("generate --trials 0", 1, "--trials must be at least 1")]
    [InlineData("generate --arrangement 3", 1, "from 0 to 2")]
    [InlineData("generate --option 5", 1, "'5' not recognized")]
    [InlineData("generate --start-seed 9 --end-seed 9", 1, "must be greater")]
    [InlineData("shuffle", 1, "shuffle")]
    public void AVerbSaysHowItWentAndEndsAccordingly(string command, int exitCode, string message)
    {
        using var project = new LevelProject();
        // The second level's solution starts with S2, which cannot be picked, so check-solutions
        // fails on it while the stock check still passes.
        project.Ship(("winning", [NewLevel("good"), NewLevel("bad", solution: "S2 SA S3")]));
        File.WriteAllText(project.Text("MASTER/arrangements.txt"), """[{"name": "TUTORIAL", "position": [{}]}]""");

        var (code, output, errors) = Run(project.Folder, command);

        Assert.Equal(exitCode, code);
        // Successful commands report on the normal output, failed ones on the error output.
        Assert.Contains(message, exitCode == 0 ? output : errors);
        // Lines of a .NET stack trace begin this way, so a failure has to reach the user as a
        // message and not as a raw exception.
        Assert.DoesNotContain("   at ", errors);
    }

    [Fact]
    public void GeneratedLevelsGoThroughMergeIntoTheDatabase()
    {
        using var project = new LevelProject();
        project.Ship(("winning", [NewLevel("old")]));
        // The order matters: merge collects the generated levels, json2binary turns the result
        // into the database and check-solutions reads that.
        string[] commands = ["generate --end-seed 2 --arrangement 1 --option 1 4", "merge", "json2binary", "check-solutions"];

        Assert.All(commands, command => Assert.Equal(0, Run(project.Folder, command).Code));

        // Root holds its data statically, so the project's app is made current and the data
        // reloaded before the new levels can be seen.
        project.App.MakeCurrent();
        Root.Reload();
        // The end seed is exclusive: an end of 2 gives levels for seeds 0 and 1. The level named
        // old has been replaced.
        Assert.Equal(["0_Field", "1_Field"], Identifiers("winning"));
    }

    [Fact]
    public void InAFreshCheckoutTheSourcesAgreeWithTheShippedDatabase() => AssertReproduces("json2binary", withBinary: true);

    [Fact]
    [Trait("Category", "Slow")]
    public void TheRebuildMakesTheShippedDatabaseByteForByte() => AssertReproduces("rebuild", withBinary: false);

    private static void AssertReproduces(string command, bool withBinary)
    {
        using var project = new TempFolder();
        var sources = HandMadeSources.Select(name => "Data/text/MASTER/" + name);
        // json2binary is given the shipped database as well, while rebuild has to produce the file
        // without having one to start from.
        foreach (var file in withBinary ? sources.Append(Database) : sources)
        {
            AtomicFile.Write(project[file], File.ReadAllBytes(Repository.PathOf("resources", file)));
        }

        Assert.Equal(0, Run(project.Path, command).Code);

        var shipped = File.ReadAllBytes(Repository.PathOf("resources", Database));
        // Every byte counts here, so a mere change in the order of entries fails too.
        Assert.True(shipped.SequenceEqual(File.ReadAllBytes(project[Database])));
    }

    private static (int Code, string Output, string Errors) Run(string project, string command)
    {
        using StringWriter output = new(), errors = new();
        // The command is split at each space, so no argument in it can contain one. The folder is
        // added as an element of its own and may.
        var code = new CommandLine(output, errors).Run([.. command.Split(' '), "--project", project]);
        return (code, output.ToString(), errors.ToString());
    }
}
