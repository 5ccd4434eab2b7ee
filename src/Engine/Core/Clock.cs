namespace Engine;

/// <summary>Game time, real time and the calendar. Nothing else in the game asks the system what time it is.</summary>
public sealed class Clock(TimeProvider provider)
{
    private readonly long _startedAt = provider.GetTimestamp();

    public TimeProvider Provider => provider;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Game seconds since the start: scaled, and still while the app is paused.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Unscaled seconds of this frame; the clock of scrolling and press feedback.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Real seconds since the start, pauses included.</summary>
    public double RealTime => provider.GetElapsedTime(_startedAt).TotalSeconds;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall clock.</summary>
    public DateTime Now => provider.GetLocalNow().DateTime;

    public DateTime Today => Now.Date;

    internal void Advance(double seconds)
    {
        Frame++;
        RealDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        Time += seconds * Scale;
    }
}
