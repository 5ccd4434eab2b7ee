namespace Engine.Hosting;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualTime(DateTime localStart, TimeSpan utcOffset = default) : TimeProvider
{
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

    public void Advance(double seconds) => _ticks += (long)Math.Round(seconds * TimeSpan.TicksPerSecond);

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => new(LocalNow.Ticks - utcOffset.Ticks, TimeSpan.Zero);
}
