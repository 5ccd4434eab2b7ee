namespace Tests.Journeys;

public sealed class InterstitialTests
{
    private const string CloseButton = "PlaceholderAd/Close";

    [Fact]
    public void LeavingTheResultMeetsAnAdOnlyAfterTheFirstRunWaitAndThenTheInterval()
    {
        using var game = HeadlessGame.InPlay(ServicesApp.WithPlaceholderAds);

        Assert.False(MeetsAdAfterAWin(game, atSecond: 175));
        Assert.True(MeetsAdAfterAWin(game, atSecond: 300));
        Assert.False(MeetsAdAfterAWin(game, atSecond: 475));
        Assert.True(MeetsAdAfterAWin(game, atSecond: 600));

        game.PlaySolution(moves: 2);
        Assert.Equal(2, game.Rules.progress.Count);
        Assert.Equal(4, game.Record.winRecordList.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AsShippedNoAdAppears()
    {
        using var game = HeadlessGame.InPlay();

        Assert.False(MeetsAdAfterAWin(game, atSecond: 1000));
        Assert.False(RewardManager.IsVideoAvailable);
    }

    /// <summary>Wins, lingers over the result, asks for a new deal and closes the ad if one comes.</summary>
    private static bool MeetsAdAfterAWin(HeadlessGame game, int atSecond)
    {
        game.Win();
        Assert.InRange(game.App.Clock.RealTime, 0, atSecond);
        game.Time.Advance(atSecond - game.App.Clock.RealTime);
        game.Click("ClearPopup/NewDeal");
        game.Run(1);
        var meetsAd = game.CanClick(CloseButton);
        if (meetsAd)
        {
            game.Click(CloseButton);
        }

        // The game may take the occasion to ask for a rating or to promote the daily challenge.
        for (var popups = 0; popups < 3; popups++)
        {
            game.Run(2);
            if (game.TopPopup is not null)
            {
                game.Back();
            }
        }

        game.WaitForPopup(null);
        game.WaitForCards();
        return meetsAd;
    }
}
