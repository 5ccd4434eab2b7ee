/*
 * Runs the real program from start to exit and checks its window, its log, its exit code and what
 * it leaves in the data folder. Some tests take away OpenGL, sound, a writable folder or the
 * display, to tell where the game must carry on and where it must stop with a message. xUnit makes
 * a new instance for each test, so each has its own data folder, while the tests of a class share
 * the one virtual screen in Desk.
 */
namespace Tests.WindowTests;

[Trait("Category", "Window")]
public sealed class ProgramTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>, IDisposable
{
    /// <summary>Written as the game quits, and not before.</summary>
    private const string LastPlayed = "lastPlayed";

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("close", "--software")]
    [InlineData("close", null)]
    [InlineData("TERM", "--software")]
    public void TheWindowDrawsAndTheGameEndsInOrder(string ending, string? option)
    {
        var player = HeadlessGame.ReturningPlayer();
        // Changed while the headless game is still open, so that closing it into the folder saves
        // the orientation as well.
        PlayerRecord.Change(record => record.orientationType = ORIENTATION_TYPE.AUTO);
        player.CloseInto(_data.Path);
        // Read before the program starts, to be compared with the value after it ends.
        var leftAt = RealGame.StoreIn(_data.Path).Read()[LastPlayed];
        using var game = new RealGame(desk.Screen, _data.Path, option is null ? [] : [option]);
        game.WaitForPicture();
        Assert.True(game.WindowSize is { X: < 600, Y: <= 1000 } size && size.Y > size.X, $"The first window is {game.WindowSize}.");
        game.Resize(640, 480);
        game.WaitUntil(() => game.Stored.ContainsKey("Window.width"), "the size is stored");
        game.WaitForLog("=============== [ PlayScene ]");

        Assert.Equal(0, ending == "close" ? game.Close() : game.Signal(ending));
        Assert.NotEqual(leftAt, game.Stored[LastPlayed]);

        Assert.DoesNotContain("OpenGL is not available", game.ToString());
        Assert.Contains("Binary Loading done", File.ReadAllText(_data["tripeaks.log"]));
        // Nothing resizes this second window, so its size can only come from what the first run
        // stored.
        using var again = new RealGame(desk.Screen, _data.Path);
        Assert.Equal(new Vector2(640, 480), again.WindowSize);
    }

    [Fact]
    public void WithoutOpenGlOrAudioOrAWritableFolderTheGameStillRuns()
    {
        // A plain file stands where the data folder's parent should be, so the folder can't be
        // made, whatever rights the user has.
        File.WriteAllText(_data["file"], "");
        using var game = new RealGame(
            desk.Screen, _data["file/data"], [], new() { ["SDL_OPENGL_LIBRARY"] = "none.so", ["SDL_AUDIO_DRIVER"] = "none" });

        game.WaitForPicture();

        Assert.Equal(0, game.Close());
        Assert.All(["Drawing on the CPU: OpenGL is not available", "without sound", "progress will not be kept"], text => Assert.Contains(text, game.ToString()));
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = new RealGame(null, _data.Path);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Output));
    }

    [Fact]
    public void AnUnknownOptionGetsTheUsage()
    {
        using var game = new RealGame(desk.Screen, _data.Path, ["--fast"]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("--data-dir <DIR>", game.ToString());
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderLeavesTheFirstAlone()
    {
        using var first = new RealGame(desk.Screen, _data.Path);
        first.WaitForPicture();

        using var second = new RealGame(desk.Screen, _data.Path);

        // The first copy is still running here, so the second must give up by itself; the first
        // must then still close with 0.
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Output));
        Assert.Equal(0, first.Close());
    }

    /// <summary>
    /// Made once for each test class that takes it as a fixture, and disposed after that class's
    /// last test.
    /// </summary>
    public sealed class Desk : IDisposable
    {
        public VirtualScreen Screen { get; } = new();

        public void Dispose() => Screen.Dispose();
    }
}
