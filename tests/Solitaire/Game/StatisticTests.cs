/*
 * Raises the rules' callbacks for winning, failing and replaying, then checks the numbers that
 * reach the player record. Both tests call PlayerRecord.Reload() before they read _game.Record, so
 * a figure that was not kept would fail. The second test first sets static state,
 * DailyPuzzle.PlayDate and PlaySceneHandler.playType, which has to be in place before the callback
 * runs.
 */
using Tests.Harness;

namespace Tests.GameTests;

public sealed class StatisticTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.InPlay();

    /// <summary>
    /// The key is the calendar day of the clear, 18 March, and not the puzzle's PlayDate, which is
    /// 5 March below.
    /// </summary>
    private int ClearedToday => _game.App.Preferences.GetInt("2026/03/18_cleared");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In "win win leave" the second win lifts the tier to 1, and leaving takes it back to 0 and
    /// ends the streak, while the longest stays 2. A replay also ends the streak but costs neither
    /// tier nor loss. At tier 0, leaving lowers nothing.
    /// </summary>
    [Theory]
    [InlineData("win", 0, 1, 1, 0)]
    [InlineData("win win win", 1, 3, 3, 0)]
    [InlineData("win win win win", 2, 4, 4, 0)]
    [InlineData("win win leave", 0, 0, 2, 1)]
    [InlineData("win win replay win", 1, 1, 2, 1)]
    [InlineData("leave leave", 0, 0, 0, 2)]
    public void EverySecondWinRaisesTheTierAndLeavingLowersIt(string story, int tier, int streak, int longest, int losses)
    {
        var rules = _game.Rules;
        foreach (var step in story.Split(' '))
        {
            (step == "win" ? rules.onClearGame! : step == "leave" ? rules.onFailGame!.Invoke : rules.onReplayGame!.Invoke)(null);
        }

        PlayerRecord.Reload();
        var (record, arrangement) = (_game.Record, rules.ArrangementIndex);
        Assert.Equal(tier, record.tier);
        Assert.Equal((streak, streak), (record.currentWinningStreaks["-1"], record.currentWinningStreaks[$"{arrangement}"]));
        Assert.Equal(losses, record.loseRecordList.ElementAtOrDefault(arrangement));
        Assert.Equal(longest, record.longestWinningStreaks.GetValueOrDefault("-1"));
    }

    [Theory]
    [InlineData(PLAY_TYPE.NORMAL, 2, 2, 0)]
    [InlineData(PLAY_TYPE.DAILY_PUZZLE, 2, 0, 2)]
    [InlineData(PLAY_TYPE.SIMULATION, 2, 0, 0)]
    [InlineData(PLAY_TYPE.TUTORIAL, 0, 0, 0)]
    public void WhatAClearRecordsDependsOnTheKindOfPlay(PLAY_TYPE type, int today, int wins, int dailyWins)
    {
        var day = DailyPuzzle.PlayDate = new DateTime(2026, 3, 5);
        PlaySceneHandler.playType = type;

        _game.Rules.onClearGame!(null);
        Assert.Equal(dailyWins > 0 ? 5 : -1, DailyPuzzle.animationTriggeredDay);
        // Resetting the day to -1 shows that a second clear of the same daily puzzle counts as a
        // win but triggers no further animation.
        DailyPuzzle.animationTriggeredDay = -1;
        _game.Rules.onClearGame!(null);

        PlayerRecord.Reload();
        Assert.Equal((today, wins), (ClearedToday, _game.Record.winRecordList.Count));
        Assert.Equal(Enumerable.Repeat("2026/03/05", dailyWins), _game.Record.dailyWinRecordList.Select(win => win.dateStr));
        Assert.Equal((dailyWins > 0, -1), (DailyPuzzle.IsDayClear(day), DailyPuzzle.animationTriggeredDay));
    }
}
