/*
 * Builds the node tree of the popup in code, once for each orientation, from a set of measures.
 * Build adds the handler and registers Layout, which places the crest, heading, buttons and table
 * and returns a controller holding the labels to fill. Texts that depend on the game are left
 * empty here, and the controller's Refresh writes them. Table, Row and Cell share the same insets
 * and column shares, which keeps headers and values in line.
 */
namespace Solitaire.Play;

/// <summary>The result popup: a banner, a table of this game beside the best, and the ways on.</summary>
internal static class ClearPopupTemplate
{
    private const float HeaderHeight = 44;

    /// <summary>
    /// The tall panel is higher, so its rows can be 84 high and its crest full size.
    /// </summary>
    private static readonly Measures Tall =
        new(Panel: new(648, 664), Drop: 60, Crest: 1, HeadingY: -192, HeadingScale: 1.1f, RowHeight: 84);

    /// <summary>
    /// With less height, the rows shrink to 56 and the crest to 0.72, while the heading's steps are
    /// spread more widely.
    /// </summary>
    private static readonly Measures Wide =
        new(Panel: new(760, 540), Drop: 66, Crest: 0.72f, HeadingY: -118, HeadingScale: 1.35f, RowHeight: 56);

    public static void Build(SceneObject root)
    {
        // The handler comes first because the buttons of both layouts bind to its methods.
        var handler = root.Add<ClearPopupHandler>();
        handler.layouts = root.AsPopup().Layouts(
            (node, isPortrait) => Layout(node, handler, isPortrait ? Tall : Wide), handler.OnChangeResolution);
    }

    private static ClearUIController Layout(SceneObject node, ClearPopupHandler handler, Measures measures)
    {
        var panel = node.Size(measures.Panel).Node("Panel").Size(measures.Panel).At(0, -measures.Drop).Panel();
        // The offset follows the crest's scale, so a smaller crest sits lower: 36 + 62 = 98 when
        // tall, 36 + 44.64 = 80.64 when wide.
        var crest = panel.Node("Crest").At(Anchor.Top, 0, 36 + (62 * measures.Crest)).Scaled(measures.Crest);
        panel.Node("Banner").At(Anchor.Top, 0, -4).Scaled(0.8f).Banner("You Win!");
        panel.Node("Close").At(Anchor.TopRight, -52, -96).Size(60, 60).IconButton("close", handler.OnClickClose);

        // The controller moves the badge and the title by fixed steps; the scale spaces them without enlarging them.
        var heading = panel.Node("Heading").At(Anchor.Top, 0, measures.HeadingY).Scaled(measures.HeadingScale);
        // The inverse scale cancels the heading's for the badge itself but not for its position: a
        // step of 79.2 becomes 87.12 at 1.1.
        var badge = heading.Node("NewRecord").Scaled(1 / measures.HeadingScale);
        badge.Ribbon("NEW RECORD");

        var buttons = panel.Node("Buttons").Band(Anchor.Bottom, Sizes.ButtonHeight, Spacing.Margin, Spacing.Margin);
        // Two buttons, a margin on either side and a medium gap between them add up to the panel's
        // width.
        var size = new Vector2(((measures.Panel.X - Spacing.Medium) / 2) - Spacing.Margin, Sizes.ButtonHeight);
        buttons.Node("Retry").Size(size).Pin(Anchor.Left).SecondaryButton("Retry", handler.OnClickRetry, "replay");
        // The caption stays empty because it depends on whether the deal was a daily one.
        var onward = buttons.Node("NewDeal").Size(size).Pin(Anchor.Right).PrimaryButton("", handler.OnClickNewDeal, "play");

        var table = Table(panel, measures);
        var score = Row(table, measures, 0, "star", "Score");
        var time = Row(table, measures, 1, "clock", "Time");
        var cards = Row(table, measures, 2, "cards", "Cards left");

        return node.Add(new ClearUIController
        {
            newRecorder = badge,
            stars = crest.Node("Stars").Image("effects/stars").Owner,
            crowns = crest.Node("Crowns").Image("effects/crowns").Owner,
            titleText = heading.Node("Title").Size(520, 44).Scaled(1 / measures.HeadingScale).HeadingLabel(""),
            scoreText = score.Game,
            scoreBestText = score.Best,
            timeText = time.Game,
            timeBestText = time.Best,
            cardLeftText = cards.Game,
            cardLeftBestText = cards.Best,
            newdealBtnText = onward.Caption,
        });
    }

    private static SceneObject Table(SceneObject panel, Measures measures)
    {
        // The table stands on the button row: the margin below it, its height, and a gap.
        const float AboveButtons = Spacing.Margin + Sizes.ButtonHeight + Spacing.Medium;
        // Holds the header and exactly three rows: 44 + 3 * 84 = 296 when tall, 44 + 3 * 56 = 212
        // when wide, plus a little room. A fourth row needs a larger factor.
        var height = HeaderHeight + (3 * measures.RowHeight) + Spacing.Small;
        var table = panel.Node("Table").Band(Anchor.Bottom, height, AboveButtons, Spacing.Margin).Well();
        // The side inset equals that of the rows, so the column titles stand over their values.
        var header = table.Node("Header").Band(Anchor.Top, HeaderHeight, -Spacing.Tiny, Spacing.Small);
        Cell(header, "Game", 0).CaptionLabel("This game");
        Cell(header, "Best", 1).CaptionLabel("Best");
        return table;
    }

    private static (Label Game, Label Best) Row(SceneObject table, Measures measures, int index, string icon, string caption)
    {
        // Offsets run downward from the table's top, so they are negative: the third tall row
        // starts at -44 - 168 = -212, less the tiny gap.
        var top = -HeaderHeight - Spacing.Tiny - (index * measures.RowHeight);
        // The row is shorter than its pitch by the tiny gap that parts it from the next. The
        // caption also names the node.
        var row = table.Node(caption).Band(Anchor.Top, measures.RowHeight - Spacing.Tiny, top, Spacing.Small).ListRow();
        row.Node("Icon").Size(32, 32).Pin(Anchor.Left, Spacing.Medium).Icon(icon);
        row.Node("Caption").Size(160, 44).Pin(Anchor.Left, 60).BodyLabel(caption, Anchor.Left);
        return (
            Cell(row, "Game", 0).ValueLabel(""),
            Cell(row, "Best", 1).Label("", TextStyles.Value with { Color = Palette.Gold }));
    }

    private static SceneObject Cell(SceneObject row, string name, int column)
    {
        const float CaptionShare = 0.4f;
        const float ColumnShare = 0.3f;
        // The anchors are shares of the row's width, so the cells fit both layouts: column 0 spans
        // 0.4 to 0.7 and column 1 spans 0.7 to 1, with the left part kept for icon and caption.
        var (cell, left) = (row.Node(name).Fill(), CaptionShare + (ColumnShare * column));
        (cell.Rect.AnchorMin, cell.Rect.AnchorMax) = (new Vector2(left, 0), new Vector2(left + ColumnShare, 1));
        return cell;
    }

    /// <param name="Drop">How far the panel sits below the middle, to leave room for the crest.</param>
    private sealed record Measures(Vector2 Panel, float Drop, float Crest, float HeadingY, float HeadingScale, float RowHeight);
}
