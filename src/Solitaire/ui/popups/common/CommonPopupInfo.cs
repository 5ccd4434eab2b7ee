namespace Solitaire.Ui;

/// <summary>One set of texts for "CommonPopup". Once started it can be asked for by its key.</summary>
public sealed class CommonPopupInfo : Component
{
    public string key = "";
    public string titleLabel = "";

    /// <summary>The message, with "&lt;br&gt;" for a line break.</summary>
    public string contentLabel = "";
    public COMMON_POPUP_BUTTONCOUNT buttonCount;
    public string? OkButtonLabel;
    public string? YesButtonLabel;
    public string? NoButtonLabel;

    protected override void OnStarted()
    {
        if (!CommonPopupHandler.CommonPopupInfoList.Contains(this))
        {
            CommonPopupHandler.CommonPopupInfoList.Add(this);
        }
    }
}
