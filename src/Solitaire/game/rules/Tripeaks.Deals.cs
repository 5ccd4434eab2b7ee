using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Data;

namespace Solitaire.Game;

// Starting, resuming and laying out deals.
public sealed partial class Tripeaks
{
    private const float RelayoutSeconds = 0.5f;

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

    /// <summary>Lets the cards take taps, or not.</summary>
    public void ActivateCard(bool isActive) => deck?.ForEachView(view => view.TakesTaps = isActive);

    public void ChangeCardTheme(CardSetThemeItem item)
    {
        if (item == currentTheme)
        {
            return;
        }

        currentTheme = item;
        EnsureDeck();
        deck.ForEachView(view => view.UseCardSet(item.cardSetCollection));
        if (!IsTableCleared)
        {
            TaskManager.DoNextFrame(RefreshByResolution);
        }
    }

    public void RefreshByResolution()
    {
        if (deck is not null && arrangement is not null)
        {
            CancelHints();
            cardArranger.RefreshByResolution(deck, arrangement, progress);
        }
    }

    public void ClearTable()
    {
        if (deck is not null)
        {
            CancelHints();
            cardArranger.ClearTable(deck);
        }
    }

    /// <summary>Cuts the deal animation short: the cards vanish, and lie in place a moment later.</summary>
    public void SkipAndReset()
    {
        cardArranger.StopAllRoutines();
        deck?.ForEachView(view =>
        {
            view.CompleteSequence();
            view.Owner.IsActive = false;
        });

        // On the board, so that any other lay-out in the meantime calls it off.
        cardArranger.StartRoutine(CoResetSoon());

        IEnumerator CoResetSoon()
        {
            yield return Wait.Seconds(RelayoutSeconds);
            ResetArrangement();
        }
    }

    /// <summary>Lays the deal out now if it is still on its way, so that another can follow.</summary>
    public void FinishDealing()
    {
        if (CardArranger.onShowingStartAnimation)
        {
            ResetArrangement();
        }
    }

    /// <summary>Lays the deck out at once, on its own arrangement or on another.</summary>
    public void ResetArrangement(Arrangement? arrangement = null)
    {
        this.arrangement = arrangement ??= this.arrangement;
        if (deck is not null && arrangement is not null)
        {
            cardArranger.Reset(deck, arrangement, isActiveDealAnim: false);
            ActivateCard(true);
        }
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
