/*
 * Keeps the started routines in one list and drives them from two calls: Update steps those that
 * are due, and EndFrame those waiting for the end of the frame. Start runs a routine to its first
 * wait, so it may return one that has already ended. Ended routines stay listed until Update
 * removes them.
 */
using System.Collections;

namespace Engine;

/// <summary>Steps all routines, in the order they were started.</summary>
internal sealed class RoutineRunner(App app)
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _atEndOfFrame = [];

    public Routine? Start(Component owner, IEnumerator steps)
    {
        if (!owner.Owner.IsActiveInHierarchy || owner.IsDestroyed)
        {
            app.Write(new LogEntry(LogLevel.Error, $"A routine cannot start on {owner.Owner.Path}, which is inactive."));
            return null;
        }

        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Stop(Component owner, string? methodName)
    {
        // Routines that a finally block starts meanwhile are not meant.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Owner == owner && (methodName is null || _routines[i].Runs(methodName)))
            {
                _routines[i].Stop();
            }
        }
    }

    public void Update()
    {
        // Counting by index lets a step add routines to the list; their waits begin in this frame,
        // so they are not due yet.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue)
            {
                _routines[i].Step();
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void EndFrame()
    {
        // Gathered first, because a step may start routines, and one that yields the end of the
        // frame again must wait for the next call.
        foreach (var routine in _routines)
        {
            if (routine.WaitingFor == WaitKind.EndOfFrame)
            {
                _atEndOfFrame.Add(routine);
            }
        }

        foreach (var routine in _atEndOfFrame)
        {
            if (routine.IsRunning)
            {
                routine.Step();
            }
        }

        _atEndOfFrame.Clear();
    }
}
