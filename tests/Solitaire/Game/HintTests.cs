/*
 * Plays hints in a headless game and checks which cards they show, what they count and what ends
 * them. Each test lays a known row with DealRow, clicks or taps, and lets game time pass with Run.
 * The number of hint copies is read from the sounds played, since one "hint" sound goes with each
 * copy. Hints asked for by click and hints after idling are told apart by hintCount, which only
 * the former raise.
 */
using Tests.Harness;

namespace Tests.GameTests;

public sealed class HintTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtEmptyTable();

    public HintTests() => StarterDeals = 3;

    /// <summary>
    /// The starter pack's play count decides how much a hint shows: at 3 it goes through the
    /// playable cards, at 2 it stops after one.
    /// </summary>
    private static int StarterDeals { set => DataUtil.GetPack("starter")!.record.playCount = value; }

    private int CopiesFlown => _game.Sounds.Count(name => name == "hint");

    private string Message => _game.Hud.messageText.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHintShowsEveryPlayableCardInTurnAndCountsOnce()
    {
        _game.DealRow("H5 H7 HK D5", baseCard: "H6");
        List<string> shown = [];

        _game.Click("Hud/Hint");
        // The first click alone starts the cycle, which moves on by itself about every 1.5
        // seconds. Clicks made meanwhile neither restart nor count it, hence one hint and three
        // copies. HK is passed over because it doesn't fit the 6.
        for (var i = 0; i < 3; i++)
        {
            _game.Click("Hud/Hint");
            shown.Add($"{_game.Rules.hintCardList.Single().card}: {Message}");
            _game.Run(1.5);
        }

        Assert.Equal(["H5: Tap 5 or 7 onto the 6", "H7: Move 2 of 3", "D5: Move 3 of 3"], shown);
        Assert.Equal((1, 3, false), (_game.Rules.hintCount, CopiesFlown, Tripeaks.isPlayingHint));
    }

    [Fact]
    public void ABeginnerSeesOneCard()
    {
        StarterDeals = 2;
        _game.DealRow("H5 H7", baseCard: "H6");

        _game.Click("Hud/Hint");
        _game.Run(5);

        Assert.Equal(1, CopiesFlown);
    }

    [Fact]
    public void WithNothingToPickTheStocksTopFliesFaceDown()
    {
        _game.DealRow("HK", baseCard: "H6", stock: "D2");

        _game.Click("Hud/Hint");

        var copy = Assert.Single(_game.Rules.hintCardList);
        Assert.Equal(("D2", true, "Tap stack to get next card"), (copy.Owner.Name, copy.backface.IsLive, Message));
    }

    [Theory]
    [InlineData("tap", 1.3)]
    [InlineData("undo", 0.3)]
    [InlineData("replay", 1.3)]
    [InlineData("deal", 0.3)]
    [InlineData("flip", 0.3)]
    public void WhateverChangesTheBoardEndsAHintAndLeavesHintsWorking(string change, double after)
    {
        // After H6 lands on S5, the cards H5, H7 and D5 can be picked, so a hint left alone would
        // fly three copies.
        var level = _game.DealRow("H6 H5 H7 D5 HK S6", baseCard: "S5");
        _game.Tap("H6");
        _game.WaitForCards();
        _game.Click("Hud/Hint");
        _game.Run(after);

        Action act = change switch
        {
            "tap" => () => _game.Tap("HK"),
            "undo" => () => _game.Click("Hud/Undo"),
            "replay" => _game.Rules.Replay,
            "deal" => () => _game.Play.StartGame(level),
            _ => _game.Flip,
        };
        act();
        // Six seconds would be enough for the other two copies, so a count of 1 proves that the
        // hint ended. A pool use equal to the deck size proves that its copy was handed back. Even
        // the tap on HK, which can't be picked, ends it.
        _game.Run(6);

        Assert.Equal((1, Deck.Size), (CopiesFlown, QXPool.GetUsingItems("Card").Count));
        _game.Click("Hud/Hint");
        Assert.Equal(2, CopiesFlown);
    }

    [Fact]
    public void AnIdlePlayerGetsAHintAfterFifteenSecondsButNotBehindAPopup()
    {
        _game.DealRow("HK HJ DJ H9", baseCard: "H3", stock: "HQ");
        _game.TurnStock();
        // Looks at the whole deck, stock included, so a glow on the stock would be noticed too.
        var twinkling = () => _game.Deck.cards.Where(card => card.View.IsGlowTwinkling).ToList();

        _game.Run(14.9);
        Assert.Empty(twinkling());
        _game.Run(1.2);
        Assert.Contains(Assert.Single(twinkling()), _game.Deck.CardsCanBePicked);
        // HK, HJ and DJ can all be picked, but the message names the rank J once.
        Assert.Equal(("Tap K or J onto the Q", 0), (Message, _game.Rules.hintCount));

        _game.Tap("HK");
        _game.Click("Hud/Game");
        _game.Run(20);
        Assert.Empty(twinkling());
    }

    [Fact]
    public void TheStockOfAClearedTableGetsNoHint()
    {
        _game.DealRow("H5", baseCard: "H6");
        _game.Tap("H5");

        _game.Rules.ShowAutoHint();

        Assert.DoesNotContain(_game.Deck.cards, card => card.View.IsGlowTwinkling);
    }
}
