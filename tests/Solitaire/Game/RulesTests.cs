/*
 * Plays small set deals and checks the rules for scoring, undo, taps, events and the win bonus.
 * DealRow fixes the table, the base card and the top of the stock, so each tap has a known
 * outcome. ListenToRules records only what happens after it is called, which is why its place
 * among the taps matters. Cards need time to fly, so tests that look at settled results call
 * WaitForCards first.
 */
using Tests.Harness;

namespace Tests.GameTests;

public sealed class RulesTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtEmptyTable();

    private Tripeaks Rules => _game.Rules;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PicksInARowDoubleUpToTheFifthAndRiseInPitchUpToTheSixth()
    {
        // D5 is never tapped, so the table isn't cleared and the game goes on.
        _game.DealRow("H2 H3 H4 H5 H6 H7 H8 HQ D5", baseCard: "HA", stock: "DK");

        _game.Tap("H2 H3 H4 H5 H6 H7 H8 DK HQ");
        _game.WaitForCards();

        // Turning DK scores 0 and breaks the chain, so HQ starts again at 100. The sum is 1,500
        // for the first four, 4,800 for the next three and 100, which makes 6,400. The pitch has
        // one step more than the score, so the sixth and seventh picks both sound 6.
        Assert.Equal([100, 200, 400, 800, 1600, 1600, 1600, 0, 100], Rules.scores);
        Assert.Equal(("6,400", "9"), (_game.Hud.scoreText.Text, _game.Hud.moveText.Text));
        Assert.Equal("12345661", string.Concat(_game.Sounds.Where(name => name.Contains("combo")).Select(name => name[^1])));
    }

    [Fact]
    public void UndoTakesBackMovesButNotTheBreakInTheChain()
    {
        _game.DealRow("H2 H3 H9", baseCard: "HA", stock: "DK");
        var places = _game.Places();
        _game.Tap("H2 H3 DK");
        var events = _game.ListenToRules();

        _game.Undo();
        // Taking back DK gives back the card but not the chain of two. The score stays at 100 +
        // 200, as the turn had added nothing.
        Assert.Equal((0, 300), (Tripeaks.pickInARowCount, Rules.Score));
        _game.Undo();
        _game.Undo();

        // An undo announces the card that becomes the base again, not the one that leaves.
        Assert.Equal(["undo H3", "undo H2", "undo HA"], events);
        Assert.Equal(places, _game.Places());
        Assert.Equal(("0", "0", 3), (_game.Hud.scoreText.Text, _game.Hud.moveText.Text, Rules.undoCount));
        Assert.False(_game.CanClick("Hud/Undo"));
    }

    [Fact]
    public void UndoShortensTheChainByThePickItTakesBack()
    {
        _game.DealRow("H2 H3 H9", baseCard: "HA", stock: "DK");
        _game.Tap("H2 H3");
        _game.Undo();
        _game.Tap("H3");
        _game.WaitForCards();

        // After the undo the chain stands at one, so picking H3 again earns 200, neither 100 nor
        // 400.
        Assert.Equal([100, 200], Rules.scores);
        Assert.Equal(2, Tripeaks.pickInARowCount);
    }

    [Fact]
    public void UndoAndHintWaitForAFlyingCard()
    {
        _game.DealRow("H2 H3", baseCard: "HA");
        // There is deliberately no wait here: H2 must still be flying when the buttons are
        // clicked.
        _game.Tap("H2");

        _game.Click("Hud/Undo");
        _game.Click("Hud/Hint");

        Assert.Equal((0, 0), (Rules.undoCount, Rules.hintCount));
    }

    [Fact]
    public void AnyStockCardTurnsTheTopOneAndShakesThePicksPassedOver()
    {
        _game.DealRow("H2 HK H9", baseCard: "HA", stock: "D5");
        var events = _game.ListenToRules();

        // H9 doesn't fit the ace and HA is the base card itself, so both taps are turned down with
        // a sound.
        _game.Tap("H9 HA");
        Assert.Equal(2, _game.Sounds.Count(name => name == "cannot"));
        _game.Sounds.Clear();
        // Whichever stock card is clicked, D5 on top is turned. The sound comes back because H2
        // could have been picked.
        Rules.OnClickCard(_game.Deck.CardsOnHand[0]);

        Assert.Equal(["flip D5"], events);
        Assert.Contains("cannot", _game.Sounds);
    }

    [Fact]
    public void EventsTellTheStoryOfDealsLeftReplayedAndWon()
    {
        _game.DealRow("H9", baseCard: "HA");
        var events = _game.ListenToRules();

        _game.DealRow("H2 H3", baseCard: "HA");
        _game.Tap("H2");
        _game.Retry();
        _game.Tap("H2 H3");

        // Leaving an unfinished deal for another counts as a fail. The score is announced before
        // its pick, and on the winning move the clear comes between them.
        Assert.Equal(
            ["fail", "start", "score 100", "pick H2", "replay", "score 100", "pick H2", "score 300", "clear", "pick H3"], events);
        Assert.Equal(1, Rules.retryCount);
        Assert.Empty(Rules.progress);
    }

    [Fact]
    public void ADealThatIsNotLaidYetTakesNoTapsAndNoButtons()
    {
        _game.Click("TapToStart");
        _game.Run(0.6);
        var first = _game.Deck.cards[0];

        _game.Click(first.View.Owner);
        _game.Click("Hud/Game");
        // The second click comes as soon as the base card is set, when the deal still takes no
        // taps.
        _game.RunUntil(() => _game.Deck.BaseCard is not null);
        _game.Click(first.View.Owner);
        _game.Run(4);

        Assert.Null(_game.TopPopup);
        Assert.DoesNotContain("cannot", _game.Sounds);
    }

    [Fact]
    public void ARandomDealHasEveryCardAndCountsForNoLevel()
    {
        Rules.ReadyGame(null);
        _game.WaitForCards();

        Assert.Distinct(_game.Deck.cards.Select(card => card.View.Owner.Name));
        Assert.Equal(Rules.arrangement!.position.Length, _game.Deck.CardsOnTable.Count);
        Assert.NotNull(_game.Deck.BaseCard);
    }

    /// <summary>
    /// Three stock cards add 1,000 each to 2,300, which makes 5,300. On top come 10,000 up to 60
    /// seconds, 5,000 up to 120 and nothing beyond.
    /// </summary>
    [Theory]
    [InlineData(60, 15_300)]
    [InlineData(61, 10_300)]
    [InlineData(120, 10_300)]
    [InlineData(121, 5300)]
    public void AWinAddsBonusesForStockAndTime(int seconds, int result) => Assert.Equal(result, Scoring.Result(2300, 3, seconds));
}
