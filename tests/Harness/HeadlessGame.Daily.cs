namespace Tests.Harness;

// Steps in the daily challenge's popup.
public sealed partial class HeadlessGame
{
    public const string DailyPopup = DailyChallengePopupHandler.ScreenName;

    public DailyChallengeUIController Daily => App.Stage.Find<DailyChallengePopupHandler>(includeInactive: true)!.CurrentUI;

    /// <summary>The month that the calendar shows and the day that is chosen in it, such as "March 18 2026".</summary>
    public string ChosenDay => string.Join(
        ' ', Daily.calendar.monthLabel.Text, DayCells.Single(cell => cell.IsChosen).dayLabel.Text, Daily.calendar.yearLabel.Text);

    public IEnumerable<DailyPuzzleDay> DayCells => Daily.calendar.dayList.Where(cell => cell.Owner.IsActive);

    public int[] DaysWithMedals => [.. DayCells.Where(cell => cell.gold.IsActive).Select(cell => cell.day)];

    public float GaugeShare => Daily.progress.gauge.barTfm.AnchorMax.X;

    /// <summary>The name of the castle picture that shows in full colour; null while there is only the shadow.</summary>
    public string? BuiltCastle => new[] { Daily.progress.castle.FullCastleImage, Daily.progress.castle.UnlockedPortions }
        .FirstOrDefault(image => image.IsLive && image.Color == Color.White)?.Sprite!.ToString();

    /// <summary>A returning player at an empty table at noon of that day, who has won the first days of its month.</summary>
    public static HeadlessGame OnDay(int year, int month, int day, int daysWon = 0)
    {
        var game = AtEmptyTable(new Machine { Time = new(new DateTime(year, month, day, 12, 0, 0)) });
        DailyPuzzle.DayInMonthList[..daysWon].ForEach(date => DailyPuzzle.SetDayClear(date, isClear: true, isTrigger: false));
        return game;
    }

    public void OpenDaily()
    {
        Click("Hud/Daily");
        WaitForPopup(DailyPopup);
    }

    public void CloseDaily()
    {
        Click($"{DailyPopup}/Close");
        WaitForPopup(null);
    }

    /// <summary>Starts the chosen day's deal with the button of that name, and waits for the cards.</summary>
    public void DealChosenDay(string button = "Play")
    {
        Click($"{DailyPopup}/{button}");
        WaitForPopup(null);
        WaitForCards();
    }

    /// <summary>Waits for the medal effect to start and to end.</summary>
    public void WatchMedal()
    {
        RunUntil(() => DailyChallengeUIController.isOnMedalEffect, 60);
        RunUntil(() => !DailyChallengeUIController.isOnMedalEffect);
    }
}
