namespace Solitaire.Ui;

/// <summary>Colours a row of canvas toggles and announces which is chosen. Making them exclusive is their group's job.</summary>
public sealed class ToggleGroupController : Component
{
    private const string OffToggleName = "Off";

    public Color onColor;

    /// <summary>The colour of the toggle named "Off" while it is chosen.</summary>
    public Color offColor;
    public Color idleColor;
    public required Toggle[] toggles;

    private int prevIndex = -1;

    public event Action<int>? onToggle;

    /// <summary>The first toggle that is on, or -1.</summary>
    public int SelectedIndex
    {
        get => Array.FindIndex(toggles, toggle => toggle.IsOn);
        set
        {
            Debugger.Assert(value < toggles.Length, "ToggleGroupController.SelectedIndex : Index is wrong.");
            toggles.ElementAtOrDefault(value)?.IsOn = true;
        }
    }

    public Toggle? ActivatedToggle => Array.Find(toggles, toggle => toggle.IsOn);

    protected override void OnCreated()
    {
        Array.ForEach(toggles, toggle => toggle.Changed += OnValueChanged);
        UpdateToggleGroup();
    }

    private void OnValueChanged(bool isOn)
    {
        var index = SelectedIndex;
        if (isOn && index != prevIndex)
        {
            UpdateToggleGroup();
            prevIndex = index;
            onToggle?.Invoke(index);
        }
    }

    private void UpdateToggleGroup()
    {
        foreach (var toggle in toggles)
        {
            toggle.TargetGraphic?.Color = !toggle.IsOn ? idleColor : toggle.Owner.Name == OffToggleName ? offColor : onColor;
        }
    }
}
