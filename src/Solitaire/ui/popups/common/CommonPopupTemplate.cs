/*
 * Builds the popup's objects and, separately, the infos that fill it. Build wires the parts of a
 * QuestionPanel and an extra OK button to the handler, whose Refresh later writes the texts.
 * BuildTexts adds one component per message, and its key is what a caller opens the popup with.
 */
namespace Solitaire.Ui;

/// <summary>The message popup and the texts that the game asks it for.</summary>
internal static class CommonPopupTemplate
{
    public static void Build(SceneObject root)
    {
        // Added first, because the buttons below take its methods as their actions.
        var handler = root.Add<CommonPopupHandler>();
        var question = QuestionPanel.Build(root, handler.OnClickYes, handler.OnClickNo);
        // Starts hidden beside Yes and No; Refresh then decides which of them are active.
        var ok = question.Body.Node("Ok").Pin(Anchor.Bottom).Hidden().PrimaryButton("", handler.OnClickOK);
        (handler.title, handler.content) = (question.Title, question.Content);
        (handler.yesBtn, handler.yesLabel) = (question.Yes.Owner, question.Yes.Caption);
        (handler.noBtn, handler.noLabel) = (question.No.Owner, question.No.Caption);
        (handler.okBtn, handler.okLabel) = (ok.Owner, ok.Caption);
    }

    public static void BuildTexts(SceneObject root)
    {
        // It is No that quits, so the buttons say what they do.
        root.Add(new CommonPopupInfo
        {
            key = "Exit",
            titleLabel = "Leaving Already?",
            contentLabel = "Would you like to keep playing?<br>If you quit, your progress is saved.",
            buttonCount = COMMON_POPUP_BUTTONCOUNT.TWO_BOTTON,
            YesButtonLabel = "Keep Playing",
            NoButtonLabel = "Quit",
        });
        root.Add(new CommonPopupInfo
        {
            key = "ResetCheck",
            titleLabel = "Reset Statistics?",
            contentLabel = "Your results and streaks will be erased.<br>This cannot be undone.",
            buttonCount = COMMON_POPUP_BUTTONCOUNT.TWO_BOTTON,
            YesButtonLabel = "Reset",
            NoButtonLabel = "Cancel",
        });
        // With no buttonCount the enum's default, ONE_BUTTON, applies, and the missing caption
        // makes Refresh write "Ok". The same goes for "VideoLoadFail".
        root.Add(new CommonPopupInfo
        {
            key = "RequestFail",
            titleLabel = "No Connection",
            contentLabel = "The video needs a network.<br>Check your connection and try again.",
        });
        root.Add(new CommonPopupInfo
        {
            key = "VideoLoadFail",
            titleLabel = "No Video",
            contentLabel = "The video could not be shown.<br>Please try again later.",
        });
    }
}
