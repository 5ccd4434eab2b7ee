using Desktop.Kits;

namespace Tests.ServicesTests;

public sealed class PlaceholderAdTests
{
    private const string CloseButton = "PlaceholderAd/Close";

    [Fact]
    public void LeavingTheClearPopupMeetsAnAdOnlyAfterTheFirstRunWaitAndThenTheInterval()
    {
        using var game = AdGame.Start(AdGame.WithPlaceholders);

        Assert.Equal([false, true, false, true], new[] { 170, 15, 170, 15 }.Select(seconds => MeetsAdAfter(game, seconds)));
        Assert.Equal(2, Context.AdManager!.ImpressionCount);
    }

    [Fact]
    public void AsShippedNoAdAppears()
    {
        using var game = AdGame.Start(new Machine());

        Assert.False(MeetsAdAfter(game, 1000));
        Assert.False(RewardManager.IsVideoAvailable);
    }

    [Fact]
    public void TheAdAfterAResumeSwallowsClicksAndEscapeClosesOnlyIt()
    {
        using var game = AdGame.Start(AdGame.WithPlaceholders);
        game.OpenPopup("ClearPopup");
        game.App.SetPaused(true);
        game.Time.Advance(200);
        game.App.SetPaused(false);
        game.Step(3);

        game.SnapBoth("ad-interstitial");
        game.Click(Vector2.One);
        Assert.True(game.CanClick(CloseButton));
        Assert.False(game.CanClick("ClearPopup/Close"));
        game.Back();
        game.Run(1);

        Assert.False(game.CanClick(CloseButton));
        Assert.True(game.CanClick("ClearPopup/Close"));
    }

    [Theory]
    [InlineData(PlaceholderAdPanel.VideoSeconds - 1, 0, "VideoLoadFail")]
    [InlineData(PlaceholderAdPanel.VideoSeconds + 1, 1, "Receive")]
    public void ARewardNeedsTheVideoWatchedToItsEnd(float watched, int expectedRewards, string outcome)
    {
        using var game = AdGame.Start(AdGame.WithPlaceholders);
        var rewards = 0;

        RewardManager.ShowVideoAd("daily", () => rewards++);
        game.Run(watched);
        game.SnapBoth("ad-video-" + outcome);
        game.Click(CloseButton);
        game.Step(5);
        game.WaitForPopup(rewards == 0 ? "CommonPopup" : null);

        Assert.Equal(expectedRewards, rewards);
        Assert.Equal([$"Reward {outcome} daily"], game.Reported(name: "Reward"));
        Assert.Equal(Enumerable.Repeat("Rewarded daily", rewards), game.Reported(name: "Rewarded"));
        Assert.True(RewardManager.IsVideoAvailable);
    }

    [Fact]
    public void WithoutANetworkNoVideoIsTried()
    {
        using var game = AdGame.Start(AdGame.WithPlaceholders);
        game.Network.IsReachable = false;

        RewardManager.ShowVideoAd("daily", () => Assert.Fail("Rewarded"));
        game.WaitForPopup("CommonPopup");

        Assert.Equal(["Reward RequestFail daily", "RewardButtonRequestFail daily"], game.Reported().TakeLast(2));
    }

    [Fact]
    public void TheBannerShowsOnlyInItsModeAndComesAndGoesWithItsBackdrop()
    {
        using var game = AdGame.Start(AdGame.WithPlaceholders);
        var ads = Context.AdManager!;
        Assert.Equal(0, ShownAfter(ads.ShowBanner));

        ads.Stop();
        Assert.Equal(2, ShownAfter(() => ads.Run(AdManagerMode.Banner)));
        game.SnapBoth("ad-banner");
        Assert.Equal([0, 2, 2, 0], new[] { ads.HideBanner, ads.ShowBanner, ads.BannerReload, ads.Stop }.Select(ShownAfter));

        int ShownAfter(Action change)
        {
            change();
            game.Step(3);
            return game.FindAll("PlaceholderAd/Banner").Count() + game.FindAll("BannerBackdrop").Count();
        }
    }

    private static bool MeetsAdAfter(HeadlessGame game, int seconds)
    {
        game.Time.Advance(seconds);
        game.OpenPopup("ClearPopup");
        game.Click("ClearPopup/Close");
        game.Run(1);
        var meetsAd = game.CanClick(CloseButton);
        if (meetsAd)
        {
            game.Click(CloseButton);
        }

        game.WaitForPopup(null);
        return meetsAd;
    }
}
