using Data;

namespace Solitaire.Game;

public static partial class Extensions
{
    /// <summary>The same card in the same place, without a view.</summary>
    public static Card Copy(this Card card) =>
        new() { IsFront = card.IsFront, state = card.state, serialNumber = card.serialNumber, position = card.position };

    public static Deck Copy(this Deck deck) => new() { cards = deck.cards.ConvertAll(Copy) };

    /// <summary>Exchanges two cards' serial numbers; each keeps its place and the side it shows.</summary>
    public static void Swap(this Deck deck, Card cardA, Card cardB)
    {
        (cardA.serialNumber, cardB.serialNumber) = (cardB.serialNumber, cardA.serialNumber);
        foreach (var card in (ReadOnlySpan<Card>)[cardA, cardB])
        {
            if (card.IsCardGOAssigned)
            {
                card.cardGO.Init();
                card.cardGO.Flip(card.IsFront);
            }
        }
    }

    /// <summary>Lays out a deck that has no views. Unlike the board, it keeps the whole stock on a small table too.</summary>
    public static Deck SetArrangement(this Deck deck, Arrangement arrangement)
    {
        var slots = arrangement.position;
        slots.Trim();
        for (var i = 0; i < deck.cards.Count; i++)
        {
            var card = deck.cards[i];
            card.CardsOnThis.Clear();
            card.state = i < slots.Length ? CARD_STATE.ON_TABLE : i < Deck.Size - 1 ? CARD_STATE.ON_HAND : CARD_STATE.BASE;
            card.position = card.IsOnTable ? slots[i] : card.position;
            card.IsFront = card.IsBaseCard;
        }

        var table = deck.CardsOnTable;
        table.ForEach(card => card.IsFront = !table.Exists(other => other.Covers(card)));
        return deck;
    }

    /// <summary>The cards' names, each followed by a space.</summary>
    public static string ToStr(this List<Card> cards) => cards.ConvertAll(card => card.serialNumber).ToStr();

    public static string ToStr(this List<SERIAL_NUMBER> serials) => string.Concat(serials.Select(serial => $"{serial} "));

    public static bool IsSameExact(this List<SERIAL_NUMBER> a, List<SERIAL_NUMBER> b) => a.SequenceEqual(b);
}
