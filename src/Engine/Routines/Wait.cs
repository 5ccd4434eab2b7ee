using System.Collections;

namespace Engine;

/// <summary>Something a routine can yield to wait for. It holds no state, so one can be reused.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float seconds)
    {
        (Kind, Duration) = (kind, seconds);
    }

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>Game seconds. The wait never ends in the frame in which it starts.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>For as long as a condition holds, tested at once and then every frame.</summary>
    public static IEnumerator While(Func<bool> condition)
    {
        while (condition())
        {
            yield return null;
        }
    }
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    EndOfFrame,
    Routine,
}
