/*
 * Lays out the month held by DailyPuzzle and pages to its neighbours. Display reuses one set of
 * day cells for every month, and fills the places around them with pooled empty cells that it
 * gives back on the next call. Page changes the shared date, displays the month and then has the
 * popup choose a day.
 */
using System.Globalization;

namespace Solitaire.Daily;

/// <summary>The chosen month as a grid of days, with arrows to the months before and after it.</summary>
public sealed partial class DailyPuzzleCalendar : Component
{
    public SceneObject dayRoot = null!;
    public DailyChallengeUIController? dailyChallengePopup;
    public Label yearLabel = null!;
    public Label monthLabel = null!;
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;
    public DailyPuzzleProgress? progress;

    private readonly List<SceneObject> emptyList = [];
    private DateTime _displayed;

    /// <summary>The cells of days 1 to 31; empty until the first display.</summary>
    public List<DailyPuzzleDay> dayList { get; } = [];

    public void Display()
    {
        // Within one month the gauge is left as it is, so that a new medal has something to raise.
        if (!DailyPuzzle.IsInChosenMonth(_displayed))
        {
            _displayed = DailyPuzzle.TheDate;
            progress?.ShowAtOnce();
        }

        while (dayList.Count < DailyPuzzle.MostDaysInMonth)
        {
            // Day cells are made up to the longest month and then kept, so that index day - 1
            // finds a day's cell in any month.
            dayList.Add(QXPool.GetItem<DailyPuzzleDay>(DailyPuzzleDay.PoolName, dayRoot)!);
            dayList[^1].Owner.Name = dayList.Count.ToText();
        }

        emptyList.ForEach(QXPool.Abandon);
        emptyList.Clear();
        // Whole rows are filled. If day 1 is a Wednesday, FirstDayOfWeek is 3: place 0 asks for
        // day -2 and gets an empty cell, and place 3 gets day 1.
        for (var place = 0; place < (LastRow + 1) * Columns; place++)
        {
            var (row, column) = Math.DivRem(place, Columns);
            SetDayLocation(CellFor(1 + place - FirstDayOfWeek), column, row);
        }

        // Hides the cells of days this month lacks: with 30 days, only index 30, day 31.
        dayList[LastDayOfMonth..].ForEach(static cell => cell.Owner.IsActive = false);
        yearLabel.Text = DailyPuzzle.year.ToText();
        monthLabel.Text = DateTimeFormatInfo.InvariantInfo.GetMonthName(DailyPuzzle.month);
        leftArrow.IsActive = rightArrow.IsActive = true;
    }

    public void OnClickLeft() => Page(-1);

    public void OnClickRight() => Page(1);

    private SceneObject CellFor(int day)
    {
        if (day < 1 || day > LastDayOfMonth)
        {
            emptyList.Add(QXPool.GetItem(EmptyDay.PoolName, dayRoot)!);
            return emptyList[^1];
        }

        var cell = dayList[day - 1];
        (cell.Owner.IsActive, cell.dailyChallengePopup) = (true, dailyChallengePopup);
        cell.Set(day);
        return cell.Owner;
    }

    private void Page(int months)
    {
        if (DailyChallengeUIController.isOnMedalEffect)
        {
            return;
        }

        // AddMonths shortens the day where it must: one month after 31 January is the last day of
        // February.
        DailyPuzzle.TheDate = DailyPuzzle.TheDate.AddMonths(months);
        Display();
        var today = App.Clock.Today;
        // Comes after Display, since setting a cell also clears its selection.
        dailyChallengePopup?.ChooseDay(
            DailyPuzzle.IsInChosenMonth(today) ? today.Day : DailyPuzzle.TheFirstUnClearedDateFromFirst);
    }
}
