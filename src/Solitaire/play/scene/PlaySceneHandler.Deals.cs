using Data;

namespace Solitaire.Play;

// Choosing and starting a deal.
public sealed partial class PlaySceneHandler
{
    private const float ModeMessageSeconds = 2;

    /// <summary>Deals a level; with null, the next one.</summary>
    public void StartGame(Level? level)
    {
        if (playType != PLAY_TYPE.TUTORIAL && Tutorial.isTutorialRunning)
        {
            tutorial.StopTutorial();
        }

        level ??= GetLevel();
        if (level is null)
        {
            Debugger.Assert(false, "There is no level to deal.");
            return;
        }

        // The rules refuse a deal while another is being laid, which would leave that one on the board under this one's name.
        tripeaks.FinishDealing();
        StopFailedFeedback();
        currentLevel = level;
        tripeaks.ReadyGame(level);
        tripeaks.retryCount = 0;
        AnnounceMode(level.GetArrangement(), DailyPuzzle.TheDate);
        Hud.Refresh();

        var pack = level.GetPack();
        pack?.record.playCount += 1;
        pack?.SaveContext();
        PlayerRecord.Current.lastPlayedLevel = level.identifier;
    }

    /// <summary>Takes the level for the next deal; null when the database has none to offer.</summary>
    public Level? GetLevel()
    {
        if (playType == PLAY_TYPE.DAILY_PUZZLE)
        {
            return DailyPuzzle.GetLevel(DailyPuzzle.TheDate);
        }

        if (startLevelQueue?.TryDequeue(out var queued) == true || fixedLevelQueue?.TryDequeue(out queued) == true)
        {
            return queued;
        }

        PlayerRecord.Current.currentWinningStreaks.TryAdd(Extensions.OverallStreakKey, 0);
        return DataUtil.GetWinningPackLevel(Math.Clamp(Root.Data.Tier, 0, Data.Root.HighestTier) + 1);
    }

    /// <summary>Deals the next ordinary level, whatever was being played.</summary>
    public void StartOrdinaryGame()
    {
        playType = PLAY_TYPE.NORMAL;
        StartGame(null);
    }

    private void BuildLevelQueues()
    {
        startLevels.ForEach(asset => asset.Init());
        fixedlevels.ForEach(asset => asset.Init());
    }

    private void AnnounceMode(Arrangement arrangement, DateTime day)
    {
        var mode = playType switch
        {
            PLAY_TYPE.NORMAL => arrangement.name,
            PLAY_TYPE.DAILY_PUZZLE => $"Daily Challenge {day.ToDateText()}",
            _ => null,
        };
        if (!string.IsNullOrEmpty(mode))
        {
            Hud.ShowMessage(mode, ModeMessageSeconds);
        }
    }
}
