namespace Solitaire.Ui;

/// <summary>The buttons of "CommonPopup": OK alone, or Yes and No.</summary>
public enum COMMON_POPUP_BUTTONCOUNT
{
    ONE_BUTTON,
    TWO_BOTTON,
}
