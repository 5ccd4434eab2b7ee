/*
 * Listens to the events of Tripeaks and reports them with the counters the game holds at that
 * moment. OnCreated subscribes the handlers, which pass their values to Report or, for the quality
 * log, straight to ReportLog. Loading and starting open a stage in VORTAHelper, clearing and
 * failing end it, and a replay opens it anew. OnStarted also reports the level named in the
 * leaving-level preference.
 */
using System.Diagnostics.CodeAnalysis;
using Data;

namespace Solitaire.Services;

/// <summary>Turns the events of the rules into analytics. Simulated deals and deals of no level are left out.</summary>
public sealed partial class LogReporter : Component
{
    public required Tripeaks tripeaks;

    /// <summary>
    /// Counts as 0 while there is no deck.
    /// </summary>
    private int CardsOnTable => tripeaks.deck?.CardsOnTable.Count ?? 0;

    private int CardsOnHand => tripeaks.StockCount;

    public void SendStartLog(Level? level)
    {
        if (IsReported(level))
        {
            // The total over all packs, not the plays of this one level.
            var played = Root.Data.packs.Sum(pack => pack.record.playCount);
            Report("Start", level, ("playType", PlaySceneHandler.playType), ("gamePlayCount", played));
            VORTAHelper.startStageEvent(level.GetString());
        }
    }

    public void SendLoadLog(Level? level)
    {
        if (level is not null)
        {
            (float wins, float defeats) = (PlayerRecord.Current.winRecordList.Count, PlayerRecord.Current.loseRecordList.Sum());
            // The rate is wins per defeat, not a share of games: 30 wins and 12 defeats give 2.5
            // and a play count of 42. The floor of 1 avoids a division by zero, so 30 wins without
            // a defeat give 30.
            Report("Load", level, ("userClearRate", wins / Math.Max(defeats, 1)), ("gamePlayCount", wins + defeats));
            VORTAHelper.startStageEvent(level.GetString());
        }
    }

    public void SendReplayLog(Level? level)
    {
        if (!IsReported(level))
        {
            return;
        }

        Report("Replay", level, ("playtime", tripeaks.PlayTime), ("tableCardLeftCount", CardsOnTable));
        // SendClearLog has already ended the stage of a cleared table, and StageTimer complains
        // about an end with no stage open.
        if (!tripeaks.IsTableCleared)
        {
            VORTAHelper.endStageEvent(false, 0, 0);
        }

        VORTAHelper.startStageEvent(level.GetString());
    }

    public void SendClearLog(Level? level)
    {
        if (IsReported(level))
        {
            Report("Clear", level, ("retryCount", tripeaks.retryCount), ("playtime", tripeaks.PlayTime),
                ("hintCount", tripeaks.hintCount), ("undoCount", tripeaks.undoCount), ("handCardLeftCount", CardsOnHand));
            VORTAHelper.endStageEvent(true, 1, 0);
        }
    }

    public void SendFailLog(Level? level)
    {
        if (IsReported(level))
        {
            Report("Fail", level, ("playtime", tripeaks.PlayTime), ("tableCardLeftCount", CardsOnTable));
            VORTAHelper.endStageEvent(false, 0, 0);
        }
    }

    public void SendCQClearLog(Level? level) => SendQualityLog(level, isClear: true);

    public void SendCQFailLog(Level? level) => SendQualityLog(level, isClear: false);

    protected override void OnCreated()
    {
        tripeaks.onStartGame += SendStartLog;
        tripeaks.onClearGame += SendClearLog;
        tripeaks.onClearGame += SendCQClearLog;
        tripeaks.onLoadGame += SendLoadLog;
        tripeaks.onFailGame += SendFailLog;
        tripeaks.onFailGame += SendCQFailLog;
        tripeaks.onReplayGame += SendReplayLog;
        // A replay also counts as a defeat in the quality log. Handlers run in the order they were
        // added, so "Replay" goes out before "LevelQuality".
        tripeaks.onReplayGame += SendCQFailLog;
    }

    protected override void OnStarted()
    {
        // The first two parts are the pack's name and the level's index, as in "Sea_7"; further
        // parts are ignored. An unknown pack or an index out of range yields null, which
        // SendLeaveLog skips.
        if (App.Preferences.GetString(PlaySceneHandler.LeavingLevelKey).Split('_') is [var pack, var number, ..]
            && int.TryParse(number, out var index))
        {
            SendLeaveLog(DataUtil.GetPack(pack)?.levels.ElementAtOrDefault(index));
        }
    }

    private static bool IsReported([NotNullWhen(true)] Level? level) =>
        level is not null && PlaySceneHandler.playType != PLAY_TYPE.SIMULATION;

    private void SendQualityLog(Level? level, bool isClear)
    {
        if (!IsReported(level))
        {
            return;
        }

        var arrangement = Root.Data.arrangements[level.arrangementIndex];
        var tableMax = arrangement.position.Length;
        var handMax = Level.DeckSize - tableMax;
        var tableLeft = isClear ? 0 : CardsOnTable;
        // With 24 cards off the table at the deal, a clear with 12 in hand scores 100 * 12 / 24 +
        // 1 = 51, and one with none scores 1, so a clear stays above zero. A defeat with 7 of 28
        // table cards left scores -25. Integer division drops the fraction.
        ReportLog("LevelQuality", new OrderedDictionary<string, object?>
        {
            ["identifier"] = level.identifier,
            ["isClear"] = isClear ? 1 : 0,

            // From -100, for a table left untouched, to 100, for one cleared without the stock.
            ["qualityScore"] = isClear ? (100 * CardsOnHand / handMax) + 1 : -100 * tableLeft / tableMax,
            ["arrangement"] = arrangement.name,
            ["tableCardCountMax"] = tableMax,
            ["handCardCountMax"] = handMax,
            ["tableCardLeft"] = tableLeft,
            ["handCardLeft"] = CardsOnHand,
            ["score"] = tripeaks.Score,
        });
    }
}
