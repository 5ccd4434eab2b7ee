/*
 * Checks the four options that rearrange a freshly dealt deck. Each test switches on one option
 * and runs it through Applied, which deals the same level 40 times, applies the options and checks
 * what must hold for all of them before handing over the deck. The tests then check only the
 * effect of their own option. A deck is given by its first cards: they fill the table slots and
 * then run on into the stock.
 */
using static Tests.DevToolsTests.LevelProject;

namespace Tests.DevToolsTests;

public sealed class LevelOptionTests : IDisposable
{
    private readonly LevelProject _project = new();
    private readonly LevelOptionApplier _options = new SceneObject("Tools").Add<LevelOptionApplier>();

    /// <summary>
    /// A small database has to be loaded first, because the deals take their arrangement from it.
    /// </summary>
    public LevelOptionTests() => _project.Ship(("winning", [NewLevel("a")]));

    public void Dispose() => _project.Dispose();

    [Fact]
    public void WithNoOptionOrOnlyTheSecondTheDealStays()
    {
        _options.isActiveOption2 = true;

        Assert.All(Applied("S5 D5 C5 S7 D7", Trio), deck => Assert.Equal(Order("S5 D5 C5 S7 D7"), Serials(deck)));
    }

    [Fact]
    public void TheFirstPutsANeighbourOfTheRearCardUnderTheStockAndNoAceForAKing()
    {
        _options.isActiveOption1 = true;

        // The king is the covered card here. Its neighbours in rank are queen and ace, and the ace
        // is ruled out, which leaves the queen.
        Assert.All(Applied("SK S5 S8", LevelProject.Tutorial), deck => Assert.Equal(CARD_NUMBER.Q, deck.CardsOnHand[0].Rank));
    }

    [Fact]
    public void TheThirdSwapsOneCardOfEachRankThatIsWholeOnTheTable()
    {
        _options.isActiveOption3 = true;
        var before = Order("S5 D5 C5 H5");

        Assert.All(Applied("S5 D5 C5 H5", Field), deck =>
        {
            // One swap changes two places, and three of the four fives stay among the first four
            // cards.
            Assert.Equal(2, Serials(deck).Where((serial, i) => serial != before[i]).Count());
            Assert.Equal(3, deck.cards.Take(4).Count(card => card.Rank == CARD_NUMBER.c5));
        });
    }

    [Fact]
    public void TheFourthLeavesOnlyTheLastOfARunInTheStock()
    {
        _options.isActiveOption4 = true;

        Assert.All(Applied("SA S2 S3 S7 D7 C7", Trio), deck =>
        {
            Assert.Equal(
                Cards("S7 D7"), deck.CardsOnTable.Select(card => card.serialNumber).Intersect(Cards("S7 D7 C7")).Order());
            // Of the run S7 D7 C7 at the head of the stock, the first two move to the table and C7
            // keeps its place.
            Assert.Equal(SERIAL_NUMBER.C7, deck.CardsOnHand[2].serialNumber);
        });
    }

    private static IEnumerable<SERIAL_NUMBER> Serials(Deck deck) => deck.cards.Select(card => card.serialNumber);

    /// <summary>The deal after the options, many times over because they draw at random. Places and sides never change.</summary>
    private IEnumerable<Deck> Applied(string first, int arrangement) => Enumerable.Range(0, 40).Select(_ =>
    {
        var deck = Simulation.Deal(NewLevel("deal", first: first, on: arrangement));
        // ConvertAll builds the list at once; a lazy query would read the places after the change
        // and compare them with themselves.
        var places = deck.cards.ConvertAll(card => (card.state, card.IsFront));
        _options.Apply(deck);
        Assert.Equal(places, deck.cards.ConvertAll(card => (card.state, card.IsFront)));
        // No card may be lost or doubled by a swap, and the base card stays where it was.
        Assert.Equal((52, SERIAL_NUMBER.HK), (Serials(deck).Distinct().Count(), deck.BaseCard!.serialNumber));
        return deck;
    });
}
