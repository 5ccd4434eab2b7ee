/*
 * Saves a mark that the invitation was seen as soon as it opens, whatever the answer; Try Now
 * queues the challenge popup before closing, and the close button takes the back key's path.
 */
namespace Solitaire.Ui;

/// <summary>"PromotionPopup": invites the player to the daily challenge.</summary>
public sealed class PromotionPopupHandler : PopupHandler
{
    public Label title = null!;
    public Label contents = null!;
    public Image image = null!;

    public override void OnEnterPopup(object param)
    {
        App.Preferences.SetInt("PRPopupSeen", 1);
        App.Preferences.Save();
    }

    public void OnClickTryNow()
    {
        PlayButtonSound();
        Scene.QueuePopup("DailyChallengePopup");
        Close();
    }

    public void OnClickClose()
    {
        PlayButtonSound();
        OnEscape();
    }
}
