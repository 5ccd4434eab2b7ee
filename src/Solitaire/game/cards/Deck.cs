namespace Solitaire.Game;

/// <summary>
/// The cards of one game in deal order: the table's slots first, then the stock with its top last, then the first base
/// card. Every new deal renumbers the same card objects.
/// </summary>
public sealed partial class Deck
{
    public const int Size = Data.Level.DeckSize;

    /// <summary>Asks <see cref="Shuffle"/> to draw a seed.</summary>
    public const int AnySeed = -1;

    /// <summary>The seed of the last shuffle.</summary>
    public int seed;

    public List<Card> cards = [];

    public List<CardGO?> CardGOs => cards.ConvertAll(card => card.cardGO);

    public List<Card> CardsOnTable => cards.FindAll(card => card.IsOnTable);

    public List<Card> CardsOnHand => cards.FindAll(card => card.IsOnHand);

    public List<Card> CardsUnderStack => cards.FindAll(card => card.IsUnderStack);

    public Card? BaseCard => cards.Find(card => card.IsBaseCard);

    /// <summary>The top of a stock that is not empty.</summary>
    public Card CardTopOnHand =>
        cards.FindLast(card => card.IsOnHand) ?? throw new InvalidOperationException("The stock is empty.");

    public List<Card> CardsCanBePicked =>
        BaseCard is { } baseCard ? cards.FindAll(card => card.IsOnTable && card.IsFront && baseCard.CanPutOn(card)) : [];

    public bool IsTableCleared => !cards.Exists(card => card.IsOnTable);

    public void Init()
    {
        cards.Clear();
        cards.AddRange(Enum.GetValues<SERIAL_NUMBER>().Select(serial => new Card { serialNumber = serial }));
    }

    /// <summary>Renumbers the cards in the given order, all out of play and face down.</summary>
    public void Set(IReadOnlyList<SERIAL_NUMBER> order)
    {
        for (var i = 0; i < Size; i++)
        {
            cards[i].Set(order[i]);
            cards[i].cardGO.OrNull()?.Init();
        }
    }

    public void Sort() => Set(Enum.GetValues<SERIAL_NUMBER>());

    /// <summary>Reorders the card objects, each with its state and view. The caller lays them out afterwards.</summary>
    public void Shuffle(int seed)
    {
        this.seed = seed == AnySeed ? GetRandomInt() : seed;
        cards.Shuffle(this.seed);
    }

    public int GetRandomInt() => App.Current.Random.Next();

    /// <summary>The card with that serial number, if the deck holds it.</summary>
    public Card? Find(SERIAL_NUMBER serial) => cards.Find(card => card.serialNumber == serial);
}
