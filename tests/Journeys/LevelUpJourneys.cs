/*
 * Wins one deal from just below the fifth level, in either layout, and follows the coins, the
 * level board, the popup and the sounds, then checks the stored experience after a restart.
 */
namespace Tests.Journeys;

public sealed class LevelUpJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClearThatFillsTheFourthLevelBringsCoinsThePopupAndANewTitle(bool portrait)
    {
        // The win adds 100, giving the 1100 checked after the restart, enough to pass from level 4
        // to 5.
        using var game = HeadlessGame.InPlay(prepare: record => record.totalExp = 1000);
        if (!portrait)
        {
            game.Flip();
            game.Run(1);
        }

        var board = game.App.Stage.Find<LevelOverlayHandler>()!.CurrentUI;
        game.PlaySolution();

        game.RunUntil(() => game.FindAll("clearCoin").Count() == 5, seconds: 60);
        game.Run(0.5);
        game.Snap("level-coins");
        Assert.Equal(("LV.4", "Gentleman"), (board.levelText.Text, board.titleText.Text));
        // The board's position counts from the centre of the screen, hence the added half size.
        // This click must not open the title overlay while the coins are out.
        game.Click(board.board.Owner.Placement.Position.XY() + (game.App.Screen.Size / 2));
        Assert.False(TitleOverlayHandler.isShow);

        game.RunUntil(() => board.levelText.Text == "LV.5");
        game.Snap("level-reached");
        Assert.Equal(("Esquire", "/400"), (board.titleText.Text, board.expText.Text));

        game.WaitForPopup("LevelUpPopup");
        game.Run(0.4);
        game.Snap("level-up");
        Assert.Equal("Level 5", game.TextAt("LevelUpPopup/Level"));
        game.Run(8);
        Assert.Equal((5, 3), (game.Sounds.Count(sound => sound == "exp"), game.Sounds.Count(sound => sound == "fireworks")));
        game.ClickThrough("LevelUpPopup/OK", "ClearPopup");

        using var again = game.Restart();
        Assert.Equal((1100, 1), (again.Record.totalExp, again.Record.titleIndex));
    }
}
