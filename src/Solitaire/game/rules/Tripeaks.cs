using Data;

namespace Solitaire.Game;

/// <summary>The rules: it owns the deal in play, decides every move, and tells the rest of the game what happened.</summary>
public sealed partial class Tripeaks : Component
{
    // The play scene and the rules refer to each other, so the template sets this one afterwards.
    public PlaySceneHandler playScene = null!;
    public required IntervalTrigger intervalTrigger;
    public required CardArranger cardArranger;
    public required ThemeSetItemList themeList;

    public int undoCount;
    public int hintCount;
    public int retryCount;

    /// <summary>The serial numbers that went onto the waste pile, in order.</summary>
    public readonly List<int> progress = [];

    /// <summary>The points of each move; 0 for a turn of the stock.</summary>
    public List<int> scores = [];

    /// <summary>Made on first need and then kept, with its views.</summary>
    public Deck? deck;
    public Arrangement? arrangement;
    public Level? lastPlayedLevel;
    public CardSetThemeItem? currentTheme;

    /// <summary>A deal or a replay is being set up.</summary>
    public bool isOnReadyGame;

    // Fields rather than events: the tutorial and the cheats raise the clear themselves.
    public OnStartGame? onStartGame;
    public OnLoadGame? onLoadGame;
    public OnReplayGame? onReplayGame;
    public OnClearGame? onClearGame;
    public OnFailGame? onFailGame;
    public OnUndo? onUndo;
    public OnFlip? onFlip;
    public OnPick? onPick;
    public OnAddScore? onAddScore;

    /// <param name="level">Null for a random deal.</param>
    public delegate void OnStartGame(Level? level);

    public delegate void OnLoadGame(Level? level);

    public delegate void OnReplayGame(Level? level);

    public delegate void OnClearGame(Level? level);

    /// <summary>A deal was left for another with cards still on its table.</summary>
    public delegate void OnFailGame(Level? level);

    /// <param name="card">The new base card.</param>
    public delegate void OnUndo(Card card);

    public delegate void OnFlip(Card card);

    public delegate void OnPick(Card card);

    /// <param name="scoreToBeAdded">The new total.</param>
    public delegate void OnAddScore(int scoreToBeAdded);

    public static bool isPlayingHint { get => Live.IsPlayingHint; set => Live.IsPlayingHint = value; }

    /// <summary>The picks since the last turn of the stock.</summary>
    public static int pickInARowCount { get => Live.PicksInARow; set => Live.PicksInARow = value; }

    public Camera viewCamera => cardArranger.cam;

    public int Score => scores.Sum();

    /// <summary>The score with the bonuses that a win brings for stock cards left and for time.</summary>
    public int ResultScore => Scoring.Result(Score, StockCount, PlayTime);

    public int PlayTime => Hud.GetTime();

    public int StockCount => deck?.CardsOnHand.Count ?? 0;

    /// <summary>No card lies on the table, as before the first deal.</summary>
    public bool IsTableCleared => deck?.IsTableCleared ?? true;

    /// <summary>Cards are left on the table, and there is no move.</summary>
    public bool IsStuck => deck is { IsTableCleared: false, CardsCanBePicked: [], CardsOnHand: [] };

    public int ArrangementIndex => arrangement.GetIndex();

    private static RulesState Live => App.Current.State<RulesState>();

    private PlaySubUIController Hud => playScene.uiController.UI;

    private sealed class RulesState
    {
        public bool IsPlayingHint { get; set; }

        public int PicksInARow { get; set; }
    }
}
