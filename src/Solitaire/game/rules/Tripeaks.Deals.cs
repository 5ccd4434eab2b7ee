using System.Diagnostics.CodeAnalysis;
using Data;

namespace Solitaire.Game;

// Starting, replaying and resuming deals.
public sealed partial class Tripeaks
{
    /// <summary>Deals a level, or a random deck on a random arrangement. Refused while a deal is being laid.</summary>
    public void ReadyGame(Level? level)
    {
        if (CardArranger.onShowingStartAnimation)
        {
            return;
        }

        if (PlaySceneHandler.playType != PLAY_TYPE.DAILY_PUZZLE)
        {
            DailyPuzzle.PlayDate = default;
        }

        isOnReadyGame = true;
        if (lastPlayedLevel is not null && !IsTableCleared)
        {
            onFailGame?.Invoke(lastPlayedLevel);
        }

        // A tween that is killed never tidies up after itself, so the cards' own are ended first.
        CancelHints();
        deck?.ForEachView(view => view.ComeToRest());
        App.Tweens.KillAll();
        lastPlayedLevel = level;
        onStartGame?.Invoke(level);

        EnsureDeck();
        deck.ForEachView(view => view.Owner.IsActive = false);
        if (level is null)
        {
            deck.Shuffle(Deck.AnySeed);
        }
        else
        {
            level.GetDeck(deck);
        }

        arrangement = level?.GetArrangement() ?? Root.Data.GetRandomArrangement;
        Deal(deck, arrangement);
    }

    /// <summary>Deals the same cards again.</summary>
    public void Replay()
    {
        if (deck is null || arrangement is null || CardArranger.onShowingStartAnimation)
        {
            return;
        }

        (clickSomething, isOnReadyGame) = (true, true);
        onReplayGame?.Invoke(playScene.CurrentLevel);
        retryCount++;
        Deal(deck, arrangement);
    }

    /// <summary>Resumes a suspended game that fits the database.</summary>
    public void LoadGame(SavedGame savedGame)
    {
        EnsureDeck();
        deck.Set(savedGame.customDeck.ConvertAll(serial => (SERIAL_NUMBER)serial));
        scores = [.. savedGame.scores ?? []];
        (undoCount, hintCount, retryCount) = (savedGame.undoCount, savedGame.hintCount, savedGame.retryCount);
        pickInARowCount = savedGame.pickInARowCount;
        arrangement = Root.Data.arrangements[savedGame.arrangementIndex];
        progress.Clear();
        cardArranger.Load(deck, savedGame, progress);
        RestartAutoHint();
        Review();
        lastPlayedLevel = playScene.CurrentLevel;
        onLoadGame?.Invoke(playScene.CurrentLevel);
    }

    /// <summary>Forgets the deal's moves, counts and time, but not how often it was replayed.</summary>
    public void ResetProgress()
    {
        progress.Clear();
        Hud.RefreshUndoButton(this);
        scores.Clear();
        (undoCount, hintCount, pickInARowCount) = (0, 0, 0);
        Hud.ResetTimer();
        CancelHints();
    }

    private void Deal(Deck cards, Arrangement slots)
    {
        ResetProgress();
        ActivateCard(true);
        RestartAutoHint();
        cardArranger.Reset(cards, slots, PlayerRecord.Current.enableCardAnimation);
        isOnReadyGame = false;
    }

    [MemberNotNull(nameof(deck))]
    private void EnsureDeck()
    {
        if (deck is null)
        {
            deck = new Deck();
            deck.Init();
            deck.InitGO(this);
            cardArranger.ClearTable(deck);
        }
    }
}
