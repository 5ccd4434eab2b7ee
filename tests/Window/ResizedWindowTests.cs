using Desktop.Host;
using static Tests.Harness.WindowPictures;

namespace Tests.WindowTests;

/// <summary>A still table after the window is resized and straight back, covered, and minimised, on each way of drawing.</summary>
[Trait("Category", "Window")]
public sealed class ResizedWindowTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>, IDisposable
{
    // Each resize and its way back go at once, so that both sizes come before the game's next picture, and SDL may
    // make the window's pixels anew at the address and in the shape of the old.
    private const int ResizeTrials = 6;
    private const int Wider = 53;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <param name="forcesGl">The value of the variable that keeps OpenGL: null draws on the CPU.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void AStillTableComesBackWholeAfterEachResizeAndBackACoverAndAMinimise(string? forcesGl)
    {
        SavedTable.SaveInLandscape(_data.Path, autoHint: false);
        using var game = new RealGame(desk.Screen, _data.Path, [], new() { [SoftwareRasterisers.ForceGlVariable] = forcesGl });
        SavedTable.WaitForTable(game);
        using var before = StillPicture(game);
        var (width, height) = ((int)game.WindowSize.X, (int)game.WindowSize.Y);
        var window = game.Window;
        var path = forcesGl is null ? "cpu" : "gl";

        (string What, Action Disturb)[] trials =
        [
            .. Enumerable.Range(1, ResizeTrials).Select(trial => ($"resize {trial}", (Action)ResizeAndBack)),
            ("cover", desk.Screen.CoverAll),
            ("minimise", () =>
            {
                game.Minimise();
                game.Restore();
            }),
        ];
        var lost = new List<string>();
        foreach (var (what, disturb) in trials)
        {
            disturb();
            using var after = StillPicture(game);
            var (apart, where) = Apart(before, after);
            if (apart > MostPixelsApart)
            {
                lost.Add($"{what}: {apart:P1} apart within {where}");
                Screenshots.Save($"window-{path}-after-{what.Replace(' ', '-')}", after);
            }
        }

        void ResizeAndBack()
        {
            desk.Screen.Run("xdotool", "windowsize", window, $"{width + Wider}", $"{height}", "windowsize", window, $"{width}", $"{height}");
            game.WaitUntil(() => game.WindowSize == new Vector2(width, height), "the window has its size back");
        }

        Assert.True(lost.Count == 0, $"The table did not come back whole after {lost.Count} of {trials.Length}:\n{string.Join('\n', lost)}");
    }
}
