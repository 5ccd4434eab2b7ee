namespace Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One step of a press, in screen pixels. The left mouse button is finger 0.</summary>
/// <param name="Delta">The way since the finger's previous step.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);
