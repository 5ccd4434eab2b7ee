/*
 * Plays through the list of player titles, which opens from the level board above the game menu.
 * Each test shapes the stored record or the layout first, opens the list with OpenTitles and then
 * reads the overlays through Rows and WornTitle. Whether a title is worn is judged by the text on
 * the level board, not by the list.
 */
namespace Tests.Journeys;

public sealed class TitleJourneys
{
    private const string Board = "LevelOverlay/Board";

    [Fact]
    public void AChosenTitleIsWornAtOnceAndAfterARestartAndTheMenuUnderTheBoardStillWorks()
    {
        // This experience unlocks three titles and leaves the fourth row locked, so one list holds
        // a worn, a free and a locked title.
        using var game = HeadlessGame.ReturningPlayer(prepare: record => record.totalExp = 3700);
        game.Snap("level-board");
        OpenTitles(game);
        Assert.Equal(["Gentleman", "Esquire", "Sir", "???????"], Rows(game).Select(row => row.titleText.Text));
        Assert.Equal("Lv.15", Rows(game)[^1].unlockLevel.Text);
        Assert.False(game.CanClick("GamePopup/NewGame"));

        // A click on the locked row must leave the list open; the click on an unlocked one after
        // it changes the board at once and closes the list, which frees the menu's buttons again.
        game.Click(Rows(game)[3].Owner);
        game.Run(1);
        Assert.True(TitleOverlayHandler.isShow);
        game.Click(Rows(game)[1].Owner);
        Assert.Equal("Esquire", WornTitle(game));
        game.RunUntil(() => game.CanClick("GamePopup/NewGame"));

        OpenTitles(game);
        game.Snap("titles");
        // Ivory marks the worn title in second place, copper the other unlocked ones and muted the
        // locked one.
        Assert.Equal(
            [Palette.Copper, Palette.Ivory, Palette.Copper, Palette.Muted], Rows(game).Select(row => row.titleText.Color));
        Assert.All(game.Find("TitleOverlay").AllBelow<Label>(), label => Assert.Equal(1, label.Alpha));
        game.Click(Board);
        game.NewGame();
        // The board can be clicked only while the menu is up, so starting a game must put it out
        // of reach.
        Assert.False(game.CanClick(Board));

        // The restarted game has to take the title from what was stored, as nobody chooses one
        // here.
        using var again = game.Restart();
        again.WaitForPopup("GamePopup");
        Assert.Equal("Esquire", WornTitle(again));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastTitleCanBeReachedInLandscape(bool byWheel)
    {
        using var game = HeadlessGame.ReturningPlayer(prepare: record => record.totalExp = 1_035_000);
        game.Flip();
        game.Run(0.5);
        game.Snap("level-board");
        OpenTitles(game);
        game.Snap("titles");

        if (byWheel)
        {
            game.WheelToEnd("TitleOverlay/List");
        }
        else
        {
            // World Y grows upwards, so dragging from 100 to 600 pushes the rows up and brings the
            // end of the list into view.
            game.Drag(new Vector2(640, 100), new Vector2(640, 600));
            game.Run(2);
        }

        Assert.True(HeadlessGame.IsInView(Rows(game)[^1].Owner));
        game.Click(Rows(game)[^1].Owner);
        Assert.Equal("Prince", WornTitle(game));
    }

    [Fact]
    public void AStoredTitleThatIsStillLockedIsNeverMarked()
    {
        // This player's list has only two rows, so the stored index 7 points past its end; the
        // first title must be marked and worn instead.
        using var game = HeadlessGame.ReturningPlayer(prepare: record => record.titleIndex = 7);

        OpenTitles(game);

        Assert.Equal([true, false], Rows(game).Select(row => row.isSelected));
        Assert.Equal("Gentleman", WornTitle(game));
    }

    [Theory]
    [InlineData("outside", "GamePopup")]
    [InlineData("flip", "GamePopup")]
    [InlineData("back", null)]
    public void ClosingTheListLeavesNoDimmingBehind(string how, string? popupAfter)
    {
        using var game = HeadlessGame.ReturningPlayer();
        OpenTitles(game);

        // Both coordinates become 20, a point in the corner, away from the list.
        Action close = how switch { "flip" => game.Flip, "back" => game.Back, _ => () => game.Click(new Vector2(20)) };
        close();
        game.Run(2);

        // Going back closes the menu along with the list, while the other two ways return to the
        // menu with its board still clickable.
        Assert.Equal(popupAfter, game.TopPopup);
        Assert.Empty(game.FindAll("LevelOverlay/Dimming").Concat(game.FindAll("TitleOverlay/Board")));
        Assert.Equal(popupAfter is not null, game.CanClick(Board));
    }

    [Fact]
    public void ABoardThatIsHiddenWhileItSlidesInStaysAway()
    {
        using var game = HeadlessGame.AtEmptyTable();
        var overlay = game.App.Stage.Find<LevelOverlayHandler>()!;

        overlay.Show();
        // Two steps are too few for the slide to finish, so Hide has to stop a movement under way.
        game.Step(2);
        overlay.Hide();
        game.Run(1);

        // At a full overlay height the board is out of the way; a slide that went on would have
        // pulled it back from there within the second.
        Assert.Equal(overlay.CurrentUI.overlayHeight, overlay.CurrentUI.board.AnchoredPosition.Y);
        game.ClickThrough("Hud/Game", "GamePopup");
        Assert.True(game.CanClick(Board));
    }

    private static void OpenTitles(HeadlessGame game)
    {
        game.Run(0.5);
        game.Click(Board);
        // The list counts as shown while it is still moving in, so the end of that animation is
        // awaited too.
        game.RunUntil(() => TitleOverlayHandler.isShow && !TitleOverlayHandler.onEnterAnim);
    }

    private static List<TitleBox> Rows(HeadlessGame game) => game.App.Stage.Find<TitleOverlayHandler>()!.titleBoxes;

    private static string WornTitle(HeadlessGame game) => game.App.Stage.Find<LevelOverlayHandler>()!.CurrentUI.titleText.Text;
}
