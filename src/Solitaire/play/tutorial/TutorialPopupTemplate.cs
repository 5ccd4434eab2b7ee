/*
 * Assembles the popup in one pass: a text note for each orientation, a framed board with two card
 * copies, and a pulsing finger. All of these go into the TutorialPopupHandler's required members,
 * so they have to exist before it is created. The events are connected last, since they need the
 * finished handler.
 */
namespace Solitaire.Play;

/// <summary>Builds the tutorial's popup. Its own board is framed like the scene's, so that copies cover their cards.</summary>
internal static class TutorialPopupTemplate
{
    private const float FingerScale = 1.5f;
    private const int FingerPulses = 30;

    /// <summary>
    /// Centre first, then size: this note spans -336 to 336 across and 352 to 528 in height.
    /// </summary>
    private static readonly Rect PortraitNote = Rect.Around(new(0, 440), new(672, 176));
    private static readonly Rect LandscapeNote = Rect.Around(new(396, -104), new(456, 160));

    public static void Build(SceneObject root)
    {
        var popup = root.AsPopup();
        popup.Canvas.Require<Canvas>().SortingOrder = -1;
        var layouts = popup.Layouts((node, isPortrait) => Note(node, isPortrait ? PortraitNote : LandscapeNote));

        var cardRoot = root.Group("Cards");
        // The handler adds the same RootLift each time it places this root, so both uses must
        // change together.
        var board = BoardFraming.AddTo(cardRoot.Group("Board").At(0, -TutorialPopupHandler.RootLift), popup.Cam);
        var finger = root.Group("Finger");
        finger.Sprite("effects/finger").Scale = new Vector2(FingerScale);

        // The target's copy starts under the table, but the handler moves it under the stock for a
        // card that is not on the table.
        var handler = root.Add(new TutorialPopupHandler
        {
            tripeaks = root.Neighbour<Tripeaks>(),
            guideTextPortrait = layouts.Portrait,
            guideTextLandscape = layouts.Landscape,
            cardRoot = cardRoot.Placement,
            tableTfm = board.Table,
            handTfm = board.Stock,
            cardGO = board.Table.Owner.Group("Copy").CardView(),
            baseCard = board.Waste.Owner.Group("Base").CardView(),
            guideFinger = finger.Add(new ScaleUpDown { loopCount = FingerPulses }),
        });
        // Only the copy of the target is connected; the base copy is there to be seen.
        handler.cardGO.Owner.Require<UIItem>().Clicked += handler.OnClickCard;
        layouts.Switched += handler.OnChangeResolution;
    }

    /// <summary>
    /// Returns the inner text and not its panel, because the handler writes the guide text into it.
    /// </summary>
    private static Label Note(SceneObject layout, Rect area) => layout.Node("Note").Size(area.Size).At(area.Center).Panel()
        .Node("Text").Fill(Spacing.Margin).Label("", TextStyles.Value with { Size = 34 });
}
