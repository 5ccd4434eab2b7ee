/*
 * Takes a returning player through a deal, a hint, an undo, a popup and a win while
 * PartialRedrawCheck follows the drawing.
 */
namespace Tests.Journeys;

public sealed class PartialRedrawJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RedrawingOnlyWhatChangedShowsWhatAWholePictureShows(bool portrait)
    {
        using var game = HeadlessGame.ReturningPlayer();
        game.Hold(portrait);
        // Made before the deal so that it covers what follows, and disposed before the game, since
        // usings end in reverse order.
        using var check = new PartialRedrawCheck(game);

        game.NewGame();

        // The automatic hint comes after a while without a move, and twinkles on.
        game.Run(16);
        Assert.Contains(game.Deck.cards, card => card.View.IsGlowTwinkling);
        game.Run(2);

        game.Tap(game.Deck.CardsCanBePicked[0]);
        game.Undo();

        game.Click("Hud/Game");
        game.WaitForPopup(GamePopupHandler.ScreenName);
        game.Click("GamePopup/Close");
        game.WaitForPopup(null);

        game.Win();
        Assert.True(check.Count.Partial > check.Count.Pictures / 2, $"{check.Count} pictures, partial ones counted");
        Assert.Empty(game.Errors);
    }
}
