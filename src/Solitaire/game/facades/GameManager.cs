/*
 * Announces the stages of a game through static events and leaves the reaction to their listeners.
 * Listeners, state, level and deck sit in one Shared object obtained from App.Current, so the
 * static members and each manager work on the same data. LoadGame stores the level that ClearGame,
 * ReplayGame and FailGame later pass on.
 */
using Data;

namespace Solitaire.Game;

/// <summary>An event-centred way to run a game. Play does not use it; it goes through <see cref="Tripeaks"/>.</summary>
public sealed class GameManager : Component
{
    public CardTransporter? transporter;
    public required TripeaksEngine tripeaks;
    public Tutorial? tutorial;

    public static event Action<Level?>? OnStartGame { add => Live.Started += value; remove => Live.Started -= value; }

    public static event Action<SavedGame>? OnLoadGame { add => Live.Loaded += value; remove => Live.Loaded -= value; }

    public static event Action<Level?>? OnClearGame { add => Live.Cleared += value; remove => Live.Cleared -= value; }

    public static event Action<Level?>? OnFailGame { add => Live.Failed += value; remove => Live.Failed -= value; }

    public static event Action<Level?>? OnReplayGame { add => Live.Replayed += value; remove => Live.Replayed -= value; }

    public static event Action<GAME_STATE>? OnChangeState { add => Live.Changed += value; remove => Live.Changed -= value; }

    public static GAME_STATE State { get => Live.State; private set => Live.State = value; }

    public static Level? CurrentLevel { get => Live.Level; private set => Live.Level = value; }

    public static Deck? CurrentDeck { get => Live.Deck; set => Live.Deck = value; }

    /// <summary>
    /// Looked up at each use instead of being kept in a static field, so the data follows the
    /// current App.
    /// </summary>
    private static Shared Live => App.Current.State<Shared>();

    public void StartGame(Level? level)
    {
        // The engine goes first, so listeners find its onLoadCard already set.
        tripeaks.InitGame(level);
        Live.Started?.Invoke(level);
    }

    public void StartRandomGame(int seed)
    {
        ChangeState(GAME_STATE.SIMULATION);
        tripeaks.InitRandomGame(seed);
    }

    public void ChangeState(GAME_STATE state)
    {
        // Stored before the event is raised, so a listener that reads State sees the new value.
        // Setting the same state again still raises the event.
        State = state;
        Live.Changed?.Invoke(State);
    }

    public void StartTutorial()
    {
        ChangeState(GAME_STATE.TUTORIAL);
        tutorial?.Begin();
    }

    public void LoadGame(SavedGame savedGame)
    {
        // The save names its level by position, so reordering packs or levels makes old saves
        // point elsewhere. An index out of range throws before CurrentLevel changes or any
        // listener runs.
        CurrentLevel = Root.Data.packs[savedGame.packIdx].levels[savedGame.levelIdx];
        Live.Loaded?.Invoke(savedGame);
    }

    /// <summary>
    /// Listeners receive null if no level has been loaded.
    /// </summary>
    public void ClearGame() => Live.Cleared?.Invoke(CurrentLevel);

    public void ReplayGame() => Live.Replayed?.Invoke(CurrentLevel);

    public void FailGame() => Live.Failed?.Invoke(CurrentLevel);

    public void ShowEditor()
    {
    }

    private sealed class Shared
    {
        public Action<Level?>? Started;
        public Action<SavedGame>? Loaded;
        public Action<Level?>? Cleared;
        public Action<Level?>? Failed;
        public Action<Level?>? Replayed;
        public Action<GAME_STATE>? Changed;
        public GAME_STATE State;
        public Level? Level;
        public Deck? Deck;
    }
}
