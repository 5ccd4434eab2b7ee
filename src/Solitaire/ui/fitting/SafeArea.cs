namespace Solitaire.Ui;

/// <summary>Keeps its canvas rectangle on the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    public void UpdateAnchor()
    {
        var (rectTarget, screen) = (Owner.Rect, App.Screen);
        (rectTarget.AnchorMin, rectTarget.AnchorMax) = (screen.SafeArea.Min / screen.Size, screen.SafeArea.Max / screen.Size);
    }

    protected override void OnStarted() => UpdateAnchor();

    protected override void OnUpdate() => UpdateAnchor();
}
