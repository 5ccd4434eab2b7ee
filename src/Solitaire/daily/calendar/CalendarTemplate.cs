/*
 * Builds the calendar's fixed parts once, and its two kinds of cell on demand. Build makes the
 * header and the well, and hands the arrows, labels and day area to the DailyPuzzleCalendar it
 * returns. The other two methods are registered as pool templates, from which
 * DailyPuzzleCalendar.Display takes cells into the day area. A cell gets no size here, because
 * Display anchors it to its place in the grid.
 */
using System.Globalization;

namespace Solitaire.Daily;

/// <summary>The calendar and its two kinds of cell.</summary>
internal static class CalendarTemplate
{
    public const float MedalSize = 54;

    private const float HeaderHeight = Sizes.IconButton;
    private const float WeekdayHeight = 40;
    private const float CellGap = 3;

    public static DailyPuzzleCalendar Build(SceneObject node)
    {
        var calendar = node.Add<DailyPuzzleCalendar>();
        var header = node.Node("Header").Band(Anchor.Top, HeaderHeight);
        calendar.leftArrow = header.Node("PreviousMonth").Pin(Anchor.Left).IconButton("arrow-left", calendar.OnClickLeft).Owner;
        calendar.rightArrow = header.Node("NextMonth").Pin(Anchor.Right).IconButton("arrow-right", calendar.OnClickRight).Owner;
        calendar.monthLabel = header.Node("Month").At(0, 16).ValueLabel("");
        calendar.yearLabel = header.Node("Year").At(0, -18).CaptionLabel("");

        var well = node.Node("Well").Fill(new Insets(0, HeaderHeight + Spacing.Small, 0, 0)).Well();
        var weekdays = well.Node("Weekdays").Band(Anchor.Top, WeekdayHeight, -Spacing.Tiny, Spacing.Small);
        foreach (var (column, name) in DateTimeFormatInfo.InvariantInfo.AbbreviatedDayNames.Index())
        {
            var label = weekdays.Node(name).CaptionLabel(name).Owner.Rect;
            // The invariant names start with Sunday, as column 0 does. Half a column is added to
            // centre the name: Wednesday, column 3, gets 3.5 / 7 = 0.5, the middle of the row.
            label.AnchorMin = label.AnchorMax = new Vector2((column + 0.5f) / DailyPuzzleCalendar.Columns, 0.5f);
        }

        calendar.dayRoot = well.Node("Days").Fill(new Insets(Spacing.Small) with { Top = WeekdayHeight + Spacing.Tiny });
        return calendar;
    }

    public static void BuildDay(SceneObject root)
    {
        var cell = root.Add<DailyPuzzleDay>();
        var button = root.Button(cell.OnClick);
        cell.closedFrame = Frame(root, "Closed", "ui/day-closed");
        cell.openedFrame = Frame(root, "Opened", "ui/day-open");
        cell.selectedFrame = Frame(root, "Selected", "ui/day-selected");
        var light = Frame(root, "Light", "ui/row").Hidden();
        // The light starts hidden and follows the button through every state but Normal, apart
        // from the three frames, which DailyPuzzleDay switches itself.
        button.StateChanged += state => light.IsActive = state != ControlState.Normal;
        var content = ControlLook.AddContent(button, root);
        cell.dayLabel = content.Node("Number").Label("", TextStyles.Value with { Size = 26 });
        cell.gold = content.Node("Gold").Size(MedalSize, MedalSize).Image("effects/medal").Owner;
    }

    public static void BuildEmptyDay(SceneObject root)
    {
        root.Fill().Add<EmptyDay>();
        Frame(root, "Closed", "ui/day-closed");
    }

    private static SceneObject Frame(SceneObject cell, string name, string sprite) =>
        cell.Node(name).Fill(CellGap).Image(sprite).Owner;
}
