/*
 * Listens to Tripeaks for starts, clears, failures and replays, and stores the results in the
 * level's record, the player's record and the preferences. What is stored depends on
 * PlaySceneHandler.playType: ordinary play feeds wins, losses, streaks and the tier, while a daily
 * puzzle has its own list of wins. OnCreated fixes the order of the handlers, on which the tier
 * depends.
 */
using Data;

namespace Solitaire.Game;

/// <summary>Turns the game's events into lasting results: play counts, wins, losses, streaks and the tier.</summary>
public sealed class Statistic : Component
{
    /// <summary>After a date's text, the key of that day's count of cleared deals.</summary>
    public const string ClearCountSuffix = "_cleared";

    public required Tripeaks tripeaks;

    public string todayString => App.Clock.Today.ToDateText();

    private static bool IsOrdinaryPlay => PlaySceneHandler.playType == PLAY_TYPE.NORMAL;

    /// <summary>Counts a loss on an arrangement, which ends its streak and the overall one.</summary>
    public static void RecordDefeat(int arrangementIndex) => PlayerRecord.Change(record =>
    {
        var losses = record.loseRecordList;
        // Pads the list with zeros to one entry for each arrangement: 3 entries and 5 arrangements
        // add 2. A longer list is left as it is.
        losses.AddRange(new int[Math.Max(Root.Data.arrangements.Length - losses.Count, 0)]);
        // A negative index counts against no arrangement, yet the overall streak still ends below.
        if (arrangementIndex >= 0)
        {
            losses[arrangementIndex]++;
            record.currentWinningStreaks[arrangementIndex.ToText()] = 0;
        }

        record.currentWinningStreaks[Extensions.OverallStreakKey] = 0;
    });

    // The scene may deal before this component's first frame. The tier's handlers come last: they read the streaks.
    protected override void OnCreated()
    {
        tripeaks.onStartGame += AddPlayCount;
        tripeaks.onClearGame += SaveClearData;
        tripeaks.onFailGame += SaveFailedData;
        // A replay is recorded as a defeat and ends the streaks, but it has no tier handler and so
        // leaves the tier alone.
        tripeaks.onReplayGame += SaveFailedData;
        tripeaks.onClearGame += RaiseTier;
        tripeaks.onFailGame += FallTier;
    }

    private static void AddPlayCount(Level? level)
    {
        // Raised before the save so that the stored record includes this deal. DataUtil picks
        // levels by this count. A null level skips both steps.
        level?.record.playCount += 1;
        level?.SaveContext();
    }

    private static void RaiseTier(Level? level)
    {
        // Streaks of 2 and 4 raise the tier, 3 does not. Zero would pass the test too, so the win
        // has to be counted before this runs.
        if (IsOrdinaryPlay && PlayerRecord.Current.currentWinningStreaks[Extensions.OverallStreakKey] % 2 == 0)
        {
            Root.Data.RaiseTier();
        }
    }

    private static void FallTier(Level? level)
    {
        if (IsOrdinaryPlay)
        {
            Root.Data.FallTier();
        }
    }

    private void SaveClearData(Level? level)
    {
        // Counts under the clock's date, even when the daily puzzle just cleared belongs to
        // another day.
        if (PlaySceneHandler.playType != PLAY_TYPE.TUTORIAL)
        {
            var clearedToday = todayString + ClearCountSuffix;
            App.Preferences.SetInt(clearedToday, App.Preferences.GetInt(clearedToday) + 1);
        }

        if (IsOrdinaryPlay)
        {
            RecordWin();
        }
        else if (PlaySceneHandler.playType == PLAY_TYPE.DAILY_PUZZLE)
        {
            RecordDailyWin(DailyPuzzle.PlayDate);
        }
    }

    private void SaveFailedData(Level? level)
    {
        if (IsOrdinaryPlay)
        {
            RecordDefeat(tripeaks.ArrangementIndex);
        }
    }

    private void RecordWin()
    {
        PlayerRecord.Current.winRecordList.Add(new WinRecord
        {
            arrangementIndex = tripeaks.ArrangementIndex,
            winningTime = tripeaks.PlayTime,
            cardsLeftCount = tripeaks.StockCount,
            undoCount = tripeaks.undoCount,
            score = tripeaks.ResultScore,
        });
        Root.Data.gameData.AddWinningStreak(tripeaks.ArrangementIndex.ToText());
    }

    private void RecordDailyWin(DateTime day)
    {
        // The day is marked only at its first clear, but the win below is added each time, so one
        // date can appear in the list more than once.
        if (!DailyPuzzle.IsDayClear(day))
        {
            DailyPuzzle.SetDayClear(day, isClear: true, isTrigger: true);
        }

        PlayerRecord.Change(record => record.dailyWinRecordList.Add(new DailyWinRecord
        {
            dateStr = day.ToDateText(),
            arrangementIndex = tripeaks.ArrangementIndex,
            time = tripeaks.PlayTime,
            cardsLeftCount = tripeaks.StockCount,
            score = tripeaks.ResultScore,
        }));
    }
}
