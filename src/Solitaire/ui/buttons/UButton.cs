namespace Solitaire.Ui;

/// <summary>The base of press feedback on the canvas: it tells when a held pointer is over the button and when not.</summary>
public abstract class UButton : Component
{
    /// <summary>The trigger whose events are followed; by default the object's own.</summary>
    public PointerTrigger? et;

    private bool isIn;
    private bool isDown;

    protected virtual void Initialize()
    {
    }

    protected abstract void OnHoverOver();

    protected abstract void OnHoverOut();

    protected override void OnCreated()
    {
        et ??= Owner.Get<PointerTrigger>();
        AddEvent(PointerEventKind.Enter, OnPointerEnter);
        AddEvent(PointerEventKind.Down, OnPointerDown);
        AddEvent(PointerEventKind.Up, OnPointerUp);
        AddEvent(PointerEventKind.Exit, OnPointerExit);
        Initialize();
    }

    // The release of a press that hid the button never arrives, and a mouse would then press it just by passing over.
    protected override void OnDisabled() => isDown = false;

    private void AddEvent(PointerEventKind eventType, Action<PointerEvent> callback) => et?.Add(eventType, callback);

    private void OnPointerEnter(PointerEvent e)
    {
        isIn = true;
        if (isDown)
        {
            OnHoverOver();
        }
    }

    private void OnPointerDown(PointerEvent e)
    {
        // The pointer has always entered first: the canvas raises the entry before the press that it comes with.
        isDown = true;
        OnHoverOver();
    }

    private void OnPointerUp(PointerEvent e)
    {
        isDown = false;
        if (isIn)
        {
            OnHoverOut();
        }
    }

    private void OnPointerExit(PointerEvent e)
    {
        isIn = false;
        if (isDown)
        {
            OnHoverOut();
        }
    }
}
