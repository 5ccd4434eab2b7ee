/*
 * Assembles the background and card set pickers from shared parts. BuildBackgrounds and
 * BuildCardThemes each give Build a handler, a factory for layouts and the measures for both
 * orientations, and Build's local Layout function turns these into a window with a scroll list and
 * its marks. Rows and cells are not made there: they come from the Pooled templates when
 * PickerLayout.Init asks for them by name.
 */
namespace Solitaire.Play;

/// <summary>The two theme pickers, and their rows and cells.</summary>
internal static class PickerTemplates
{
    private const float NameHeight = 44;
    private const float CheckInset = 22;

    /// <summary>How much larger a picker's window is than the cells in view.</summary>
    private static readonly Vector2 Surround =
        new((2 * Spacing.Margin) + Spacing.Section, Sizes.PopupHeader + Spacing.Margin + Spacing.Large);

    /// <summary>
    /// These names are the keys that the layouts and rows pass to QXPool.GetItem, so both sides
    /// must use the same class names.
    /// </summary>
    public static IReadOnlyList<Template> Pooled { get; } =
    [
        new(nameof(BackgroundLayer), root => root.Add<BackgroundLayer>()),
        new(nameof(CardThemeLayer), root => root.Add<CardThemeLayer>()),
        new(nameof(BackgroundItem), BuildBackgroundCell),
        new(nameof(CardThemeItem), BuildCardCell),
    ];

    /// <summary>
    /// The layout comes as a factory because each orientation needs an object of its own.
    /// </summary>
    public static void BuildBackgrounds(SceneObject root) => Build(
        root.Add<BackgroundPopupHandler>(),
        "Background",
        () => new BackgroundUIController { playSceneUI = root.Neighbour<PlaySceneHandler>().uiController },
        portrait: (BackgroundPopupHandler.PortraitGrid, RowsInView: 3),
        landscape: (BackgroundPopupHandler.LandscapeGrid, RowsInView: 1.65f));

    public static void BuildCardThemes(SceneObject root) => Build(
        root.Add<CardThemePopupHandler>(),
        "Cards",
        () => new CardThemeUIController { tripeaks = root.Neighbour<PlaySceneHandler>().tripeaks },
        portrait: (CardThemePopupHandler.PortraitGrid, RowsInView: 3),
        landscape: (CardThemePopupHandler.LandscapeGrid, RowsInView: 2));

    private static void Build<TTheme>(
        PickerPopupHandler<TTheme> handler,
        string title,
        Func<PickerLayout<TTheme>> newLayout,
        (PickerGrid Grid, float RowsInView) portrait,
        (PickerGrid Grid, float RowsInView) landscape)
    {
        // This must come before the layouts, since Layout copies handler.levelCalc into each of
        // them.
        handler.levelCalc = handler.Owner.Add<LevelCalculator>();
        handler.layouts = handler.Owner.AsPopup().Layouts(Layout, handler.OnChangeResolution);

        PickerLayout<TTheme> Layout(SceneObject window, bool isPortrait)
        {
            var (grid, rowsInView) = isPortrait ? portrait : landscape;
            // CellSize has the spacing taken off, so adding it back gives the full pitch:
            // backgrounds in portrait need 3 x 170 = 510 by 3 x 300 = 900. A fractional row count,
            // such as 1.65, leaves a row partly in view.
            var inView = (grid.CellSize + new Vector2(Spacing.Medium)) * new Vector2(grid.Columns, rowsInView);
            var well = window.Size(inView + Surround).PopupFrame(title, handler.OnClickClose).Well();

            var layout = newLayout();
            (layout.grid, layout.levelCalc) = (grid, handler.levelCalc);
            // One row's pitch and a margin are given here; PickerLayout.AddLayer adds a pitch for
            // each row after the first.
            layout.scrollRect = well.Node("List").Fill(Spacing.Tiny).ScrollList(grid.YGap + Spacing.Medium);
            var cells = layout.scrollContent.Owner.Node("Grid").Band(Anchor.Top, 0, -Spacing.Small);
            // Rows, Frame and Check share one parent, which lets Choose place the marks by adding
            // a row's position to a cell's.
            layout.layerRoot = cells.Node("Rows");
            layout.chosenBG = cells.Node("Frame").Size(grid.CellSize + new Vector2(Spacing.Tiny)).ChoiceFrame();
            layout.chosenCheck = cells.Node("Check").Size(grid.CellSize);
            layout.chosenCheck.Node("Tick").At(Anchor.TopRight, -CheckInset, -CheckInset).ChoiceCheck();
            return window.Add(layout);
        }
    }

    private static void BuildBackgroundCell(SceneObject root)
    {
        var (button, face) = Cell(root);
        // The sprite stays null until BackgroundItem.Show sets it for the theme that the cell is
        // given.
        var sample = face.Node("Sample").Fill(new Insets(Spacing.Tiny)).Image((Sprite?)null);
        sample.PixelScale = 0.5f;
        face.PictureCard(null, new Vector2(-15, 68), 50).Turned(10);
        face.PictureCard("AS", new Vector2(14, 68), 50).Turned(-10);
        face.Node("Shade").Band(Anchor.Bottom, NameHeight, Spacing.Tiny, Spacing.Tiny).Paint(Palette.Shadow);
        face.Node("Edge").Fill().Image("ui/picture-frame");
        // The click is wired once, when the cell is built; AddItem later changes only what the
        // cell holds.
        button.Clicked += root.Add(new BackgroundItem { sampleImg = sample, nameText = Name(face) }).OnClick;
    }

    private static void BuildCardCell(SceneObject root)
    {
        var (button, face) = Cell(root);
        // The inset taken from NameHeight keeps the sample clear of the name in the band below it.
        var sample = face.FeltWell().Node("Sample").Fill(new Insets(0, Spacing.Small, 0, NameHeight - Spacing.Tiny))
            .Image((Sprite?)null, mode: ImageMode.Fit);
        button.Clicked += root.Add(new CardThemeItem { sampleImg = sample, nameText = Name(face) }).OnClick;
    }

    private static (Button, SceneObject Face) Cell(SceneObject root)
    {
        var button = root.Button(null);
        return (button, ControlLook.AddContent(button, root));
    }

    private static Label Name(SceneObject face) =>
        face.Node("Name").Band(Anchor.Bottom, NameHeight, Spacing.Tiny)
            .Label("", TextStyles.Tag with { Shadow = Palette.Shadow });
}
