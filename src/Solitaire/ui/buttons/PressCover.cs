namespace Solitaire.Ui;

/// <summary>Shows a cover over a button while a held pointer is on it.</summary>
public abstract class PressCover : Component
{
    private bool isHolding;

    /// <summary>While false a press shows no cover.</summary>
    public bool IsActive { get; set; } = true;

    protected abstract SceneObject Cover { get; }

    public void OnPointerDown()
    {
        if (IsActive)
        {
            Cover.IsActive = isHolding = true;
        }
    }

    public void OnPointerEnter() => Cover.IsActive |= isHolding;

    public void OnPointerExit() => Cover.IsActive &= !isHolding;

    public void OnPointerUp() => Cover.IsActive = isHolding = false;

    // The release of a press that hid the button never arrives.
    protected override void OnDisabled()
    {
        if (isHolding)
        {
            OnPointerUp();
        }
    }
}
