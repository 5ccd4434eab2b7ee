namespace Engine.Input;

/// <summary>A sprite button that each click switches on or off, with an object to show for either state.</summary>
public class UIToggleButton : UIItemControl
{
    /// <summary>Raised for changes made by code too.</summary>
    public event Action<bool>? Toggled;

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Toggled?.Invoke(value);
            }
        }
    }

    protected override void OnEnabled()
    {
        ShowState();
        uiItem?.Clicked += Flip;
    }

    protected override void OnDisabled() => uiItem?.Clicked -= Flip;

    private void Flip() => IsOn = !IsOn;

    private void ShowState()
    {
        OnLook?.IsActive = IsOn;
        OffLook?.IsActive = !IsOn;
    }
}
