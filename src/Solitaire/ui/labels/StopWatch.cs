using System.Collections;

namespace Solitaire.Ui;

/// <summary>Counts down to a time on the player's clock, in hours, minutes and seconds; whole days are not shown.</summary>
public sealed class StopWatch : Component
{
    public required TextGraphic label;
    public bool isGoing;

    private readonly Wait wait1s = Wait.Seconds(1);
    private DateTime targetTime;
    private Routine? timer;
    private Action? onEnd;

    public void Set(DateTime targetTime, Action? onEnd) => (this.targetTime, this.onEnd) = (targetTime, onEnd);

    public void Go()
    {
        timer?.Stop();
        timer = StartRoutine(CoCountDown());
        isGoing = true;
    }

    public void Stop()
    {
        timer?.Stop();
        isGoing = false;
    }

    private IEnumerator CoCountDown()
    {
        var span = TimeSpan.Zero;
        while (span >= TimeSpan.Zero)
        {
            span = targetTime - App.Clock.Now;
            label.Text = FormattableString.Invariant($@"{(span > TimeSpan.Zero ? span : TimeSpan.Zero):hh\:mm\:ss}");
            yield return wait1s;
        }

        // Cleared first, so that the callback can start the next countdown.
        isGoing = false;
        onEnd?.Invoke();
    }
}
