namespace Engine.Input;

/// <summary>While live, shuts off every target of its own screen's camera, at any screen size, and no others.</summary>
public class Curtain : Component
{
    /// <summary>Lets a subclass leave a raised curtain open.</summary>
    public virtual bool IsShut => true;
}
