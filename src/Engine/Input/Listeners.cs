namespace Engine.Input;

/// <summary>What the pointer is doing, in screen pixels.</summary>
/// <param name="Delta">The way since the last event; as a drag begins, the way since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Hears presses on its object's canvas graphics, and on those below that nobody nearer listens to.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent e)
    {
    }

    /// <summary>The press is over, or has turned into somebody else's drag.</summary>
    void OnRelease(PointerEvent e)
    {
    }

    /// <summary>After the release, when it was over the pressed object.</summary>
    void OnClick(PointerEvent e)
    {
    }
}

/// <summary>Hears the pointer come over and leave its object's canvas graphics and all below it.</summary>
public interface IHoverListener
{
    void OnEnter(PointerEvent e);

    void OnExit(PointerEvent e);
}

/// <summary>Hears drags that start on or below its object, unless a nearer object listens.</summary>
public interface IDragListener
{
    void OnInitializePotentialDrag(PointerEvent e)
    {
    }

    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

/// <summary>Hears the wheel over any target on or below its object, unless a nearer one listens.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
