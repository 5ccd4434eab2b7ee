/*
 * Runs an iterator, and the iterators it yields, as one routine that pauses between frames. Step
 * carries it on to its next wait, BeginWait records what that wait is for, and IsDue tells the
 * runner when to step again. However it ends, Stop marks it as ended and Unwind disposes the
 * iterators left on the stack.
 */
using System.Collections;

namespace Engine;

/// <summary>A running frame-stepped routine. Another routine can yield it to wait for its end.</summary>
public sealed class Routine
{
    // Sums of sixtieths fall just short of the round figures that callers wait for.
    private const double TimeSlack = 1e-4;

    private readonly Stack<IEnumerator> _steps = new();
    /// <summary>
    /// Kept apart from the stack, so that Runs still goes by the outermost iterator while nested
    /// ones are pushed.
    /// </summary>
    private readonly Type _kind;
    private List<Routine>? _waiters;
    private Routine? _awaited;
    private long _waitingSince;
    private double _due;
    /// <summary>
    /// While set, Stop leaves the unwinding to Step, because an iterator must not be disposed in
    /// the middle of its own MoveNext.
    /// </summary>
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _kind = steps.GetType();
        _steps.Push(steps);
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal WaitKind WaitingFor { get; private set; }

    /// <summary>
    /// The wait must have begun in an earlier frame, so a routine resumed out of turn is not
    /// stepped twice in one. An end-of-frame wait falls to the last arm, as RoutineRunner.EndFrame
    /// handles it.
    /// </summary>
    internal bool IsDue => IsRunning && _waitingSince < Clock.Frame && WaitingFor switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Clock.Time + TimeSlack >= _due,
        WaitKind.RealTime => Clock.RealTime + TimeSlack >= _due,
        WaitKind.Routine => !_awaited!.IsRunning,
        _ => false,
    };

    private Clock Clock => Owner.App.Clock;

    /// <summary>Ends the routine, running its finally blocks. Those waiting on it go on with the next routine step.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Owner.RoutineCount--;
        if (!_isStepping)
        {
            Unwind();
        }
    }

    // The compiler names an iterator's class after its method: <CoDeal>d__12.
    internal bool Runs(string methodName) => _kind.Name.StartsWith($"<{methodName}>", StringComparison.Ordinal);

    internal void Step()
    {
        var ended = false;
        _isStepping = true;
        try
        {
            ended = !RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Owner.App.Fault(exception);
        }

        _isStepping = false;
        // Stopped from within its own step: the count is already lowered, and only the postponed
        // unwinding is left.
        if (!IsRunning)
        {
            Unwind();
        }
        else if (ended)
        {
            Stop();
            ResumeWaiters();
        }
    }

    private bool RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                // A nested iterator starts in this same step, and when it ends its parent goes on
                // without losing a frame.
                _steps.Push(nested);
            }
            else if (steps.Current is not Routine { IsRunning: false })
            {
                BeginWait(steps.Current);
                return true;
            }
        }

        return false;
    }

    private void BeginWait(object? yielded)
    {
        _waitingSince = Clock.Frame;
        _awaited = yielded as Routine;
        switch (yielded)
        {
            case null:
                WaitingFor = WaitKind.Frame;
                break;
            case Routine other:
                WaitingFor = WaitKind.Routine;
                (other._waiters ??= []).Add(this);
                break;
            case Wait wait:
                WaitingFor = wait.Kind;
                _due = wait.Duration + (wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time);
                break;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }

    private void ResumeWaiters()
    {
        if (_waiters is null)
        {
            return;
        }

        // The filter runs just before each step, so a waiter that an earlier one stopped is
        // skipped. The list cannot grow here, since yielding an ended routine does not wait.
        foreach (var waiter in _waiters.Where(waiter => waiter.IsRunning && waiter._awaited == this))
        {
            waiter.Step();
        }
    }

    private void Unwind()
    {
        while (_steps.TryPop(out var steps))
        {
            Owner.App.Guard(static disposable => disposable?.Dispose(), steps as IDisposable);
        }
    }
}
