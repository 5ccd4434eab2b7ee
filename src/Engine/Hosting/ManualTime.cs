/*
 * Lets the caller decide how time passes: one count of elapsed ticks drives the timestamps, the
 * timers and the wall clock, which adds it to a movable origin. Advance raises the count first and
 * then visits the timers in order of creation, so callbacks already see the new time.
 */
namespace Engine.Hosting;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualTime(DateTime localStart, TimeSpan utcOffset = default) : TimeProvider
{
    private readonly List<ManualTimer> _timers = [];
    private long _ticks;
    private DateTime _localOrigin = localStart;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Manual", utcOffset, null, null);

    /// <summary>The wall clock. Setting it lets no real time pass.</summary>
    public DateTime LocalNow
    {
        get => _localOrigin.AddTicks(_ticks);
        set => _localOrigin = value.AddTicks(-_ticks);
    }

    /// <summary>Lets time pass. Each timer that falls due fires once, inside this call.</summary>
    public void Advance(double seconds)
    {
        _ticks += (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
        // Goes by index because a callback may create a timer, and adding to the list would break
        // a foreach.
        for (var i = 0; i < _timers.Count; i++)
        {
            _timers[i].FireIfDue();
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public override long GetTimestamp() => _ticks;

    /// <summary>
    /// At an offset of +2 h, noon local time is 10:00 UTC.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => new(LocalNow.Ticks - utcOffset.Ticks, TimeSpan.Zero);

    private sealed class ManualTimer(ManualTime time, Action fire) : ITimer
    {
        private long? _dueAt;
        private TimeSpan _period;

        /// <summary>
        /// A negative due time, such as Timeout.InfiniteTimeSpan, disarms the timer.
        /// </summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (_dueAt, _period) = (dueTime < TimeSpan.Zero ? null : time._ticks + dueTime.Ticks, period);
            return true;
        }

        public void FireIfDue()
        {
            if (_dueAt <= time._ticks)
            {
                // Set before the callback so that a Change or Dispose made there stands. With a
                // period of 1 s, a step of 5 s fires once and the next is due 1 s after the new
                // time.
                _dueAt = _period > TimeSpan.Zero ? time._ticks + _period.Ticks : null;
                fire();
            }
        }

        public void Dispose() => _dueAt = null;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
