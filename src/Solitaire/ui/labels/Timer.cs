using System.Collections;

namespace Solitaire.Ui;

/// <summary>The play-time label. Time behind a popup does not count.</summary>
public sealed class Timer : Component
{
    public required TextGraphic label;
    public int totalSeconds;
    public bool isRunning;

    private readonly Wait wait1s = Wait.Seconds(1);
    private Routine? timer;

    public void ResetTimer()
    {
        Stop();
        Set(0);
    }

    public void Stop()
    {
        timer?.Stop();
        isRunning = false;
    }

    public void Set(int totalSeconds)
    {
        this.totalSeconds = totalSeconds;
        label.Text = totalSeconds.ToClockText();
    }

    /// <summary>Starts counting, with the first second at once. A hidden timer does not start.</summary>
    public void Go() => Go(waitsFirst: false);

    /// <summary>Stops, and lets another timer carry on from the same second.</summary>
    public void HandOver(Timer next)
    {
        var wasRunning = isRunning;
        Stop();
        next.Stop();
        next.Set(totalSeconds);
        if (wasRunning)
        {
            next.Go(waitsFirst: true);
        }
    }

    private void Go(bool waitsFirst)
    {
        timer?.Stop();
        if (Owner.IsActiveInHierarchy)
        {
            timer = StartRoutine(CoStartTimer(waitsFirst));
            isRunning = true;
        }
    }

    private IEnumerator CoStartTimer(bool waitsFirst)
    {
        if (waitsFirst)
        {
            yield return wait1s;
        }

        while (Owner.IsActiveInHierarchy)
        {
            if (!Scene.IsPopupOpen())
            {
                Set(totalSeconds + 1);
            }

            yield return wait1s;
        }
    }
}
