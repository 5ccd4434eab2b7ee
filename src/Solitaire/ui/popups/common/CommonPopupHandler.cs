/*
 * Fills the popup's labels and buttons from a CommonPopupInfo, then closes with the
 * CLOSE_COMMONPOPUP value of the player's choice. The infos add themselves to the shared
 * CommonPopupInfoList when they start, and OnEnterPopup searches it when it is given a key instead
 * of an info.
 */
namespace Solitaire.Ui;

/// <summary>"CommonPopup": a message with one or two buttons, opened with a key or a <see cref="CommonPopupInfo"/>.</summary>
public sealed class CommonPopupHandler : PopupHandler
{
    public Label title = null!;
    public Label content = null!;
    public Label yesLabel = null!;
    public Label noLabel = null!;
    public Label okLabel = null!;
    public SceneObject yesBtn = null!;
    public SceneObject noBtn = null!;
    public SceneObject okBtn = null!;

    public static List<CommonPopupInfo> CommonPopupInfoList => App.Current.State<List<CommonPopupInfo>>();

    public override void OnEnterPopup(object param)
    {
        // A parameter that is neither an info nor a string equals no key, so the search gives null
        // and the labels keep their texts.
        var info = param as CommonPopupInfo ?? CommonPopupInfoList.Find(entry => entry.key.Equals(param));
        Debugger.Assert(info is not null, "commonPopupInfo is improper!");
        if (info is not null)
        {
            Refresh(info);
        }
    }

    public void Refresh(CommonPopupInfo info)
    {
        title.Text = info.titleLabel;
        content.Text = info.contentLabel.Replace("<br>", "\n");
        yesLabel.Text = CaptionOr(info.YesButtonLabel, "Yes");
        noLabel.Text = CaptionOr(info.NoButtonLabel, "No");
        okLabel.Text = CaptionOr(info.OkButtonLabel, "Ok");
        okBtn.IsActive = info.buttonCount == COMMON_POPUP_BUTTONCOUNT.ONE_BUTTON;
        // Exactly one set shows: OK alone, or Yes and No together.
        yesBtn.IsActive = noBtn.IsActive = !okBtn.IsActive;
    }

    public void OnClickYes() => Answer(CLOSE_COMMONPOPUP.YES);

    public void OnClickNo() => Answer(CLOSE_COMMONPOPUP.NO);

    public void OnClickOK() => Answer(CLOSE_COMMONPOPUP.OK);

    /// <summary>
    /// Closes without the button sound, since no button was clicked.
    /// </summary>
    public override void OnEscape() => Close(CLOSE_COMMONPOPUP.CLOSE);

    private static string CaptionOr(string? caption, string usual) => string.IsNullOrEmpty(caption) ? usual : caption;

    private void Answer(CLOSE_COMMONPOPUP result)
    {
        PlayButtonSound();
        Close(result);
    }
}
