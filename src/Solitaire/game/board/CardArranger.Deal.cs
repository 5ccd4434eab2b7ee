/*
 * Lays out a deck in deal order: the table's slots take the first cards, the stock the next ones,
 * and the last card becomes the base. Reset clears and measures the board, then either places the
 * cards at once or starts CoDeal, which goes on after Reset has returned. Load and
 * RefreshByResolution both go through Rebuild, which resets without animation and plays the saved
 * moves again. The card lists, card states and parent groups change together through the Join
 * methods.
 */
using System.Collections;
using Data;

namespace Solitaire.Game;

// Laying out a whole deck: a new deal, a game under way, or nothing at all.
public sealed partial class CardArranger
{
    /// <summary>
    /// Longer than the usual pause between two cards, so several are in flight together.
    /// </summary>
    private const float DealSeconds = 0.45f;
    private const float SpreadSeconds = 0.5f;

    /// <summary>Lays out a new deal, whatever the board was doing.</summary>
    public void Reset(Deck deck, Arrangement arrangement, bool isActiveDealAnim)
    {
        // Must come first: it stops a deal that could still add cards, and empties the lists,
        // which the Join methods only add to.
        ClearTable(deck);
        // Also sets handCardGap, by which ShiftStock moves the stock during a rebuild.
        Measure(arrangement);
        // All four groups share one scale, so a card keeps its size when it changes group.
        tableTfm.LocalScale = handTfm.LocalScale = baseTfm.LocalScale = idleTrm.LocalScale =
            new Vector3(GetXScale(arrangement.position));
        boardTfm.LocalPosition = BoardPosition(IsPortrait);
        deck.cards.ForEach(Refresh);
        if (isActiveDealAnim)
        {
            StartRoutine(CoDeal(deck, arrangement.position));
        }
        else
        {
            LayAtOnce(deck, arrangement.position);
        }
    }

    /// <summary>Rebuilds a saved game, and adds the moves that it replays to <paramref name="progress"/>.</summary>
    public void Load(Deck deck, SavedGame savedGame, List<int> progress) =>
        progress.AddRange(Rebuild(deck, Root.Data.arrangements[savedGame.arrangementIndex], savedGame.progress));

    /// <summary>Rebuilds the game under way for the screen as it is now.</summary>
    public void RefreshByResolution(Deck deck, Arrangement arrangement, List<int> progress) =>
        Rebuild(deck, arrangement, progress);

    /// <summary>Stops a deal and all motion, and parks every card out of play.</summary>
    public void ClearTable(Deck deck)
    {
        StopAllRoutines();
        // A deal that was stopped never reaches its own last line, which would clear this.
        onShowingStartAnimation = false;
        cardsOnTable.Clear();
        cardsOnHand.Clear();
        cardsInStack.Clear();
        foreach (var card in deck.cards)
        {
            card.View.ComeToRest();
            card.state = CARD_STATE.IDLE;
            Place(card.View, idleTrm, Vector3.Zero);
        }
    }

    private static void Refresh(Card card)
    {
        var view = card.View;
        (view.Placement.LocalRotation, view.Placement.LocalTilt, view.Placement.LocalScale) = (0, Vector2.Zero, Vector3.One);
        (view.Owner.IsActive, card.IsFront) = (true, false);
        view.Visualize();
        view.Flip(false);
        view.StopTwinkle();
    }

    /// <summary>
    /// With 18 slots this gives the 9 cards at indexes 18 to 26, and those between them and the
    /// base card stay parked. With 30 slots it runs from index 30 to the last but one.
    /// </summary>
    private static List<Card> StockOf(Deck deck, Position[] slots) => deck.cards.GetRange(slots.Length, StockSize(slots.Length));

    private static void Slide(CardGO view, Vector3 destination, float seconds) =>
        view.InitSequence().MoveToLocal(destination, seconds, Ease.OutQuart).PlaySequence();

    private void LayAtOnce(Deck deck, Position[] slots)
    {
        foreach (var (index, slot) in slots.Index())
        {
            // Joining comes first because it sets the parent from which the local position counts.
            JoinTable(deck.cards[index], slot).Placement.LocalPosition = TableSlot(slot);
        }

        var stock = StockOf(deck, slots);
        foreach (var (index, card) in stock.Index())
        {
            JoinStock(card).Placement.LocalPosition = StockSlot(index, stock.Count);
        }

        JoinWaste(deck.cards[^1]).Placement.LocalPosition = Vector3.Zero;
        Reveal(deck);
    }

    private IEnumerator CoDeal(Deck deck, Position[] slots)
    {
        onShowingStartAnimation = true;
        foreach (var (index, slot) in slots.Index())
        {
            Slide(JoinTable(deck.cards[index], slot), TableSlot(slot), DealSeconds);
            QXSoundHelper.Play("deal");
            yield return Wait.Seconds(dealingTerm);
        }

        // The stock and the base card spread out from where a full stock would begin.
        var heap = StockSlot(0, Deck.Size - slots.Length);
        var stock = StockOf(deck, slots);
        stock.ForEach(card => Place(card.View, handTfm, heap));
        Place(deck.cards[^1].View, handTfm, heap);
        foreach (var (index, card) in stock.Index())
        {
            // There is no wait in this loop, so the whole stock spreads at once.
            Slide(JoinStock(card), StockSlot(index, stock.Count), SpreadSeconds);
            QXSoundHelper.Play("deal");
        }

        Slide(JoinWaste(deck.cards[^1]), Vector3.Zero, DealSeconds);
        // Covers the base card's flight too, as 0.5 seconds is longer than DealSeconds; a longer
        // DealSeconds would need a longer wait.
        yield return Wait.Seconds(SpreadSeconds);
        Reveal(deck);
        QXSoundHelper.Play("slide");
        onShowingStartAnimation = false;
    }

    /// <summary>
    /// Needs the full table: with cards missing from cardsOnTable, one that is covered later would
    /// be turned up. The base card is turned separately because RefreshFlipState passes over cards
    /// that are not on the table.
    /// </summary>
    private void Reveal(Deck deck)
    {
        TurnUp(deck.cards[^1].View);
        cardsOnTable.ForEach(RefreshFlipState);
    }

    /// <returns>The moves that could be replayed.</returns>
    private List<int> Rebuild(Deck deck, Arrangement arrangement, List<int> moves)
    {
        Reset(deck, arrangement, isActiveDealAnim: false);
        List<int> replayed = [];
        var top = deck.cards[^1].View;
        foreach (var serial in moves)
        {
            // Skips a serial with no card in the deck and a card that is parked or already played,
            // so a repeated serial counts once and the result can be shorter than moves.
            if (deck.Find((SERIAL_NUMBER)serial) is { state: CARD_STATE.ON_TABLE or CARD_STATE.ON_HAND, View: var view })
            {
                // Has to precede Cover, which changes the state that IsOnHand tells.
                ShiftStock(view.card.IsOnHand ? 1 : 0);
                // Reset has just begun turning cards up; those turns are finished before the cards
                // are placed.
                top.CompleteSequence();
                view.CompleteSequence();
                Cover(top, view);
                view.Flip(true);
                // Each card lies one unit in front of the last: the base is at 0, the first move
                // at -1, the second at -2.
                view.Placement.LocalPosition = new Vector3(0, 0, top.Placement.LocalPosition.Z - 1);
                top = view;
                replayed.Add(serial);
            }
        }

        // One pass is enough here, since only the final table decides which cards lie open.
        cardsOnTable.ForEach(RefreshFlipState);
        return replayed;
    }
}
