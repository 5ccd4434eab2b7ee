using Data;

namespace Solitaire.Play;

// Suspending the game in play, and taking it up again.
public sealed partial class PlaySceneHandler
{
    /// <summary>Resumes a saved game that fits the database.</summary>
    public void LoadGame(SavedGame savedGame)
    {
        Hud.ShowTapToStart(false);
        playType = (PLAY_TYPE)savedGame.playType;
        currentLevel = Root.Data.packs[savedGame.packIdx].levels[savedGame.levelIdx];
        if (playType == PLAY_TYPE.DAILY_PUZZLE)
        {
            DailyPuzzle.PlayDate = savedGame.Day ?? default;
        }

        tripeaks.LoadGame(savedGame);
        AnnounceMode(Root.Data.arrangements[savedGame.arrangementIndex], DailyPuzzle.PlayDate);
        Hud.SetTimer((int)savedGame.totalSeconds);
    }

    /// <summary>Stores an ordinary or daily game that still has cards on its table.</summary>
    public void SaveGame()
    {
        if (Position() is { } game)
        {
            StoredGame.Store(game);
        }
    }

    /// <summary>The game as it stands, if it is an ordinary or daily one with cards on its table.</summary>
    private SavedGame? Position()
    {
        if (playType is not (PLAY_TYPE.NORMAL or PLAY_TYPE.DAILY_PUZZLE)
            || tripeaks.deck is not { IsTableCleared: false } deck || currentLevel is not { } level)
        {
            return null;
        }

        return new SavedGame
        {
            packIdx = level.GetPack().GetIndex(),
            levelIdx = level.GetIndex(),
            customDeck = deck.cards.ConvertAll(card => (int)card.serialNumber),
            progress = [.. tripeaks.progress],
            arrangementIndex = tripeaks.ArrangementIndex,
            totalSeconds = Hud.GetTime(),
            scores = [.. tripeaks.scores],
            undoCount = tripeaks.undoCount,
            hintCount = tripeaks.hintCount,
            retryCount = tripeaks.retryCount,
            pickInARowCount = Tripeaks.pickInARowCount,
            playType = (int)playType,
            date = DailyPuzzle.PlayDate.ToDateText(),
        };
    }

    /// <summary>
    /// Ends whatever is going on as closing the window would, and lets go of the database, which may then be replaced.
    /// Entering the scene takes the game up again.
    /// </summary>
    public void PutGameAside()
    {
        if (onClearProcess)
        {
            StopCelebrating();
            EndClearProcess();
        }

        StopFailedFeedback();
        tutorial.StopScript();
        if (currentLevel is not null)
        {
            Suspend();
        }

        tripeaks.ClearTable();
        tripeaks.ResetProgress();
        (currentLevel, tripeaks.lastPlayedLevel, tripeaks.arrangement) = (null, null, null);
    }

    /// <summary>Saves the game if a move has been made in it. If not, what was saved earlier is out of date.</summary>
    private void Suspend() => Keep(StoredGame.Store);

    /// <summary>Brings the stored game up to date after a move, so that a crash loses no more than the move in flight.</summary>
    private void FollowMove() => Keep(StoredGame.Follow);

    private void Keep(Action<SavedGame> store)
    {
        if (tripeaks.progress.Count == 0)
        {
            StoredGame.Drop();
        }
        else if (Position() is { } game)
        {
            store(game);
        }
    }

    private bool TryResume()
    {
        if (StoredGame.Find() is not { } saved)
        {
            return false;
        }

        LoadGame(saved);
        return true;
    }
}
