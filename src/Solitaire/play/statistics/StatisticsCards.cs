/*
 * Builds the cards of the statistics popup, with labels that are filled in later. Results makes a
 * full panel of ten figures and returns the controller that refreshes them; it serves both the
 * panel of all games and, through the Panel template, the pooled panels of single arrangements.
 * Headed draws the common heading, below which a card holds either Figures, side by side, or
 * Lines, one under another. Both return their value labels in the order of the captions, and
 * callers pick them by index.
 */
namespace Solitaire.Play;

/// <summary>The cards of the statistics: a heading over its figures.</summary>
internal static class StatisticsCards
{
    public const float Gap = 12;

    private const float HeadingHeight = 60;
    private const float LineHeight = 36;
    private const float FigureHeight = 72;
    private const float CaptionHeight = 30;

    /// <summary>
    /// StatisticsSubUIController asks the pool for its panels by this same name. The heading's text
    /// is written when a panel is refreshed for its arrangement.
    /// </summary>
    public static Template Panel { get; } = new(StatisticsUIController.PoolName, root => Results(root, "", "cards"));

    /// <summary>A panel that hangs from the top of its parent.</summary>
    public static StatisticsUIController Results(SceneObject root, string title, string icon)
    {
        // The card is 450 - 12 = 438 high, so panels placed one pitch apart keep a gap of 12.
        var card = root.Node("Card").Band(Anchor.Top, StatisticsSubUIController.PanelPitch - Gap);
        var heading = card.Headed(title, icon);
        // The captions' order must match the indices used below: a caption moved here without its
        // index would stand beside another figure's value.
        var figures = card.Lines(
            "Games won", "Games lost", "Best time", "Average time", "High score", "Average score",
            "Current streak", "Longest streak", "Wins without undo", "Average cards left");
        return root.Add(new StatisticsUIController
        {
            title = heading,
            gamesWon = figures[0],
            gamesLost = figures[1],
            shortestWinningTime = figures[2],
            averageWinningTime = figures[3],
            highScore = figures[4],
            averageScore = figures[5],
            currentWinningStreak = figures[6],
            longestWinningStreak = figures[7],
            winsWithoutUndo = figures[8],
            averageCardsLeft = figures[9],
        });
    }

    extension(SceneObject card)
    {
        public Label Headed(string title, string icon)
        {
            // The heading takes the top 60 units, and both Figures and Lines start below that
            // height.
            var heading = card.ListRow().Node("Heading").Band(Anchor.Top, HeadingHeight, sideMargin: Spacing.Large);
            heading.Node("Icon").Size(32, 32).Pin(Anchor.Left).Icon(icon, Palette.Gold);
            heading.Node("Rule").Band(Anchor.Bottom, 2).Paint(Palette.Copper.WithAlpha(0.2f));
            return heading.Node("Title").Fill(new Insets(Spacing.Section, 0, 0, 0))
                .Label(title, TextStyles.Heading with { Alignment = Anchor.Left, Color = Palette.Gold });
        }

        /// <summary>Spreads figures side by side under the heading, each over its caption.</summary>
        /// <returns>The figures' labels.</returns>
        public Label[] Figures(params string[] captions)
        {
            var room = card.Node("Figures").Fill(new Insets(Spacing.Small, HeadingHeight, Spacing.Small, Spacing.Tiny));
            return [.. captions.Select((caption, index) =>
            {
                // The card's width is shared equally through the anchors, so the cells follow it
                // when it changes. With three captions, the cell of index 1 spans from 1/3 to 2/3.
                var cell = room.Node(caption).Band(Anchor.Center, FigureHeight);
                cell.Rect.AnchorMin = cell.Rect.AnchorMin with { X = (float)index / captions.Length };
                // The 1f makes this a division of floats; whole numbers would give 0 for each cell
                // but the last.
                cell.Rect.AnchorMax = cell.Rect.AnchorMax with { X = (index + 1f) / captions.Length };
                // The caption takes the lower 30 units of the cell's 72, and the value the upper
                // 42.
                cell.Node("Caption").Band(Anchor.Bottom, CaptionHeight).CaptionLabel(caption);
                return cell.Node("Value").Band(Anchor.Top, FigureHeight - CaptionHeight).ValueLabel("0");
            })];
        }

        /// <summary>Lists figures under the heading, each beside its caption.</summary>
        private Label[] Lines(params string[] captions) => [.. captions.Select((caption, index) =>
        {
            var line = card.Node(caption)
                .Band(Anchor.Top, LineHeight, -HeadingHeight - Spacing.Small - (index * LineHeight), Gap);
            // Index % 2 gives an alpha of 0 or 0.16 in turn, which shades every second line.
            line.Paint(Color.Black.WithAlpha(index % 2 * 0.16f));
            line.Node("Caption").Fill(new Insets(Gap, 0)).CaptionLabel(caption, Anchor.Left);
            return line.Node("Value").Fill(new Insets(Gap, 0)).Label("0", TextStyles.Tag with { Alignment = Anchor.Right });
        })];
    }
}
