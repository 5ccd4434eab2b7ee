namespace Engine.Controls;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}
