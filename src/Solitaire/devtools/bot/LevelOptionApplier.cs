using Data;

namespace Solitaire.DevTools;

/// <summary>Reshapes a laid-out deal by swapping cards, to steer the kind of levels that the bot makes.</summary>
public sealed class LevelOptionApplier : Component
{
    private const int CardsOfARank = 4;

    /// <summary>Its deck is reshaped when none is given.</summary>
    public Tripeaks? tripeaks;

    public bool isActiveOption1;
    public bool isActiveOption2;
    public bool isActiveOption3;
    public bool isActiveOption4;

    public bool IsActiveAnyOption => isActiveOption1 || isActiveOption2 || isActiveOption3 || isActiveOption4;

    public void Apply(Deck? deck = null, Arrangement? arrangement = null)
    {
        if (isActiveOption1)
        {
            ApplyOption1(deck);
        }

        if (isActiveOption2)
        {
            ApplyOption2(deck, arrangement);
        }

        if (isActiveOption3)
        {
            ApplyOption3(deck);
        }

        if (isActiveOption4)
        {
            ApplyOption4(deck);
        }
    }

    /// <summary>The stock's last card becomes a neighbour of a rearmost table card; king and ace are none here.</summary>
    public void ApplyOption1(Deck? deck = null)
    {
        if (OrDealt(deck) is { CardsOnTable: [_, ..] table, CardsOnHand: [var turnedLast, ..] } dealt)
        {
            var rear = table.Min(card => card.position!.depth);
            var anchor = AnyOf(table.FindAll(card => card.position!.depth == rear));
            SwapWithAny(dealt, turnedLast, card => !card.IsBaseCard && Math.Abs(card.Rank - anchor.Rank) == 1);
        }
    }

    /// <summary>Changes nothing.</summary>
    public void ApplyOption2(Deck? deck = null, Arrangement? arrangement = null)
    {
    }

    /// <summary>Breaks up every rank that lies on the table with all its cards.</summary>
    public void ApplyOption3(Deck? deck = null)
    {
        if (OrDealt(deck) is { } dealt)
        {
            var counts = dealt.CardsOnTable.CountBy(card => card.Rank);
            foreach (var rank in counts.Where(count => count.Value == CardsOfARank).Select(count => count.Key).Order())
            {
                var ofRank = AnyOf(dealt.cards.FindAll(card => card.Rank == rank));
                SwapWithAny(dealt, ofRank, card => !card.IsBaseCard && card.Rank != rank);
            }
        }
    }

    /// <summary>Of two equal ranks next to each other in the stock, the card turned later goes onto the table.</summary>
    public void ApplyOption4(Deck? deck = null)
    {
        if (OrDealt(deck) is { CardsOnHand: var stock } dealt)
        {
            foreach (var (before, current) in stock.Zip(stock.Skip(1)))
            {
                if (before.Rank == current.Rank)
                {
                    SwapWithAny(dealt, before, card => card.IsOnTable && card.Rank != current.Rank);
                }
            }
        }
    }

    private static Card AnyOf(List<Card> cards) => OptLinq.OptLinq.PickRandom(cards);

    private static void SwapWithAny(Deck deck, Card card, Predicate<Card> isCandidate)
    {
        if (deck.cards.FindAll(isCandidate) is [_, ..] candidates)
        {
            deck.Swap(card, AnyOf(candidates));
        }
    }

    private Deck? OrDealt(Deck? deck) => deck ?? tripeaks?.deck;
}
