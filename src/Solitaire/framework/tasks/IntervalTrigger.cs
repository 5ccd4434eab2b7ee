/*
 * Walks through a list of actions in a routine, with a wait of dur seconds after each one. Go
 * stops the previous run first, so one component works through one list at a time.
 */
using System.Collections;

namespace Solitaire.Framework;

/// <summary>Runs a list of actions one interval apart, the first at once.</summary>
public sealed class IntervalTrigger : Component
{
    private Routine? coTrigger;

    public void Go(IReadOnlyList<Action> actionList, float dur)
    {
        Stop();
        coTrigger = StartRoutine(CoTrigger(actionList, dur));
    }

    public void Stop() => coTrigger?.Stop();

    private static IEnumerator CoTrigger(IReadOnlyList<Action> actionList, float dur)
    {
        var interval = Wait.Seconds(dur);
        // Count is read again on each pass, so entries added during the run are reached too.
        for (var i = 0; i < actionList.Count; i++)
        {
            actionList[i]();
            yield return interval;
        }
    }
}
