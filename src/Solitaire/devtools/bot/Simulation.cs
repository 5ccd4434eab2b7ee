using Data;

namespace Solitaire.DevTools;

/// <summary>Deals and moves on a deck without views, with the same outcome as on the board.</summary>
public static class Simulation
{
    public static Deck NewDeck()
    {
        var deck = new Deck();
        deck.Init();
        return deck;
    }

    /// <summary>Puts the deck into the order that a seed stands for.</summary>
    public static Deck Reshuffle(this Deck deck, int seed)
    {
        deck.Sort();
        deck.Shuffle(seed);
        return deck;
    }

    /// <summary>The level's deal as it is stored, never relabelled.</summary>
    public static Deck Deal(Level level) => NewDeck().SetStored(level.deck).LayOut(level.GetArrangement());

    /// <summary>Lays the deck out with the board's stock: beside a small table, most of the cards stay out of play.</summary>
    public static Deck LayOut(this Deck deck, Arrangement arrangement)
    {
        deck.SetArrangement(arrangement);
        var slots = arrangement.position.Length;
        for (var i = slots + BoardComponent.StockSize(slots); i < Deck.Size - 1; i++)
        {
            deck.cards[i].state = CARD_STATE.IDLE;
        }

        return deck;
    }

    /// <summary>Tells every table card which cards lie on it, as <see cref="Pick"/> needs.</summary>
    public static Deck LinkCovers(this Deck deck)
    {
        var table = deck.CardsOnTable;
        table.ForEach(card => card.CardsOnThis = table.FindAll(other => other.Covers(card)));
        return deck;
    }

    /// <summary>Makes the card the base card. No rule is tested.</summary>
    public static void Flip(Deck deck, Card card)
    {
        deck.BaseCard?.state = CARD_STATE.UNDER_STACK;
        card.state = CARD_STATE.BASE;
    }

    /// <summary>Makes a table card the base card and turns up what it uncovers. No rule is tested.</summary>
    public static void Pick(Deck deck, Card card)
    {
        Flip(deck, card);
        foreach (var below in deck.CardsOnTable)
        {
            if (below.CardsOnThis.Remove(card) && below.CardsOnThis.Count == 0)
            {
                below.IsFront = true;
            }
        }
    }
}
