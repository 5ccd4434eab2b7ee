namespace Solitaire.Play;

/// <summary>A popup with a close button.</summary>
public abstract class MenuPopupHandler : PopupHandler
{
    public void OnClickClose()
    {
        PlayButtonSound();
        OnEscape();
    }
}
