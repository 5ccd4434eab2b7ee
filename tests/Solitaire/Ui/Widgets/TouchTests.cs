/*
 * Checks the game-wide touch reports and the finger patterns drawn over a three-by-three grid of
 * circles. Both managers sit on one object and are reached through static members, so a test
 * subscribes or registers first and then sends input through the stage. Whatever is reported ends
 * up in the stage's heard words.
 */
namespace Tests.WidgetTests;

public sealed class TouchTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public TouchTests() => _stage.Make(root => root.Add<InputManager>().Owner.Add<InputPatternManager>());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheFirstFingerIsReportedUnlessTheGameIsPaused()
    {
        InputManager.onMouseDown += at => _stage.Heard.Add($"down{at.X}");
        InputManager.onMousePress += at => _stage.Heard.Add($"held{at.X}");
        InputManager.onMouseDrag += at => _stage.Heard.Add($"drag{at.X}");
        InputManager.onMouseUp += at => _stage.Heard.Add($"up{at.X}");
        _stage.Click(new Vector2(1));
        _stage.Drag(new Vector2(1), new Vector2(5), frames: 1);
        // A clock scale of 0 is the pause; the click at 9 that follows must leave no word.
        _stage.App.Clock.Scale = 0;
        _stage.Click(new Vector2(9));
        Assert.Equal("down1 up1 down1 held1 held1 drag5 up5", _stage.TakeHeard());
    }

    [Theory]
    [InlineData(0.1, 0.3, 0)]
    [InlineData(1, 0.5, 1)]
    [InlineData(1, 0.7, 2)]
    public void TheBackKeyIsReportedAtMostOnceInAWhile(double first, double gap, int expected)
    {
        // Presses at 0.1 and 0.4 seconds are both too soon after the start. Later, a gap of 0.5 is
        // still too short for a second report and 0.7 is long enough.
        InputManager.onEscape += () => _stage.Heard.Add("back");
        _stage.Run(first);
        _stage.Escape();
        _stage.Run(gap);
        _stage.Escape();
        Assert.Equal(expected, _stage.Heard.Count);
    }

    // A dot is a point between the circles.
    [Theory]
    [InlineData("741", "741")]
    [InlineData("55.65", "565")]
    [InlineData("741.", "")]
    [InlineData(".741", "")]
    [InlineData("74", "")]
    [InlineData("3", "")]
    public void ARegisteredGestureRunsItsFirstAction(string path, string expected)
    {
        foreach (var pattern in new[] { "741", "565", "3" })
        {
            Action action = () => _stage.Heard.Add(pattern);
            InputPatternManager.RegisterPattern(pattern, action);
            // The second action for a pattern is not kept, so "second" is never heard, not even
            // for "3" once its first action is removed.
            InputPatternManager.RegisterPattern(pattern, () => _stage.Heard.Add("second"));
            // Only "3" is removed with the action it was registered with. The others are given a
            // different action, which must leave them in place.
            InputPatternManager.UnRegisterPattern(pattern, pattern == "3" ? action : _stage.Heard.Clear);
        }

        // The dot lies between circles 5 and 6. Passing over it is ignored, as is a repeated
        // circle, so 55.65 reads 565; a path that starts or ends there runs nothing.
        var points = path.Select(key => key == '.' ? _stage.At(1.1f, 0) : Circle(key - '1')).ToList();
        _stage.Press(points[0]);
        points.ForEach(_stage.Move);
        _stage.Release(points[^1]);
        Assert.Equal(expected, _stage.TakeHeard());

        // Keys lie as on a number pad: 1 at the bottom left, 5 in the centre, 7 at the top left.
        // So 741 runs straight down the left side.
        Vector2 Circle(int index) => _stage.At(((index % 3) - 1) * 2.4f, ((index / 3) - 1) * 4.2f);
    }
}
