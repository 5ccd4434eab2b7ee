using System.Collections;

namespace Solitaire.Framework;

/// <summary>Runs work that outlives any screen: routines, deferred actions, and actions handed over by other threads.</summary>
public static class TaskManager
{
    /// <returns>Null when the runner is switched off, in which case nothing starts.</returns>
    public static Routine? StartRoutine(IEnumerator routine) => TaskRunner.Instance.Run(routine);

    /// <summary>Runs the action <paramref name="yieldCount"/> frames from now; with 0, inside this call.</summary>
    public static void DoNextFrame(Action? act, int yieldCount = 1) => StartRoutine(yieldThenAction(act, yieldCount));

    /// <summary>Runs the action after some game time, and never in this frame.</summary>
    public static void DoSecondsAfter(Action? act, float sec) => StartRoutine(waitThenAction(act, sec));

    /// <summary>Queues the action for the next frame's update. Any thread, once the main thread has used the runner.</summary>
    public static void ExecuteOnMainThread(Action? act) => TaskRunner.Instance.ExecuteOnMainThread(act);

    private static IEnumerator yieldThenAction(Action? act, int yieldCount)
    {
        for (var iterations = 0; iterations < yieldCount; iterations++)
        {
            yield return null;
        }

        act?.Invoke();
    }

    private static IEnumerator waitThenAction(Action? act, float waitSec)
    {
        yield return Wait.Seconds(waitSec);
        act?.Invoke();
    }
}
