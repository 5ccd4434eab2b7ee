/*
 * Plays the tutorial that a new player gets, from its first guide to the ordinary deals that
 * follow. All tests share the _game of a player without a record, which xUnit creates afresh for
 * each case and Dispose ends. FollowGuide makes the moves a guide asks for and DismissGuide closes
 * one without moving, so a test can leave the script at a chosen point.
 */
using Tests.GameTests;
using Tests.Harness;

namespace Tests.Journeys;

public sealed class TutorialJourneys : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerIsGuidedThroughBothDealsAndGoesOnToWinAnOrdinaryOne()
    {
        // Index pairs each lesson with its position from 0, hence the + 1 that names the snapshots
        // tutorial-1 to tutorial-3.
        foreach (var (move, lesson) in new[] { "one higher", "one lower", "draw deck" }.Index())
        {
            _game.WaitForPopup("TutorialPopup");
            Assert.Contains(lesson, _game.Find("TutorialPopup/Text").Require<Label>().Text);
            _game.SnapBoth($"tutorial-{move + 1}", settleSeconds: 1);
            FollowGuide();
        }

        _game.WaitForPopup("ClearPopup");
        // Winning the tutorial must leave no record, so the single win and the 200 experience
        // below come from the ordinary deal alone.
        Assert.Empty(_game.Record.winRecordList);
        _game.Click("ClearPopup/NewDeal");
        _game.WaitForPopup(null);
        _game.Win();

        Assert.Equal((1, 200), (_game.Record.winRecordList.Count, _game.Record.totalExp));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void RetryOnTheTutorialsResultGivesADealThatClears()
    {
        // Three guided moves finish the tutorial.
        FollowGuide(moves: 3);
        _game.WaitForPopup("ClearPopup");
        _game.Click("ClearPopup/Retry");
        // Listening starts after the tutorial's own clear, so the one expected event can only come
        // from the retried deal.
        var events = _game.ListenToRules();
        _game.WaitForPopup(null);

        _game.Win();

        Assert.Single(events, "clear");
    }

    /// <summary>
    /// With 0 moves the first guide is abandoned, with 2 the last one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ANewGameEndsTheTutorialSoThatTheNextWinCountsOnce(int guidedMoves)
    {
        FollowGuide(guidedMoves);
        DismissGuide();

        _game.NewGame();
        _game.PlaySolution();
        _game.Run(3);

        Assert.Single(_game.Record.winRecordList);
        Assert.Equal("starter", _game.Play.CurrentLevel!.GetPack()!.name);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void AGuideWaitsForAnOpenPopup()
    {
        // The other popup is opened while the cards are still being dealt, before a guide can
        // appear.
        _game.RunUntil(() => CardArranger.onShowingStartAnimation);
        _game.OpenPopup("HowToPlayPopup");
        _game.Run(3);
        // Three seconds on, the guide must still not have covered the popup; it comes once the
        // player goes back.
        Assert.Equal("HowToPlayPopup", _game.TopPopup);

        _game.Back();

        _game.WaitForPopup("TutorialPopup");
    }

    [Theory]
    [InlineData("stock")]
    [InlineData("table")]
    public void TheLastGuideIsSkippedWhenTheStockOrTheTableIsUsedUp(string pile)
    {
        FollowGuide();
        DismissGuide();
        // The solution lists serial numbers, which are turned into cards only as the loop below
        // asks for them.
        var solution = _game.Play.CurrentLevel!.solution!.Select(serial => _game.Deck.Find((SERIAL_NUMBER)serial)!);

        // All in one frame, before the script can look.
        foreach (var card in pile == "stock" ? _game.Deck.CardsOnHand : solution)
        {
            // A card on the table is clicked itself; for one in the stock the click goes to the
            // top card.
            _game.Rules.OnClickCard(card.IsOnTable ? card : _game.Deck.CardTopOnHand);
        }

        _game.PickAll();
        _game.RunUntil(() => !Tutorial.isTutorialRunning);

        Assert.NotEqual("TutorialPopup", _game.TopPopup);
    }

    [Fact]
    public void TheCopyCoversItsCardAfterFlipsBeforeAndDuringTheGuide()
    {
        _game.RunUntil(() => CardArranger.onShowingStartAnimation);
        _game.Step(5);
        // The first flip falls into the deal, before the guide, and the second comes while the
        // guide is open.
        for (var flips = 0; flips < 2; flips++)
        {
            _game.Flip();
            _game.WaitForPopup("TutorialPopup");
            _game.Run(0.5);

            var (copy, card) = (_game.Find("TutorialPopup/C2").Require<HitBox>(), _game.Card("C2").View.tapArea);
            // Comparing two opposite corners checks both the place and the size of the copy.
            Assert.InRange(Vector2.Distance(copy.Bounds.Min, card.Bounds.Min), 0, 0.001);
            Assert.InRange(Vector2.Distance(copy.Bounds.Max, card.Bounds.Max), 0, 0.001);
        }
    }

    [Fact]
    public void AnInterruptedTutorialIsNotRepeatedOrResumed()
    {
        // One move is enough to count as begun: after the restart the player gets the ordinary
        // menu, not a guide.
        _game.Click("TutorialPopup/Cards");

        using var game = _game.Restart();

        game.WaitForPopup("GamePopup");
    }

    private void FollowGuide(int moves = 1)
    {
        // The wait for the popup to close comes before PickAll, so the picking happens with no
        // guide on top. With 0 moves nothing is done.
        for (var move = 0; move < moves; move++)
        {
            _game.Click("TutorialPopup/Cards");
            _game.WaitForPopup(null);
            _game.PickAll();
        }
    }

    private void DismissGuide()
    {
        _game.WaitForPopup("TutorialPopup");
        _game.Back();
        _game.WaitForPopup(null);
    }
}
