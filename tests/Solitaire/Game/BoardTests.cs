/*
 * Plays a real game without a window and checks where the cards lie: on each arrangement, after a
 * change of table, a replay, a rebuild of the board and a press on the stock. Cards move over game
 * time, so the tests call WaitForCards or Run before they measure, except where an interrupted
 * move is the point. Places from HeadlessGame serves as a snapshot to compare before and after.
 */
using Data;
using SkiaSharp;
using Tests.Harness;

namespace Tests.GameTests;

public sealed class BoardTests : IDisposable
{
    /// <summary>
    /// Automatic hints are off from the start, so none can begin while a test lets seconds pass.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.InPlay(prepare: record => record.enableAutoHint = false);

    private CardArranger Board => _game.Rules.cardArranger;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryArrangementLiesOnTheScreenClearOfThePilesAndTheControls(bool portrait)
    {
        const int Columns = 8;
        _game.App.Screen.Mode = portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        _game.Run(4);
        // The size is read after the turn, so the tiles of the sheet have the shape of the new
        // orientation.
        var (width, height) = (_game.App.Screen.Width / 3, _game.App.Screen.Height / 3);
        var arrangements = Root.Data.arrangements;
        // Rounds up, so that a last row that is not full still counts: 17 arrangements need (17 +
        // 7) / 8 = 3 rows.
        var rows = (arrangements.Length + Columns - 1) / Columns;
        Screenshots.Save($"arrangements-{(portrait ? "portrait" : "landscape")}", Columns * width, rows * height, sheet =>
        {
            foreach (var (index, arrangement) in arrangements.Index())
            {
                _game.Rules.ResetArrangement(arrangement);
                // The cards must have arrived, or both the picture and the checked areas would
                // show them on their way.
                _game.WaitForCards();
                using var picture = _game.Screenshot(width, height);
                sheet.DrawBitmap(picture, index % Columns * width, index / Columns * height, SKSamplingOptions.Default);
                AssertClear(arrangement.name);
            }
        });
    }

    [Fact]
    public void ASmallTableAfterALargeOneLeavesNoPhantomCards()
    {
        _game.PlaySolution(moves: 12);
        var small = new Arrangement { position = [.. Enumerable.Range(0, 5).Select(index => new Position { x = 2 * index })] };

        _game.Rules.ResetArrangement(small);
        _game.Run(2);

        var counts = _game.Deck.cards.CountBy(card => card.state).OrderBy(pair => pair.Key).Select(pair => pair.Value);
        // The counts are in the order of the state values and add up to the pack: 37 + 5 + 9 + 1 =
        // 52. The 5 are the positions of the small table.
        Assert.Equal([37, 5, 9, 1], counts);
        Assert.Same(_game.Deck.cards[^1], _game.Deck.BaseCard);
        // Cards left over from the large table must not be found at any point of the screen.
        Assert.DoesNotContain(_game.Deck.cards, card => card.state == CARD_STATE.IDLE && _game.PointOn(card.View.Owner) != null);
    }

    [Fact]
    public void AReplayInMidFlightPutsEveryCardBackInItsPlace()
    {
        var places = _game.Places();
        _game.PlaySolution(moves: 3);

        // There is no wait after the moves, so the replay begins while cards are still moving.
        _game.Rules.Replay();
        _game.WaitForCards();

        Assert.Equal(places, _game.Places());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuickMovesStackInOrderAndARebuiltBoardLooksTheSame(bool animated)
    {
        _game.Record.enableCardAnimation = animated;
        _game.PlaySolution(moves: 14);
        _game.WaitForCards();
        var places = _game.Places();
        var depths = Board.cardsInStack.Append(_game.Deck.BaseCard!.View).Select(view => view.Placement.Position.Z).ToList();
        // Z must fall strictly from the oldest card in the stack to the base card. Two equal
        // depths would shorten the expected list through Distinct and fail the test.
        Assert.Equal(depths.Distinct().OrderDescending(), depths);

        _game.Flip();
        _game.Run(0.1);
        // The second flip comes after 0.1 seconds, while the board may still be rebuilding, and
        // returns to the first orientation, so the places can be compared.
        _game.Flip();
        _game.Run(1);

        Assert.Equal(places, _game.Places());
    }

    [Theory]
    [InlineData(720, 1280, 28, 20, 0.6657)]
    [InlineData(720, 1280, 28, 18, 0.7)]
    [InlineData(1280, 720, 28, 18, 1.4)]
    [InlineData(1280, 720, 9, 18, 1.2)]
    [InlineData(960, 720, 28, 18, 1)]
    public void TheScaleFollowsTheScreenAndTheTable(int width, int height, int slots, int maxX, double scale)
    {
        _game.App.Screen.Resize(width, height);

        // One card stands apart and the rest share a column: with maxX 18 they are at 21 and 3.
        // The table thus starts away from zero, and its width differs from its largest x.
        Position[] positions = [.. Enumerable.Range(0, slots).Select(index => new Position { x = 3 + (index == 0 ? maxX : 0) })];

        Assert.Equal(scale, Board.GetXScale(positions), tolerance: 0.001);
    }

    [Fact]
    public void APressAnywhereOnTheStockSwellsItsTopCard()
    {
        var (bottom, top) = (_game.Deck.CardsOnHand[0].View, _game.Deck.CardTopOnHand.View);
        var area = bottom.tapArea.Bounds;

        // The point is just inside the left edge of the lowest card. The press must still swell
        // the top card and leave the one under the finger at its size.
        _game.Press(Board.cam.WorldToScreen(new Vector2(area.X + 0.05f, area.Center.Y)));
        _game.Run(0.2);
        Assert.Equal((1, 1.1f), (bottom.Placement.LocalScale.X, top.Placement.LocalScale.X));

        // Moving off the stock is enough to shrink the card again; the press is not released.
        _game.Move(Vector2.One);
        _game.Run(0.2);
        Assert.Equal(1, top.Placement.LocalScale.X);
    }

    private void AssertClear(string name)
    {
        // The widest message that a deal begins with, at its full size.
        var display = _game.App.Stage.All<PlaySubUIController>().Single(display => display.Owner.IsActive);
        display.ShowMessage($"Daily Challenge {new DateTime(2026, 12, 29).ToDateText()}", 2);
        // The message stays for 2 seconds, so after half a second it is still shown and counts
        // among the controls that cards must keep clear of.
        _game.Run(0.5);
        var controls = _game.Find("Hud").Children.Where(item => item.IsActive);
        var piles = _game.Deck.CardsOnHand.Append(_game.Deck.BaseCard!).Select(card => card.View.tapArea.Bounds).ToList();
        var table = _game.Deck.CardsOnTable.ConvertAll(card => card.View.tapArea.Bounds);
        foreach (var area in table.Concat(piles))
        {
            // Both areas are upright rectangles, so two opposite corners inside the view mean that
            // the whole card is.
            Assert.True(Board.cam.View.Contains(area.Min) && Board.cam.View.Contains(area.Max), $"{name} leaves the screen.");
            Assert.All(controls, item => Assert.False(item.Rect.WorldArea.Overlaps(area), $"{name} lies under {item}."));
        }

        // Table cards may overlap one another, and so may the piles; only an overlap between the
        // two groups is wrong.
        Assert.False(table.Exists(area => piles.Exists(area.Overlaps)), $"{name} touches the piles.");
        // Otherwise the message would still be in the picture of the next arrangement.
        display.HideMessage();
    }
}
