namespace Solitaire.Daily;

/// <summary>One layout of the daily challenge's popup.</summary>
public sealed partial class DailyChallengeUIController : Component
{
    public DailyPuzzleCalendar calendar = null!;
    public DailyPuzzleProgress progress = null!;
    public DailyPuzzlePlayButton playBtn = null!;

    /// <summary>Lays out the chosen month, or that of a medal that is due, and chooses a day.</summary>
    public void Init()
    {
        var medal = DailyPuzzle.MedalDate;
        if (medal is { } won && !DailyPuzzle.IsInChosenMonth(won))
        {
            DailyPuzzle.TheDate = won;
        }

        // The cell of a medal that is due starts the effect, which then raises the gauge itself.
        DailyPuzzle.MedalInFlight = medal;
        calendar.Display();
        DailyPuzzle.MedalDate = null;
        if (medal is null)
        {
            progress.ShowAtOnce();
            if (!Owner.IsActiveInHierarchy)
            {
                return;
            }
        }

        ChooseDay(DayToOffer());
        DailyPuzzle.MarkSeenToday();
    }

    public void Refresh() => Init();

    public void ChooseDay(int day)
    {
        foreach (var cell in calendar.dayList)
        {
            cell.Choose(cell.day == day);
        }

        DailyPuzzle.day = day;
        playBtn.Refresh();
    }

    private int DayToOffer() =>
        PlaySceneHandler.playType == PLAY_TYPE.DAILY_PUZZLE ? DailyPuzzle.TheDate.Day
        : DailyPuzzle.IsInChosenMonth(App.Clock.Today) ? DailyPuzzle.TheFirstUnClearedDateFromNow
        : DailyPuzzle.TheFirstUnClearedDateFromFirst;
}
