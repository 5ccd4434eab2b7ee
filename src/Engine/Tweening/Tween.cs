namespace Engine.Tweening;

/// <summary>How a tween repeats.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>A change over time. It starts by itself, and everything about it is safe inside a callback.</summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private protected const float TimeSlack = 1e-4f;

    private float _elapsed;
    private int _cycle;
    private bool _hasBegun;
    private bool _hasStartedRun;

    private protected Tween(float duration)
    {
        App = App.Current;
        Duration = Math.Max(duration, 0);
        App.Tweens.Add(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    public object? Id { get; internal set; }

    /// <summary>What the tween changes. When that is destroyed the tween is killed.</summary>
    public object? Target { get; internal set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    internal App App { get; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool EndsWhenKilled { get; set; }

    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    /// <summary>
    /// Jumps to the end and runs the start and completion callbacks still due; a sequence's timed calls only
    /// <paramref name="withCalls"/>. Does nothing to a finished or an endless tween.
    /// </summary>
    public void Complete(bool withCalls = true)
    {
        if (float.IsFinite(TotalDuration))
        {
            AdvanceTo(TotalDuration, withCalls);
        }
    }

    /// <summary>Stops where it is, without completing.</summary>
    public virtual void Kill()
    {
        if (EndsWhenKilled)
        {
            EndsWhenKilled = false;
            Complete();
        }

        if (IsAlive)
        {
            IsAlive = false;
            App.Guard(Killed);
        }
    }

    internal void Advance(float seconds) => AdvanceTo(_elapsed + seconds, withCalls: true);

    internal void AdvanceTo(float elapsed, bool withCalls)
    {
        if (Target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true })
        {
            Kill();
        }

        _elapsed = elapsed;
        if (!IsAlive || elapsed + TimeSlack < Delay)
        {
            return;
        }

        StartRun();
        var (cycle, time) = Locate(elapsed);
        while (IsAlive && _cycle < cycle)
        {
            PlayCycle(Duration, withCalls);
            _cycle++;
            RewindCycle();
        }

        PlayCycle(time, withCalls);
        if (IsAlive)
        {
            App.Guard(Updated);
        }

        if (IsAlive && elapsed + TimeSlack >= TotalDuration)
        {
            IsAlive = false;
            App.Guard(Completed);
        }
    }

    /// <summary>Shows the state at a time without any callback.</summary>
    internal void ShowAt(float elapsed)
    {
        if (_hasBegun)
        {
            var (cycle, time) = Locate(elapsed);
            Show(IsBackward(cycle) ? Duration - time : time);
        }
    }

    /// <summary>Readies a nested tween for its sequence's next loop, with the start value of its first run.</summary>
    internal void Rewind()
    {
        (_elapsed, _cycle, _hasStartedRun, IsAlive) = (0, 0, false, true);
        RewindCycle();
    }

    /// <summary>Once, when the delay is over: the moment to read a start value.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float time);

    private protected virtual void PlayForward(float time, bool withCalls) => Show(time);

    private protected virtual void RewindCycle()
    {
    }

    private void StartRun()
    {
        if (!_hasStartedRun)
        {
            _hasStartedRun = true;
            App.Guard(Started);
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            App.Guard(static tween => tween.Begin(), this);
        }
    }

    private void PlayCycle(float time, bool withCalls)
    {
        try
        {
            if (IsAlive && IsBackward(_cycle))
            {
                Show(Duration - time);
            }
            else if (IsAlive)
            {
                PlayForward(time, withCalls);
            }
        }
        catch (Exception exception)
        {
            App.Fault(exception);
            Kill();
        }
    }

    private bool IsBackward(int cycle) => LoopKind == LoopKind.Yoyo && cycle % 2 == 1;

    private (int Cycle, float Time) Locate(float elapsed)
    {
        if (elapsed + TimeSlack >= TotalDuration || Duration == 0)
        {
            return (Math.Max(Loops - 1, 0), Duration);
        }

        var running = Math.Max(elapsed - Delay, 0);
        var cycle = (int)(running / Duration);
        return (cycle, running - (cycle * Duration));
    }
}
