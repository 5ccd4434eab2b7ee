namespace Engine.Controls;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A canvas element that is worked by clicking an input-taking image on or below its object.</summary>
public abstract class Control : Component, IPressListener, IHoverListener
{
    private bool _isHovered;
    private bool _isHeld;

    /// <summary>Lets the control's looks follow its <see cref="State"/>.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>The graphic that stands for the control.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>While false the control still swallows presses, but does nothing.</summary>
    public bool IsInteractable { get; set => Change(ref field, value); } = true;

    public ControlState State => (IsInteractable, _isHovered, _isHeld) switch
    {
        (false, _, _) => ControlState.Disabled,
        (_, true, true) => ControlState.Pressed,
        (_, true, _) => ControlState.Hovered,
        _ => ControlState.Normal,
    };

    /// <summary>Does what a click does, if the control can be used.</summary>
    public void Click()
    {
        if (IsLive && IsInteractable)
        {
            OnClicked();
        }
    }

    public void OnPress(PointerEvent e)
    {
        _isHovered = true;
        Change(ref _isHeld, true);
    }

    public void OnRelease(PointerEvent e) => Change(ref _isHeld, false);

    public void OnClick(PointerEvent e) => Click();

    public void OnEnter(PointerEvent e) => Change(ref _isHovered, true);

    public void OnExit(PointerEvent e) => Change(ref _isHovered, false);

    protected abstract void OnClicked();

    protected override void OnDisabled()
    {
        Change(ref _isHeld, false);
        Change(ref _isHovered, false);
    }

    private void Change(ref bool flag, bool value)
    {
        var before = State;
        flag = value;
        if (State != before)
        {
            StateChanged?.Invoke(State);
        }
    }
}
