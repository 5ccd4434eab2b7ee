using Data;

namespace Solitaire.Game;

/// <summary>Small operations on levels, decks, texts and placements.</summary>
public static partial class Extensions
{
    private const int RotationDraws = 102;

    /// <summary>Shuffles in place, the same way for the same seed.</summary>
    public static List<Card> Shuffle(this List<Card> cards, int seed)
    {
        var generator = new MSRandom(seed == Deck.AnySeed ? App.Current.Random.Next() : seed);
        for (var count = cards.Count; count > 0; count--)
        {
            cards.Swap(count - 1, generator.Next(count));

            // Cards with views use up a second value, so one seed gives them another order than it gives bare cards.
            if (cards[count - 1].IsCardGOAssigned)
            {
                generator.Next(count);
            }
        }

        return cards;
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Deals a level into the deck. Ordinary play first relabels the level itself, so that it looks new.</summary>
    public static Deck GetDeck(this Level level, Deck deck)
    {
        if (PlaySceneHandler.playType == PLAY_TYPE.NORMAL && !level.isSerialNumberFixed)
        {
            var offset = App.Current.Random.Next(RotationDraws);
            level.Relabel(offset, mirror: App.Current.Random.Next(2) == 0);
        }

        return deck.SetStored(level.deck);
    }

    /// <summary>Renumbers the cards from a level's stored order, as it is.</summary>
    public static Deck SetStored(this Deck deck, byte[] order)
    {
        deck.Set(Array.ConvertAll(order, serial => (SERIAL_NUMBER)serial));
        return deck;
    }

    /// <summary>The deck's order as a level stores it.</summary>
    public static byte[] ToStored(this Deck deck) => [.. deck.cards.Select(card => (byte)card.serialNumber)];

    public static Arrangement GetArrangement(this Level level) => Root.Data.arrangements[level.arrangementIndex];

    public static Position Copy(this Position slot) => new() { x = slot.x, y = slot.y, depth = slot.depth };

    /// <summary>Shifts the slots so that the least x and the least y are 0.</summary>
    public static void Trim(this Position[] positions)
    {
        if (positions.Length > 0)
        {
            var (left, bottom) = (positions.Min(slot => slot.x), positions.Min(slot => slot.y));
            Array.ForEach(positions, slot => (slot.x, slot.y) = (slot.x - left, slot.y - bottom));
        }
    }

    /// <summary>Shifts the slots so that the least depth is 0.</summary>
    public static void TrimDepth(this Position[] positions)
    {
        if (positions.Length > 0)
        {
            var lowest = positions.Min(slot => slot.depth);
            Array.ForEach(positions, slot => slot.depth -= lowest);
        }
    }

    /// <summary>Mirrors and rotates the serial numbers. Both keep neighbouring ranks neighbours, so the solution holds.</summary>
    internal static void Relabel(this Level level, int offset, bool mirror)
    {
        Apply(level.deck.AsSpan(0, Deck.Size));
        Apply(level.solution);

        void Apply(Span<byte> serials)
        {
            foreach (ref var serial in serials)
            {
                serial = (byte)((offset + (mirror ? Deck.Size - 1 - serial : serial)) % Deck.Size);
            }
        }
    }
}
