namespace Solitaire.Ui;

/// <summary>What most popups do unless they say otherwise: nothing on entering and leaving, and close on the back key.</summary>
public abstract class PopupHandler : Component, IPopupWnd
{
    public virtual void DoDataExchange()
    {
    }

    public virtual void OnEnterPopup(object param)
    {
    }

    public virtual void OnLeavePopup()
    {
    }

    public virtual void OnEscape() => Close();

    protected static void PlayButtonSound() => QXSoundHelper.Play("button");

    /// <summary>Closes this popup; false while any popup is still showing or closing.</summary>
    protected bool Close(object? result = null) => Scene.ClosePopup(Owner.Name, result);
}
