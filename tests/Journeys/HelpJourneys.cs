/*
 * Pages through the help popups by arrow, drag and wheel, and checks after the moves which picture
 * is in view, which dot is lit and which arrows can be clicked. The check reads whichever popup is
 * on top, so a help popup must be open.
 */
namespace Tests.Journeys;

public sealed class HelpJourneys
{
    [Theory]
    [InlineData("HowToPlayPopup", 3)]
    [InlineData("HowToDCPopup", 2)]
    public void TheArrowsLeadThroughEveryPageAndItOpensOnTheFirstAgain(string popup, int pages)
    {
        using var game = HeadlessGame.AtEmptyTable();
        game.OpenPopup(popup);
        for (var page = 0; page < pages; page++)
        {
            game.SnapBoth($"help-{popup}-{page + 1}");
            AssertOnPage(game, page, pages);
            game.Click($"{popup}/Next");
            game.Run(1);
        }

        // The loop's last click on Next came on the last page, where it must change nothing.
        AssertOnPage(game, pages - 1, pages);
        game.Click($"{popup}/Previous");
        game.Run(1);
        AssertOnPage(game, pages - 2, pages);

        game.ClickThrough($"{popup}/Close", null);
        game.OpenPopup(popup);
        AssertOnPage(game, 0, pages);
    }

    [Fact]
    public void APageReachedBySwipeOrWheelStaysWhenTheScreenTurns()
    {
        using var game = HeadlessGame.AtEmptyTable();
        game.ClickThrough("Hud/Rules", "HowToPlayPopup");

        game.Drag(new Vector2(600, 700), new Vector2(200, 700));
        game.Run(1);
        game.Flip();
        AssertOnPage(game, 1, 3);

        game.Wheel(game.App.Screen.Size / 2, notches: -1);
        game.Run(1);
        game.Drag(new Vector2(1100, 360), new Vector2(200, 360));
        game.Run(1);
        game.Flip();
        AssertOnPage(game, 2, 3);
    }

    private static void AssertOnPage(HeadlessGame game, int page, int pages)
    {
        var popup = game.TopPopup;
        var inView = game.FindAll($"{popup}/Picture").Select(HeadlessGame.IsInView);
        var lit = game.FindAll($"{popup}/Dot").Select(dot => dot.Child("On")!.IsActive);
        // Page 1 of 3 must read false, true, false in both rows, which also fixes how many
        // pictures and dots there are.
        Assert.All([inView, lit], marks => Assert.Equal(Enumerable.Range(0, pages).Select(index => index == page), marks));
        Assert.Equal(
            (page > 0, page < pages - 1), (game.CanClick($"{popup}/Previous/Arrow"), game.CanClick($"{popup}/Next/Arrow")));
    }
}
