namespace Solitaire.Play;

/// <summary>The cards of the statistics: a heading over figures in columns.</summary>
internal static class StatisticsCards
{
    public const float Gap = 12;

    private const float HeadingHeight = 60;
    private const float FigureHeight = 72;
    private const float CaptionHeight = 30;

    public static Template Panel { get; } = new(StatisticsUIController.PoolName, root => Results(root, "", "cards"));

    /// <summary>A panel that hangs from the top of its parent.</summary>
    public static StatisticsUIController Results(SceneObject root, string title, string icon)
    {
        var card = root.Node("Card").Band(Anchor.Top, StatisticsSubUIController.PanelPitch - Gap);
        var heading = card.Headed(title, icon);
        var figures = card.Figures(columns: 2,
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
            var heading = card.ListRow().Node("Heading").Band(Anchor.Top, HeadingHeight, sideMargin: Spacing.Large);
            heading.Node("Icon").Size(32, 32).Pin(Anchor.Left).Icon(icon, Palette.Gold);
            heading.Node("Rule").Band(Anchor.Bottom, 2).Paint(Palette.Copper.WithAlpha(0.2f));
            return heading.Node("Title").Fill(new Insets(Spacing.Section, 0, 0, 0))
                .Label(title, TextStyles.Heading with { Alignment = Anchor.Left, Color = Palette.Gold });
        }

        /// <summary>Spreads captioned figures over the room under the heading.</summary>
        /// <returns>The figures' labels.</returns>
        public Label[] Figures(int columns, params string[] captions)
        {
            var room = card.Node("Figures").Fill(new Insets(Spacing.Small, HeadingHeight + Spacing.Tiny, Spacing.Small, Spacing.Small));
            var grid = new Vector2(columns, captions.Length / columns);
            return [.. captions.Select((caption, index) =>
            {
                var (row, column) = Math.DivRem(index, columns);
                var cell = room.Node(caption).Fill();
                cell.Rect.AnchorMin = new Vector2(column, grid.Y - row - 1) / grid;
                cell.Rect.AnchorMax = new Vector2(column + 1, grid.Y - row) / grid;
                var figure = cell.Node("Figure").Band(Anchor.Center, FigureHeight - Spacing.Tiny);
                figure.Node("Caption").Band(Anchor.Bottom, CaptionHeight).CaptionLabel(caption);
                return figure.Node("Value").Band(Anchor.Top, FigureHeight - CaptionHeight).ValueLabel("0");
            })];
        }
    }
}
