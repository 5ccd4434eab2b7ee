/*
 * Plays the card figures that follow a cleared deal and checks them from the table's point of
 * view. Each test starts a game in play, starts an animation as a routine on the game's rules or
 * through ClearAnimation.Do, and lets simulated time pass. The checks then look at where the cards
 * are, whether they are active, and whether a further deal can still be played.
 */
namespace Tests.PlayTests;

public sealed class ClearFigureTests
{
    [Theory]
    [InlineData(typeof(ClearAnim_SNOW), 3.6)]
    [InlineData(typeof(ClearAnim_STAR), 5.68)]
    [InlineData(typeof(ClearAnim_CIRCLE), 3.08)]
    [InlineData(typeof(ClearAnim_SQUARE), 5.68)]
    [InlineData(typeof(ClearAnim_CIRCLE4), 3.08)]
    [InlineData(typeof(ClearAnim_CLOVER), 8.16)]
    [InlineData(typeof(ClearAnim_WAVE), 2)]
    public void AFigureFormsOnTheScreenBreaksUpAndLeavesCardsThatCanBePlayed(Type kind, double seconds)
    {
        using var game = HeadlessGame.InPlay();
        var figure = (ClearAnimBase)Activator.CreateInstance(kind)!;
        var objects = new HashSet<int>();
        // The same figure instance runs twice, because it has to be reusable after a retry. The
        // object count under the rules goes into a set after each run, so a figure that leaves
        // objects behind gives two different counts and fails Assert.Single.
        for (var run = 0; run < 2; run++)
        {
            var (startedAt, begin) = (game.App.Clock.Time, game.Rules.StartRoutine(figure.Begin(game.Rules))!);
            game.RunUntil(() => !begin.IsRunning);

            // Each pause is rounded up to whole frames.
            Assert.InRange(game.App.Clock.Time - startedAt, seconds - 0.02, seconds * 1.2);
            // The margin of 1 lets a card's centre lie slightly beyond the edge of the view.
            var screen = game.Play.cam.View.Grow(1);
            Assert.All(game.Deck.CardGOs, view => Assert.True(screen.Contains(view!.Placement.Position.XY())));
            game.Snap(kind.Name.Replace("ClearAnim_", "figure-").ToLowerInvariant());

            game.Rules.StartRoutine(figure.End(game.Rules));
            game.Run(1);
            Assert.DoesNotContain(game.Deck.CardGOs, view => view!.Owner.IsActive);
            game.Retry();
            objects.Add(game.Rules.Owner.Subtree(includeInactive: true).Count());
        }

        Assert.Single(objects);
        game.PlaySolution(moves: 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FallingCardsLeapIntoViewFromWhereverThePilesLie(bool portrait)
    {
        using var game = HeadlessGame.InPlay();
        game.Hold(portrait);
        var top = game.Deck.cards[^1].View.Placement;
        var (pile, peak) = (top.Position.Y, float.MinValue);

        game.Rules.StartRoutine(new ClearAnim_FALL().Begin(game.Rules));
        // The condition records the highest point as it is polled, since the card falls again
        // afterwards and its final position would not show the leap.
        game.RunUntil(() => (peak = Math.Max(peak, top.Position.Y)) > pile + 2.5f);
        game.Run(1);
        game.Snap("figure-fall");

        Assert.Equal(Vector3.Zero, top.LocalScale);
    }

    [Fact]
    public void ATapSkipsOnlyAfterTwoSeconds()
    {
        using var game = HeadlessGame.InPlay();
        ClearAnimation.Do(game.Rules);

        // The first tap comes at 1.8 seconds and must be ignored. The next comes at 2.1 seconds
        // and must end the animation.
        game.Run(1.8);
        game.Click(new Vector2(5, 500));
        Assert.True(ClearAnimation.OnPlayAnimation);
        game.Run(0.3);
        game.Click(new Vector2(5, 500));
        Assert.False(ClearAnimation.OnPlayAnimation);

        game.Run(0.6);
        Assert.False(Scene.IsLocked);
        Assert.DoesNotContain(game.Deck.CardGOs, view => view!.Owner.IsActive);
    }

    [Fact]
    public void ARunTooShortToSkipLeavesNoSkipBehind()
    {
        using var game = HeadlessGame.InPlay();
        game.Hold(portrait: false);
        // All but the first 13 hand cards are set to IDLE, which makes the run short.
        game.Deck.CardsOnHand.Skip(13).ToList().ForEach(card => card.state = CARD_STATE.IDLE);
        ClearAnimation.Do(game.Rules);
        game.Run(3);

        // The clicks of the next deal would set off a skip left over from the short run, and the
        // cards would then be inactive at the end.
        game.Retry();
        game.PlaySolution(moves: 2);
        game.Run(1);

        Assert.All(game.Deck.CardGOs, view => Assert.True(view!.Owner.IsActive));
    }
}
