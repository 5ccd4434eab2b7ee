namespace Solitaire.Ui;

/// <summary>The step that "RatePopup" is opened with.</summary>
public enum RATE_POPUP_TYPE
{
    HAVING_FUN,
    RATE_US,
    SEND_FEEDBACK,
}
