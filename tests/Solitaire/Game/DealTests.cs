/*
 * Checks the rules of dealing: which cards connect, which lie face down, how a seed shuffles the
 * deck and how a level's deck is relabelled. The constructor selects the data set and fills a
 * sorted deck, from the ace of spades as 0 to the king of hearts as 51, and most tests compare
 * serial numbers through Order. PlaySceneHandler.playType is static, so the test that depends on
 * it sets it first.
 */
using Data;
using Tests.Harness;
using static Solitaire.Game.SERIAL_NUMBER;

namespace Tests.GameTests;

public sealed class DealTests : IDisposable
{
    private readonly TestApp _host = new();
    private readonly Deck _deck = new();

    public DealTests()
    {
        Root.SetPostfix(Director.DataSet);
        _deck.Init();
    }

    private IEnumerable<int> Order => _deck.cards.Select(card => (int)card.serialNumber);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Ranks connect in both directions and wrap around from king to ace, while equal ranks and
    /// ranks two apart do not. Suits play no part.
    /// </summary>
    [Theory]
    [InlineData(SK, HA, true)]
    [InlineData(DA, C2, true)]
    [InlineData(HQ, HK, true)]
    [InlineData(S7, D7, false)]
    [InlineData(S5, S7, false)]
    [InlineData(SQ, DA, false)]
    public void OnlyNeighbouringRanksConnect(SERIAL_NUMBER first, SERIAL_NUMBER second, bool connect)
    {
        var (a, b) = (_deck.Find(first)!, _deck.Find(second)!);

        Assert.Equal((connect, connect), (a.CanPutOn(b), b.CanPutOn(a)));
    }

    [Theory]
    [InlineData(5, 7, 1, true)]
    [InlineData(6, 6, 1, false)]
    [InlineData(4, 8, 1, false)]
    [InlineData(5, 7, 0, false)]
    public void ACardIsFaceDownWhileAHigherOneOverlapsIt(int x, int y, int depth, bool covered)
    {
        // The first card lies at (4, 6) with depth 0. One step aside on both axes still overlaps
        // it, two steps on either axis do not, and at the same depth nothing is covered.
        _deck.SetArrangement(new Arrangement { position = [new() { x = 4, y = 6 }, new() { x = x, y = y, depth = depth }] });

        Assert.Equal([!covered, true], _deck.CardsOnTable.Select(card => card.IsFront));
        // Two cards go to the table and the last, HK, becomes the base, so 52 - 2 - 1 = 49 remain,
        // with HQ on top.
        Assert.Equal((49, HQ, HK), (_deck.CardsOnHand.Count, _deck.CardTopOnHand.serialNumber, _deck.BaseCard!.serialNumber));
    }

    [Theory]
    [InlineData(1, new[] { 41, 18467, 6334, 26500 })]
    [InlineData(0, new[] { 38, 7719, 21238, 2437 })]
    public void TheGeneratorsSequenceIsFixed(long seed, int[] expected)
    {
        // With seed 0 the state after one step is 2531011, and shifted right by 16 bits that gives
        // the first number, 38.
        var generator = new MSRandom(seed);

        Assert.Equal(expected, expected.Select(_ => generator.Next()).ToArray());
    }

    [Fact]
    public void ASeedGivesOneOrderToBareCardsAndAnotherToCardsWithViews()
    {
        _deck.Shuffle(1);
        Assert.Equal([22, 6, 32, 23, 36, 28, 9, 20, 47, 29], Order.Take(10));
        Assert.Equal([5, 41], Order.TakeLast(2));

        // A shuffle starts from the current order, so the deck must be sorted again before the two
        // results can be compared.
        _deck.Sort();
        _deck.cards.ForEach(card => card.AssignCardGO(Deck.TakeView(), null));
        _deck.Shuffle(1);
        Assert.Equal([44, 38, 0, 23, 20], Order.Take(5));
    }

