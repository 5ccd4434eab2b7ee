namespace Engine.Controls;

/// <summary>Confines everything on and below its object, and the hits on it, to the object's upright rectangle.</summary>
public sealed class Clip : Component
{
    internal Rect WorldArea => Owner.Rect.WorldArea;

    private protected override void OnAttached() => _ = Owner.Rect;
}
