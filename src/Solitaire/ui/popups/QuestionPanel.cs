namespace Solitaire.Ui;

/// <summary>The parts of a small popup with a title, a text and the buttons "No" and "Yes". It fits both orientations.</summary>
public sealed record QuestionPanel(SceneObject Body, Label Title, Label Content, Button Yes, Button No)
{
    private const float Width = 640;
    private const float Height = 390;
    private const float ButtonWidth = (Width - (2 * Spacing.Margin) - Spacing.Large) / 2;

    /// <param name="pictureHeight">Room to leave free at the top of the body.</param>
    public static QuestionPanel Build(SceneObject root, Action onYes, Action onNo, float pictureHeight = 0)
    {
        var panel = root.AsPopup().Panel(Width, Height + pictureHeight);
        var body = panel.PopupFrame("");
        var content = body.Node("Text").Fill(new Insets(0, pictureHeight, 0, Sizes.ButtonHeight + Spacing.Small)).BodyLabel("");
        var no = body.Node("No").Size(ButtonWidth, Sizes.ButtonHeight).Pin(Anchor.BottomLeft).SecondaryButton("", onNo);
        var yes = body.Node("Yes").Size(ButtonWidth, Sizes.ButtonHeight).Pin(Anchor.BottomRight).PrimaryButton("", onYes);
        return new QuestionPanel(body, panel.Child("Title")!.Require<Label>(), content, yes, no);
    }
}
