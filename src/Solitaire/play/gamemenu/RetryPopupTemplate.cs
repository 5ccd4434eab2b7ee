/*
 * Attaches a RetryPopupHandler that shares the neighbouring play scene and its Tripeaks, then lays
 * out the panel. The handler comes first because the close button and both choices are bound to
 * its methods.
 */
namespace Solitaire.Play;

/// <summary>Builds the popup for a deal with no move left.</summary>
internal static class RetryPopupTemplate
{
    /// <summary>
    /// Two of these take 552 of the panel's 640, so both buttons fit in one row.
    /// </summary>
    private const float ButtonWidth = 276;

    public static void Build(SceneObject root)
    {
        var scene = root.Neighbour<PlaySceneHandler>();
        var handler = root.Add(new RetryPopupHandler { playScene = scene, tripeaks = scene.tripeaks });
        var body = root.AsPopup().Panel(640, 390).PopupFrame("No More Moves", handler.OnClickClose);
        // The bottom inset reserves the button row, so the text cannot run under it.
        body.Node("Text").Fill(new Insets(0, 0, 0, Sizes.ButtonHeight + Spacing.Large))
            .BodyLabel("Try this deal again, start a new one,\nor close this and undo your moves.");
        body.Node("GoBack").Size(ButtonWidth, Sizes.ButtonHeight).Pin(Anchor.BottomLeft)
            .SecondaryButton("Try Again", handler.OnClickGoBack, "replay");
        body.Node("NewGame").Size(ButtonWidth, Sizes.ButtonHeight).Pin(Anchor.BottomRight)
            .PrimaryButton("New Game", handler.OnClickNewGame, "play");
    }
}
