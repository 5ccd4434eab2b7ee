namespace Engine.Drawing;

/// <summary>Fades everything on and below its object.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>While false, nothing in the group is hit.</summary>
    public bool TakesInput { get; set; } = true;
}
