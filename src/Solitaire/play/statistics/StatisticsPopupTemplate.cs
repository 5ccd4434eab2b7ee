/*
 * Builds the statistics popup for both orientations around one handler and one LevelCalculator.
 * Layout makes a scrolling list with the panel of all games and an empty root for the
 * arrangements' panels, which StatisticsSubUIController adds on its first refresh. The two summary
 * cards scroll with the list in portrait and stay fixed at its left in landscape, and the offsets
 * below make up for that difference.
 */
namespace Solitaire.Play;

/// <summary>The statistics: the summaries head the list in portrait, and stand beside it in landscape.</summary>
internal static class StatisticsPopupTemplate
{
    private const float Gap = StatisticsCards.Gap;
    private const float SideWidth = 440;
    private const float FooterHeight = Sizes.ButtonHeight + Spacing.Medium;

    public static void Build(SceneObject root)
    {
        var (handler, levelCalc) = (root.Add<StatisticsPopupHandler>(), root.Add<LevelCalculator>());
        handler.layouts = root.AsPopup().Layouts(
            (window, isPortrait) => Layout(window, isPortrait, handler, levelCalc), handler.OnChangeResolution);
    }

    private static StatisticsSubUIController Layout(
        SceneObject window, bool isPortrait, StatisticsPopupHandler handler, LevelCalculator levelCalc)
    {
        var body = window.Size(isPortrait ? new(660, 1180) : new Vector2(1120, 672))
            .PopupFrame("Statistics", handler.OnClickClose);
        var well = body.Node("Well")
            .Fill(isPortrait ? new(0, 0, 0, FooterHeight) : new Insets(SideWidth + Spacing.Medium, 0, 0, 0)).Well();

        var summaryPitch = isPortrait ? 180 : 212;
        // Offsets run downwards as negative numbers. In portrait the first panel starts below both
        // summaries, at -12 - 360 = -372; in landscape it starts at -12.
        var overallY = -Gap - (isPortrait ? 2 * summaryPitch : 0);
        // The list begins with room for the summaries and one panel: 450 + 372 = 822 in portrait,
        // 462 in landscape. Each arrangement's panel later adds its own 450.
        var list = well.Node("List").Fill(Spacing.Tiny).ScrollList(StatisticsSubUIController.PanelPitch - overallY);
        var column = list.Content!.Owner.Node("Column").Fill(new Insets(Gap, 0, Gap + Spacing.Tiny, 0));
        // The height of 0 is enough, since this node only gives the cards an origin to hang from.
        var side = isPortrait
            ? column.Node("Summaries").Band(Anchor.Top, 0, -Gap)
            : body.Node("Summaries").Size(SideWidth, 0).Pin(Anchor.TopLeft);

        // The captions' order fixes the indices by which the labels are handed to the controller
        // below.
        var standing = Summary(side, 0, summaryPitch, "Experience", "star", "Level", "Total", "Level goal");
        var daily = Summary(side, 1, summaryPitch, "Daily Challenge", "daily", "Days cleared", "Castles built");
        var reset = body.Node("Reset");
        (isPortrait ? reset.Pin(Anchor.Bottom) : reset.Size(SideWidth, Sizes.ButtonHeight).Pin(Anchor.BottomLeft))
            .SecondaryButton("Reset", handler.OnClickReset, "replay");

        // AddPanel places its first panel at FirstPanelY, -810, within its root. The root is
        // therefore shifted by the difference: in portrait the panel belongs at -372 - 450 = -822,
        // so the root goes to -12; in landscape it belongs at -462, so the root goes to 348.
        var firstPanelY = overallY - StatisticsSubUIController.PanelPitch;
        return window.Add(new StatisticsSubUIController
        {
            levelCalc = levelCalc,
            gamesStat = StatisticsCards.Results(column.Node("Overall").Band(Anchor.Top, 0, overallY), "All Games", "trophy"),
            uiControllerRoot = column.Node("Arrangements")
                .Band(Anchor.Top, 0, firstPanelY - StatisticsSubUIController.FirstPanelY),
            level = standing[0],
            total = standing[1],
            toNextLevel = standing[2],
            dailyGold = daily[0],
            dailyCastle = daily[1],
            Content = list.Content,
        });
    }

    private static Label[] Summary(SceneObject side, int place, float pitch, string title, string icon, params string[] captions)
    {
        // The card is shorter than its pitch by the gap, so place 1 starts 12 below the end of
        // place 0.
        var card = side.Node(title).Band(Anchor.Top, pitch - Gap, -place * pitch);
        card.Headed(title, icon);
        return card.Figures(captions);
    }
}
