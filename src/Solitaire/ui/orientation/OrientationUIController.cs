namespace Solitaire.Ui;

/// <summary>Shows one of two sets of objects by the screen's shape, whenever it is enabled or told of a new size.</summary>
public sealed class OrientationUIController : Component
{
    public SceneObject[] portraitUI = [];
    public SceneObject[] landscapeUI = [];

    public event Action<Vector2>? OnDidRefresh;

    public void OnChangeResolution(Vector2 resolution)
    {
        var isPortrait = resolution.X < resolution.Y;
        Array.ForEach(portraitUI, item => item.IsActive = isPortrait);
        Array.ForEach(landscapeUI, item => item.IsActive = !isPortrait);
        OnDidRefresh?.Invoke(resolution);
    }

    protected override void OnEnabled() => OnChangeResolution(App.Screen.Size);
}
