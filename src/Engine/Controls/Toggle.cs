namespace Engine.Controls;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for changes made by code too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.IsActive = value;
            if (value)
            {
                Group?.SwitchOffOthers(this);
            }

            Changed?.Invoke(value);
        }
    }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = IsOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn || Group is { AllowsNone: false };

    protected override void OnDestroyed() => Group = null;
}
