/*
 * Counts frames and real time while its object is active, and writes the count and mean frame time
 * whenever more than a second has built up.
 */
namespace Solitaire.DevTools;

/// <summary>The frame-rate readout. It starts switched off, until a developer activates its object.</summary>
public sealed class DisplayFPS : Component
{
    public required Label text;

    private float frames;
    private float timeElap;
    private float frametime;

    protected override void OnStarted() => Owner.IsActive = false;

    protected override void OnUpdate()
    {
        frames++;
        timeElap += App.Clock.RealDelta;
        if (timeElap > 1)
        {
            frametime = timeElap / frames;
            // The excess is carried over: 1.02 leaves 0.02 for the next reading.
            timeElap--;
            text.Text = FormattableString.Invariant($"FPS : {frames}, FrameTime : {frametime * 1000:F2} ms");
            frames = 0;
        }
    }
}
