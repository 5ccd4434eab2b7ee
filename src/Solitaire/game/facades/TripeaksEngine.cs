/*
 * Turns calls into static events that carry the card concerned. The listeners are held in an
 * object obtained from App.Current, not in the engine, so a subscriber hears whichever engine
 * raises the event, while deck and progress belong to one engine. Assign deck before using what
 * reads it through Cards: IsTableCleared, Flip and Undo.
 */
using Data;

namespace Solitaire.Game;

/// <summary>The outline of rules without views, for <see cref="GameManager"/>: it announces moves and makes none.</summary>
public sealed class TripeaksEngine
{
    public bool onLoadCard;
    public Deck? deck;
    public Arrangement? arrangement;
    public List<SERIAL_NUMBER> progress = [];

    public static event Action<Card?>? OnPick { add => Live.Picked += value; remove => Live.Picked -= value; }

    public static event Action<Card?>? OnFlip { add => Live.Flipped += value; remove => Live.Flipped -= value; }

    public static event Action<Card?>? OnUndo { add => Live.Undone += value; remove => Live.Undone -= value; }

    /// <summary>
    /// Depends on the deck alone; InitGame and LoadGame set onLoadCard and leave this as it was.
    /// </summary>
    public bool IsInit => deck is not null;

    public bool IsTableCleared => Cards.IsTableCleared;

    private static Listeners Live => App.Current.State<Listeners>();

    private Deck Cards => deck ?? throw new InvalidOperationException("No deck is set.");

    public void InitGame(Level? level)
    {
        Debugger.Assert(level is not null, "A game needs a level.");
        onLoadCard = true;
    }

    public void LoadGame(Level? level, List<SERIAL_NUMBER>? progress)
    {
        Debugger.Assert(level is not null && progress is not null, "A loaded game needs a level and its progress.");
        onLoadCard = true;
    }

    public void Pick(Card? card)
    {
        Debugger.Assert(card is not null, "A pick needs a card.");
        Live.Picked?.Invoke(card);
    }

    /// <summary>
    /// The argument is evaluated only when someone listens, so a missing deck or an empty stock
    /// throws only then.
    /// </summary>
    public void Flip() => Live.Flipped?.Invoke(Cards.CardTopOnHand);

    /// <summary>
    /// Hands over the present base card, or null when the deck has none; unlike Flip, it does not
    /// throw for a missing card.
    /// </summary>
    public void Undo() => Live.Undone?.Invoke(Cards.BaseCard);

    public void InitRandomGame(int seed)
    {
    }

    public void ClearTable()
    {
    }

    public void OnClickCard(Card card)
    {
    }

    public void ResetVariables()
    {
    }

    private sealed class Listeners
    {
        public Action<Card?>? Picked;
        public Action<Card?>? Flipped;
        public Action<Card?>? Undone;
    }
}
