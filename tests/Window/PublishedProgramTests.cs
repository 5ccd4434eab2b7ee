/*
 * Publishes the desktop project as a self-contained Linux build, moves the result to another
 * folder and runs it from there. The run must draw a picture, store its window size and exit with
 * 0.
 */
using System.Diagnostics;

namespace Tests.WindowTests;

[Trait("Category", "Window")]
public sealed class PublishedProgramTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>
{
    /// <summary>The publish line that the README gives, into a folder of its own.</summary>
    [Fact]
    public void ASelfContainedBuildRunsFromAFolderOfItsOwn()
    {
        using var build = new TempFolder();
        using var data = new TempFolder();
        Publish(build["tripeaks"]);

        // Moved away from where it was made, as a player would unpack it.
        var moved = build["moved"];
        Directory.Move(build["tripeaks"], moved);
        using var game = new RealGame(desk.Screen, data.Path, program: Path.Combine(moved, "tripeaks"));
        game.WaitForPicture();
        game.Resize(720, 640);
        game.WaitUntil(() => game.Stored.ContainsKey("Window.width"), "the size is stored");

        Assert.Equal(0, game.Close());
    }

    private static void Publish(string output)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            ["publish", Repository.PathOf("src", "Desktop"), "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", output, "-v", "quiet", "--nologo"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start)!;
        // Both streams are redirected, so both must be drained together: if one were read to its
        // end first, the publish could fill the other's pipe and block, and neither process would
        // go on. Reading the result below is quick, as the process has ended by then.
        var printed = publish.StandardOutput.ReadToEndAsync();
        var complaints = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, $"The publish failed:\n{printed.Result}\n{complaints}");
    }
}
