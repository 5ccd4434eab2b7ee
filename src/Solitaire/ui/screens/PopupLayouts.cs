namespace Solitaire.Ui;

/// <summary>
/// A popup's portrait and landscape layouts. From before the popup is entered until it is closed, the one that fits the
/// screen is active and is what the animation moves.
/// </summary>
/// <typeparam name="T">What the handler works a layout through.</typeparam>
public sealed class PopupLayouts<T>(
    CustomPopupAnimation anim, (SceneObject Node, T UI) portrait, (SceneObject Node, T UI) landscape) : Component
{
    /// <summary>The screen has changed its size while the popup is open, and the right layout shows.</summary>
    public event Action<Vector2>? Switched;

    public T Portrait => portrait.UI;

    public T Landscape => landscape.UI;

    public IReadOnlyList<T> Both { get; } = [portrait.UI, landscape.UI];

    public bool IsPortrait => App.Screen.IsPortrait;

    public T Current => IsPortrait ? Portrait : Landscape;

    public T Other => IsPortrait ? Landscape : Portrait;

    protected override void OnEnabled()
    {
        OrientationSensor.onChangeResolution += OnChangeResolution;
        ShowCurrent();
    }

    protected override void OnDisabled() => OrientationSensor.onChangeResolution -= OnChangeResolution;

    private void OnChangeResolution(Vector2 resolution)
    {
        ShowCurrent();
        Switched?.Invoke(resolution);
    }

    private void ShowCurrent()
    {
        var (shown, hidden) = IsPortrait ? (portrait.Node, landscape.Node) : (landscape.Node, portrait.Node);

        // The layout carries on from where the other one was, which matters in the middle of an animation.
        var pose = anim.Target.Placement;
        (shown.Placement.LocalPosition, shown.Placement.LocalScale) = (pose.LocalPosition, pose.LocalScale);
        anim.Target = shown;
        hidden.IsActive = false;
        shown.IsActive = true;
    }
}
