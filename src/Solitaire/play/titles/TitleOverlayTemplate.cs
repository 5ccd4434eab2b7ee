/*
 * Builds the overlay that holds the list of titles, and the template of its pooled rows. Build
 * makes a hidden board with a heading and an empty scroll list, and gives its parts to a
 * TitleOverlayHandler, which adds rows on Show. BuildRow makes the plain, worn and locked parts
 * together, and TitleBox then switches them on and off.
 */
namespace Solitaire.Play;

/// <summary>The list of titles, which hangs under the level board, and its rows.</summary>
internal static class TitleOverlayTemplate
{
    private const float PanelWidth = 586;
    private const float Header = 84;
    private const float StripHeight = 62;

    public static Template Row { get; } = new(TitleBox.PoolName, BuildRow);

    public static void Build(SceneObject root)
    {
        var board = root.AsOverlay().Node("Board").At(Anchor.Top, 0, 0).Hidden();
        board.Add<OpacityGroup>();
        // The height of 400 is provisional: TitleListFitter.Fit sets it from the rows and the
        // screen.
        var panel = board.Node("Panel").Size(PanelWidth, 400).Pin(Anchor.Top).Panel();
        panel.Node("Heading").Band(Anchor.Top, 56, -Spacing.Large).ValueLabel("Choose Your Title");
        var list = panel.Node("Well").Fill(new Insets(Spacing.Margin) with { Top = Header }).Well()
            .Node("List").Fill(Spacing.Tiny).ScrollList();
        root.Add(new TitleOverlayHandler
        {
            levelCalc = root.Add<LevelCalculator>(),
            titleBoxRoot = list.Content!,
            cam = Camera.Of(root)!,
            titleStartY = -Spacing.Tiny,
            board = board,
            fitter = new TitleListFitter(panel.Rect, list),
            FadeAnimationTargetImage = Pictures(board),
            FadeAnimationTargetText = [.. board.AllBelow<Label>()],
        });
    }

    private static void BuildRow(SceneObject root)
    {
        var button = root.Pin(Anchor.Top).Add<Button>();
        var face = ControlLook.AddContent(button, root);
        var strip = face.Node("Strip").Band(Anchor.Bottom, StripHeight, -1, Spacing.Small).ListRow().TakeInput().Owner;

        var worn = face.Node("Worn").Band(Anchor.Bottom, StripHeight + 22, -1, Spacing.Small);
        worn.Image("ui/day-selected").TakesInput = true;
        worn.Node("Crown").At(Anchor.Left, 64, 2).Size(66, 48).Image("effects/crown");
        worn.Node("Check").At(Anchor.Right, -64, 0).ChoiceCheck();

        var locked = strip.Node("Locked").Fill(new Insets(Spacing.Margin, 0));
        locked.Node("Lock").Size(32, 32).Pin(Anchor.Left, Spacing.Medium).Icon("lock", Color.White);
        // Initialisers run from top to bottom, so the title and level labels exist by the time the
        // last one collects the labels to fade.
        var box = root.Add(new TitleBox
        {
            titleText = face.Node("Title").At(Anchor.Bottom, 0, 0).ValueLabel(""),
            unlockLevel = locked.Node("Level").Fill()
                .Label("", TextStyles.Tag with { Alignment = Anchor.Right, Color = Palette.Gold }),
            selected = worn,
            locked = locked,
            FadeAnimationTargetImage = Pictures(root),
            FadeAnimationTargetText = [.. root.AllBelow<Label>()],
        });
        button.Clicked += box.OnClickTitle;
    }

    /// <summary>
    /// Tint brings every listed image to white, which would wipe out the colour of one that has no
    /// sprite, so those are left out.
    /// </summary>
    private static List<Image> Pictures(SceneObject item) => [.. item.AllBelow<Image>().Where(image => image.Sprite is not null)];
}
