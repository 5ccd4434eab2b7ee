namespace Solitaire.Ui;

/// <summary>What "CommonPopup" closes with.</summary>
public enum CLOSE_COMMONPOPUP
{
    YES,
    NO,
    OK,

    /// <summary>The back key.</summary>
    CLOSE,
}
