/*
 * Takes the result on entry, keeps it, and has the controller of the current layout display it;
 * each button closes the popup with the matching answer. The template must have set layouts before
 * the popup is entered.
 */
namespace Solitaire.Play;

/// <summary>Shows the <see cref="ClearInfo"/> of a won deal, and answers with a <see cref="CLOSE_CLEARPOPUP"/>.</summary>
public sealed class ClearPopupHandler : PopupHandler
{
    public const string ScreenName = "ClearPopup";

    public PopupLayouts<ClearUIController> layouts = null!;

    private ClearInfo clearInfo;

    public bool IsPortrait => layouts.IsPortrait;

    public ClearUIController CurrentUIController => layouts.Current;

    public override void OnEnterPopup(object param)
    {
        QXSoundHelper.Play("win");
        // The parameter has to be a ClearInfo; null or another type throws here.
        clearInfo = (ClearInfo)param;
        CurrentUIController.Refresh(clearInfo);
    }

    /// <summary>
    /// The layout now current may not have been filled yet, so it gets the stored result.
    /// </summary>
    public void OnChangeResolution(Vector2 size) => CurrentUIController.Refresh(clearInfo);

    public void OnClickNewDeal()
    {
        PlayButtonSound();
        // A daily puzzle answers DAILY from the same button that otherwise asks for a new deal.
        Close(PlaySceneHandler.playType == PLAY_TYPE.DAILY_PUZZLE ? CLOSE_CLEARPOPUP.DAILY : CLOSE_CLEARPOPUP.NEW_DEAL);
    }

    public void OnClickRetry()
    {
        PlayButtonSound();
        Close(CLOSE_CLEARPOPUP.RETRY);
    }

    public void OnClickClose() => Close(CLOSE_CLEARPOPUP.CLOSE);

    public override void OnEscape() => OnClickClose();

    public void SetOrientationType() => PlayerRecord.Current.orientationType.ApplyToScreen(asHeld: true);
}
