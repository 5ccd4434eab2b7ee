/*
 * Supplies the headings, texts and drawing methods of the daily challenge help. The list holds the
 * drawings as delegates, and the help popup's template calls one whenever it fills a page's sheet.
 * A drawing therefore adds its nodes to the picture it is given and keeps no state between calls.
 * Positions count from the picture's centre, with y growing upwards.
 */
namespace Solitaire.Play;

/// <summary>The pages that explain the daily challenge.</summary>
internal static class DailyPages
{
    public static IReadOnlyList<HelpPage> All { get; } =
    [
        new("A new deal every day",
            "Choose a day on the calendar and clear its deal to win that day's medal. Days that you missed can still be played.",
            DrawCalendar),
        new("Raise your castle",
            "Every medal helps to build the month's castle. Clear all the days of the month to see its flags fly.",
            DrawCastles),
    ];

    /// <summary>
    /// Shows two weeks with day 11 as today: past days carry a medal except the missed 3 and 8, and
    /// later days are muted. Below, cards lead by an arrow to a medal.
    /// </summary>
    private static void DrawCalendar(SceneObject picture)
    {
        const int Week = 7;
        const int Today = 11;
        const float Pitch = 74;
        int[] missed = [3, 8];
        for (var day = 1; day <= 2 * Week; day++)
        {
            // Days count from 1, so one is taken off first: day 11 gives row 1, column 3, which is
            // x 0 and y 74.
            var (row, column) = Math.DivRem(day - 1, Week);
            var cell = picture.Node("Day").At((column - 3) * Pitch, 148 - (row * Pitch)).Size(Pitch - 6, Pitch - 6);
            cell.Image(day == Today ? "ui/day-selected" : day < Today ? "ui/day-open" : "ui/shade");
            if (day < Today && !missed.Contains(day))
            {
                cell.Node("Medal").Fill(Spacing.Tiny).Image("effects/medal");
            }
            else
            {
                cell.Node("Number").ValueLabel(day.ToText()).Color = day > Today ? Palette.Muted : Palette.Ivory;
            }
        }

        // Set by hand to land in today's cell, which spans 34 either way from (0, 74); moving
        // Today means moving this too.
        picture.PictureFinger(new Vector2(22, 52));
        foreach (var (index, name) in "JC QD KS".Split(' ').Index())
        {
            picture.PictureCard(name, new Vector2(-190 + (index * 56), index == 1 ? -88 : -96), 92).Turned(12 - (index * 12));
        }

        picture.PictureArrow(new Vector2(40, -94));
        picture.Node("Glow").At(170, -94).Image("effects/glow");
        picture.Node("Medal").At(170, -94).Size(150, 150).Image("effects/medal");
    }

    private static void DrawCastles(SceneObject picture)
    {
        (int Stage, float X, float Size)[] steps = [(2, -208, 136), (3, -62, 160), (CastleArt.Stages, 146, 262)];
        picture.Node("Glow").At(146, 40).Image("effects/glow");
        foreach (var (stage, x, size) in steps)
        {
            // The 0.4 puts the castles' lower edges near one line: sizes 136 and 262 get centres
            // at about -8 and 43, and lower edges at about -76 and -88.
            picture.Node("Castle").At(x, (size * 0.4f) - 62).Size(size, size).Image(CastleArt.Name(0, stage));
        }

        // Stretching the bar's far anchor to the end shows the gauge full, to go with the finished
        // castle.
        picture.Node("Gauge").At(-24, -140).Size(460, Sizes.GaugeHeight).GaugeBar(gold: true).AnchorMax = Vector2.One;
        picture.Node("Medal").At(216, -140).Size(76, 76).Image("effects/medal");
    }
}