    [Fact]
    public void ADrawnSeedIsKeptAndRepeatsItsShuffle()
    {
        // The copy is taken before the shuffle, so both decks start from the same order and the
        // seed alone decides.
        var twin = _deck.Copy();

        _deck.Shuffle(Deck.AnySeed);
        twin.Shuffle(_deck.seed);

        // The drawn seed must replace the marker; otherwise the twin would have drawn one of its
        // own.
        Assert.NotEqual(Deck.AnySeed, _deck.seed);
        Assert.Equal(_deck.cards.ToStr(), twin.cards.ToStr());
    }

    [Theory]
    [InlineData(10, true, S10)]
    [InlineData(10, false, SJ)]
    [InlineData(60, false, S9)]
    public void RelabellingMirrorsAndThenRotates(int offset, bool mirror, SERIAL_NUMBER aceBecomes)
    {
        var level = new Level { deck = [.. Order.Select(serial => (byte)serial)], solution = [0] };

        level.Relabel(offset, mirror);

        // The ace is 0. Mirrored it is 51, and (51 + 10) % 52 = 9 is S10; unmirrored, 10 is SJ and
        // 60 % 52 = 8 is S9. The solution has to change with the deck, or it would name other
        // cards.
        Assert.Equal([(byte)aceBecomes, (byte)aceBecomes], [level.deck[0], level.solution[0]]);
        Assert.True(level.HasFullDeck);
    }

    [Theory]
    [InlineData(PLAY_TYPE.NORMAL, false, true)]
    [InlineData(PLAY_TYPE.NORMAL, true, false)]
    [InlineData(PLAY_TYPE.DAILY_PUZZLE, false, false)]
    public void OnlyOrdinaryPlayRelabelsALevel(PLAY_TYPE type, bool isFixed, bool relabels)
    {
        var sorted = Order.ToList();
        var level = new Level { deck = [.. sorted.Select(serial => (byte)serial)], isSerialNumberFixed = isFixed };
        PlaySceneHandler.playType = type;

        level.GetDeck(_deck);

        // Relabelling also writes the new numbers into the level, so the level and the deck agree
        // in each case.
        Assert.Equal(level.deck.Select(serial => (int)serial), Order);
        Assert.Equal(relabels, !Order.SequenceEqual(sorted));
    }

    [Fact]
    public void SwappedCardsKeepTheirPlacesAndSides()
    {
        _deck.SetArrangement(new Arrangement { position = [new()] });

        // The table holds only the first card, face up. After the swap S2 has that place and side,
        // and SA lies face down in the hand.
        _deck.Swap(_deck.cards[0], _deck.cards[1]);

        Assert.True(_deck.cards[0] is { serialNumber: S2, IsOnTable: true, IsFront: true });
        Assert.True(_deck.cards[1] is { serialNumber: SA, IsOnHand: true, IsFront: false });
    }

    [Fact]
    public void TheSmallConversions()
    {
        // The list is sorted first: 1, 3, 4 gives 3, and with 10 added the two middle values give
        // (3 + 4) / 2 = 3.5.
        Assert.Equal([3m, 3.5m], [new List<int> { 4, 1, 3 }.GetMedian(), new List<int> { 4, 1, 3, 10 }.GetMedian()]);
        Assert.Throws<InvalidOperationException>(() => new List<int>().GetMedian());
        // Zero becomes an empty text, and text that is no number comes back as it is.
        Assert.Equal(["1,234", "", "x"], ["1234".InsertComma(), "0".InsertComma(), "x".InsertComma()]);
        Assert.Equal([1234, 0], ["1,234".ToInt(), "x".ToInt()]);
        // Each kind of line end counts as one break. If \r\n counted as two, the first result
        // would still contain b.
        Assert.Equal(["c", "a"], ["a\r\nb\rc".RemoveFirstLines(2), "a\nb\r\nc".RemoveLastLines(2)]);
        Assert.Equal(["card_spade_a", "card_dia_0", "card_heart_k"], new[] { SA, D10, HK }.Select(CardGO.GetSpriteName));
    }
}
