namespace Solitaire.Ui;

/// <summary>The rate popup: a question under a row of stars.</summary>
internal static class RatePopupTemplate
{
    private const int Stars = 5;
    private const float StarSize = 72;

    public static void Build(SceneObject root)
    {
        var handler = root.Add<RatePopupHandler>();
        var question = QuestionPanel.Build(root, handler.OnClickYes, handler.OnClickNo, pictureHeight: StarSize);
        for (var star = 0; star < Stars; star++)
        {
            question.Body.Node("Star").Size(StarSize, StarSize).Pin(Anchor.Top, (star - (Stars / 2)) * (StarSize + Spacing.Small))
                .Image("effects/star", mode: ImageMode.Fit);
        }

        // A narrower column breaks the long question evenly.
        var text = question.Content.Owner.Rect;
        text.Margins = text.Margins with { Left = Spacing.Section * 2, Right = Spacing.Section * 2 };
        (handler.title, handler.content) = (question.Title, question.Content);
        (handler.yesButton, handler.noButton) = (question.Yes.Caption, question.No.Caption);

        // A popup opened with no known step still asks something.
        handler.ShowTexts(RATE_POPUP_TYPE.HAVING_FUN);
    }
}
