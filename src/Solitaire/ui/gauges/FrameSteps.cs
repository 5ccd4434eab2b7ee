namespace Solitaire.Ui;

/// <summary>The pace of gauges, which count frames rather than seconds.</summary>
internal static class FrameSteps
{
    private const int FramesPerSecond = 60;

    /// <summary>The share of the way that is covered after each frame, ending on exactly 1.</summary>
    public static IEnumerable<float> Over(float seconds)
    {
        var frames = Math.Max(seconds * FramesPerSecond, 1);
        for (var frame = 1; frame < frames; frame++)
        {
            yield return frame / frames;
        }

        yield return 1;
    }
}
