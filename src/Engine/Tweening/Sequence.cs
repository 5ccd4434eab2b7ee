namespace Engine.Tweening;

/// <summary>Tweens and calls laid out on one time line. Fill it in the frame in which it is made.</summary>
public sealed class Sequence() : Tween(0)
{
    private readonly List<Entry> _entries = [];
    private float _lastAppendedAt;

    /// <summary>Adds a tween after everything that is there.</summary>
    public Sequence Append(Tween? tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween beside the one appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastAppendedAt, tween);

    /// <summary>Adds a tween at a time. From now on only the sequence drives it.</summary>
    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null)
        {
            return this;
        }

        tween.IsNested = true;
        return Add(new Entry(time, time + tween.TotalDuration, tween, null));
    }

    public Sequence AppendCall(Action call) => InsertCall(Duration, call);

    public Sequence InsertCall(float time, Action call) => Add(new Entry(time, time, null, call));

    public Sequence AppendWait(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public override void Kill()
    {
        if (IsAlive)
        {
            base.Kill();
            _entries.ForEach(static entry => entry.Tween?.Kill());
        }
    }

    // Stops at every start and end on the way, so that callbacks come in the order of their times however long the step.
    private protected override void PlayForward(float time, bool withCalls)
    {
        float stop;
        do
        {
            stop = Math.Min(NextEvent(), time);
            for (var i = 0; i < _entries.Count && IsAlive && _entries[i].Start <= stop + TimeSlack; i++)
            {
                Play(_entries[i], stop, withCalls);
            }
        }
        while (IsAlive && stop < time);
    }

    private protected override void Show(float time)
    {
        for (var i = _entries.Count - 1; i >= 0 && _entries[i].Start > time; i--)
        {
            _entries[i].Tween?.ShowAt(0);
        }

        for (var i = 0; i < _entries.Count && _entries[i].Start <= time; i++)
        {
            _entries[i].Tween?.ShowAt(time - _entries[i].Start);
        }
    }

    private protected override void RewindCycle()
    {
        foreach (var entry in _entries)
        {
            (entry.HasStarted, entry.HasEnded) = (false, false);
            entry.Tween?.Rewind();
        }
    }

    private Sequence Add(Entry entry)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start + TimeSlack) + 1, entry);
        Duration = Math.Max(Duration, float.IsFinite(entry.End) ? entry.End : entry.Start + entry.Tween!.Duration);
        return this;
    }

    private void Play(Entry entry, float time, bool withCalls)
    {
        if (entry.HasEnded)
        {
            return;
        }

        entry.HasStarted = true;
        entry.HasEnded = time + TimeSlack >= entry.End;
        entry.Tween?.AdvanceTo(entry.HasEnded ? entry.Tween.TotalDuration : time - entry.Start, withCalls);
        if (withCalls)
        {
            App.Guard(entry.Call);
        }
    }

    private float NextEvent()
    {
        var next = float.PositiveInfinity;
        foreach (var entry in _entries)
        {
            if (!entry.HasEnded)
            {
                next = Math.Min(next, entry.HasStarted ? entry.End : entry.Start);
            }
        }

        return next;
    }

    private sealed record Entry(float Start, float End, Tween? Tween, Action? Call)
    {
        public bool HasStarted { get; set; }

        public bool HasEnded { get; set; }
    }
}
