using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Data;

namespace Solitaire.Game;

/// <summary>One card of a deal. The rules run the same whether or not it has a view.</summary>
public sealed class Card
{
    public const int RanksInSuit = 13;

    public CARD_STATE state;
    public SERIAL_NUMBER serialNumber;

    /// <summary>The arrangement's own slot object. It stays when the card leaves the table.</summary>
    public Position? position;

    public CardGO? cardGO;

    /// <summary>The table cards lying on this one. Only the simulators keep it up to date.</summary>
    public List<Card> CardsOnThis = [];

    public bool IsFront { get; set; }

    public bool IsBaseCard => state == CARD_STATE.BASE;

    public bool IsOnTable => state == CARD_STATE.ON_TABLE;

    public bool IsOnHand => state == CARD_STATE.ON_HAND;

    public bool IsUnderStack => state == CARD_STATE.UNDER_STACK;

    [MemberNotNullWhen(true, nameof(cardGO))]
    public bool IsCardGOAssigned => cardGO.Exists();

    /// <summary>The view of a card that is known to have one.</summary>
    public CardGO View => cardGO ?? throw new InvalidOperationException($"{serialNumber} has no view.");

    public CARD_NUMBER Rank => RankOf(serialNumber);

    private Position Slot => position ?? throw new InvalidOperationException($"{serialNumber} has never been on the table.");

    public static CARD_NUMBER RankOf(SERIAL_NUMBER serial) => (CARD_NUMBER)((int)serial % RanksInSuit);

    public static SUIT SuitOf(SERIAL_NUMBER serial) => (SUIT)((int)serial / RanksInSuit);

    /// <summary>Makes this another card, out of play and face down. The view is not redrawn.</summary>
    public void Set(SERIAL_NUMBER serial) => (serialNumber, state, IsFront) = (serial, CARD_STATE.IDLE, false);

    /// <summary>Binds a view to this card, lets it report taps to the rules, and redraws it.</summary>
    public void AssignCardGO(CardGO view, Tripeaks? rules)
    {
        (cardGO, view.card, view.tripeaks) = (view, this, rules);
        view.Init();
    }

    /// <summary>The ranks are neighbours; king and ace are too.</summary>
    public bool CanPutOn(Card other) => Math.Abs(Rank - other.Rank) is 1 or RanksInSuit - 1;

    public bool IsOn(Card other) => other.Slot.depth < Slot.depth;

    public bool IsOverlap(Card other) => Math.Abs(Slot.x - other.Slot.x) <= 1 && Math.Abs(Slot.y - other.Slot.y) <= 1;

    /// <summary>Keeps the other card face down for as long as both are on the table.</summary>
    public bool Covers(Card other) => IsOn(other) && IsOverlap(other);

    /// <summary>The rank as the player reads it.</summary>
    public string GetNumber() => Rank is >= CARD_NUMBER.c2 and <= CARD_NUMBER.c10
        ? ((int)Rank + 1).ToString(CultureInfo.InvariantCulture)
        : Rank.ToString();

    public override string ToString() => serialNumber.ToString();
}
