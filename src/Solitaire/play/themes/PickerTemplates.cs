namespace Solitaire.Play;

/// <summary>The two theme pickers, and their rows and cells.</summary>
internal static class PickerTemplates
{
    private const float NameHeight = 44;
    private const float CheckInset = 22;

    public static IReadOnlyList<Template> Pooled { get; } =
    [
        new(nameof(BackgroundLayer), root => root.Add<BackgroundLayer>()),
        new(nameof(CardThemeLayer), root => root.Add<CardThemeLayer>()),
        new(nameof(BackgroundItem), BuildBackgroundCell),
        new(nameof(CardThemeItem), BuildCardCell),
    ];

    public static void BuildBackgrounds(SceneObject root) => Build<BGThemeItem, BackgroundUIController>(
        root.Add<BackgroundPopupHandler>(), "Background", (BackgroundPopupHandler.PortraitGrid, 900), (BackgroundPopupHandler.LandscapeGrid, 510));

    public static void BuildCardThemes(SceneObject root) => Build<CardSetThemeItem, CardThemeUIController>(
        root.Add<CardThemePopupHandler>(), "Cards", (CardThemePopupHandler.PortraitGrid, 600), (CardThemePopupHandler.LandscapeGrid, 400));

    private static void Build<TTheme, TLayout>(
        PickerPopupHandler<TTheme> handler, string title, (PickerGrid, float) portrait, (PickerGrid, float) landscape)
        where TLayout : PickerLayout<TTheme>, new()
    {
        handler.levelCalc = handler.Owner.Add<LevelCalculator>();
        handler.layouts = handler.Owner.AsPopup().Layouts<PickerLayout<TTheme>>(Layout, handler.OnChangeResolution);

        TLayout Layout(SceneObject window, bool isPortrait)
        {
            var (grid, gridHeight) = isPortrait ? portrait : landscape;
            var well = new Vector2((grid.CellSize.X * grid.Columns) + (Spacing.Medium * grid.Columns), gridHeight) + new Vector2(Spacing.Section, Spacing.Large);
            var list = window.Size(well + new Vector2(2 * Spacing.Margin, Sizes.PopupHeader + Spacing.Margin))
                .PopupFrame(title, handler.OnClickClose).Well().Node("List").Fill(Spacing.Tiny).ScrollList(grid.YGap + Spacing.Medium);
            var cells = list.Content!.Owner.Node("Grid").Band(Anchor.Top, 0, -Spacing.Small);
            var layout = new TLayout
            {
                grid = grid,
                scrollRect = list,
                levelCalc = handler.levelCalc,
                layerRoot = cells.Node("Rows"),
                chosenBG = cells.Node("Frame").Size(grid.CellSize + new Vector2(Spacing.Tiny)).ChoiceFrame(),
                chosenCheck = cells.Node("Check").Size(grid.CellSize),
            };
            layout.chosenCheck.Node("Tick").At(Anchor.TopRight, -CheckInset, -CheckInset).ChoiceCheck();
            return window.Add(layout);
        }
    }

    private static void BuildBackgroundCell(SceneObject root)
    {
        var (button, face) = Cell(root);
        var sample = face.Node("Sample").Fill(new Insets(Spacing.Tiny)).Image((Sprite?)null);
        sample.PixelScale = 0.5f;
        face.PictureCard(null, new Vector2(-15, 68), 50).Turned(10);
        face.PictureCard("AS", new Vector2(14, 68), 50).Turned(-10);
        face.Node("Shade").Band(Anchor.Bottom, NameHeight, Spacing.Tiny, Spacing.Tiny).Paint(Palette.Shadow);
        face.Node("Edge").Fill().Image("ui/picture-frame");
        button.Clicked += root.Add(new BackgroundItem { sampleImg = sample, nameText = Name(face) }).OnClick;
    }

    private static void BuildCardCell(SceneObject root)
    {
        var (button, face) = Cell(root);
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
        face.Node("Name").Band(Anchor.Bottom, NameHeight, Spacing.Tiny).Label("", TextStyles.Tag with { Shadow = Palette.Shadow });
}
