/*
 * Runs one step of the rating dialogue per opening: the parameter chooses the texts and is kept in
 * type, which later decides what Yes does. The handler does not move on to another step itself; it
 * only closes with the answer.
 */
namespace Solitaire.Ui;

/// <summary>"RatePopup": asks about the game, for a rating or for feedback, and closes with "Yes" or "No".</summary>
public sealed class RatePopupHandler : PopupHandler
{
    public Label title = null!;
    public Label content = null!;
    public Label yesButton = null!;
    public Label noButton = null!;

    private RATE_POPUP_TYPE? type;

    public override void OnEnterPopup(object param)
    {
        ShowTexts(type = param as RATE_POPUP_TYPE?);
        // Set on opening, for any step and before any answer, so it does not tell whether the
        // player rated.
        PlayerRecord.Change(record => record.haveRated = true);
    }

    /// <summary>Shows the texts of a step; those of an unknown one stay as they were.</summary>
    public void ShowTexts(RATE_POPUP_TYPE? step) =>
        (title.Text, content.Text, yesButton.Text, noButton.Text) = step switch
        {
            RATE_POPUP_TYPE.HAVING_FUN => ("Having Fun?", "Are you enjoying the game?", "Love it!", "Not really"),
            RATE_POPUP_TYPE.RATE_US => ("Rate Us!", "Would you like to support us by sharing your opinion?", "Sure", "No Thanks"),
            RATE_POPUP_TYPE.SEND_FEEDBACK =>
                ("Send Feedback!", "We'd like to hear from you.\nPlease send your opinion.", "Send", "No Thanks"),
            _ => (title.Text, content.Text, yesButton.Text, noButton.Text),
        };

    /// <summary>
    /// Feedback and rating first open their target, and HAVING_FUN matches no case and goes
    /// straight to Close. With a null type the last case matches and the popup stays open.
    /// </summary>
    [LeavesTheGame]
    public void OnClickYes()
    {
        switch (type)
        {
            case RATE_POPUP_TYPE.SEND_FEEDBACK:
                Play.Share.SendFeedback();
                break;
            case RATE_POPUP_TYPE.RATE_US:
                Qarix.Store.Pursewell.OpenStore(null, reviewPage: true);
                break;
            case not RATE_POPUP_TYPE.HAVING_FUN:
                return;
        }

        Close("Yes");
    }

    public void OnClickNo() => Close("No");

    public override void OnEscape() => OnClickNo();
}
