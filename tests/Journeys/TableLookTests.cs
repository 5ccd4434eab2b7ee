/*
 * Walks one returning player through a whole deal and takes a snapshot of each screen on the way.
 * It makes no assertions of its own, and the steps depend on their order, since each screen is
 * reached from the one before.
 */
using Tests.Harness;

namespace Tests.Journeys;

public sealed class TableLookTests
{
    [Fact]
    public void TheScreensOfADeal()
    {
        using var game = HeadlessGame.ReturningPlayer();
        game.Run(1);
        game.SnapBoth("game-menu-first", settleSeconds: 1);
        game.Click("GamePopup/Close");
        game.WaitForPopup(null);
        game.Run(1);
        game.SnapBoth("tap-to-start", settleSeconds: 1);

        game.Click("TapToStart");
        game.PlaySolution(moves: 6);
        game.WaitForCards();
        // The second turn shows play in the other layout, and its flip brings back the first
        // before the player gets stuck.
        for (var turn = 0; turn < 2; turn++)
        {
            game.Click("Hud/Hint");
            game.Run(0.55);
            game.Snap("play");
            game.Flip();
            game.Run(1);
        }

        game.GetStuck();
        game.WaitForPopup("RetryPopup");
        game.SnapBoth("retry", settleSeconds: 1);
        game.Back();
        game.Click("Hud/Game");
        game.Run(1);
        game.SnapBoth("game-menu", settleSeconds: 1);
    }
}
