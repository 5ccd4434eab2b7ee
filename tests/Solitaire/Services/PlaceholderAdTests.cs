/*
 * Plays the game without a window and with placeholder ads on, to check how ads affect input,
 * rewards, pauses and layout. A test brings up an ad through a resume, RewardManager or the ad
 * manager, steps the game so that it appears, then looks at what can be clicked, what was reported
 * or where things stand on screen. Game time moves only when a test runs, steps or advances it, so
 * videos and absences take no real waiting.
 */
using Desktop.Kits;

namespace Tests.ServicesTests;

public sealed class PlaceholderAdTests
{
    private const string CloseButton = "PlaceholderAd/Close";

    [Fact]
    public void TheAdAfterAResumeSwallowsClicksAndEscapeClosesOnlyIt()
    {
        using var game = HeadlessGame.AtEmptyTable(ServicesApp.WithPlaceholderAds);
        game.OpenPopup("StatisticsPopup");
        game.App.SetPaused(true);
        // The clock moves on while the game is paused, so on resuming it has been away for 200
        // seconds, long enough here for an interstitial.
        game.Time.Advance(200);
        game.App.SetPaused(false);
        game.Step(3);

        game.SnapBoth("ad-interstitial");
        // This click lands on the ad. The popup below has to stay open but out of reach until the
        // ad is gone.
        game.Click(Vector2.One);
        Assert.True(game.CanClick(CloseButton));
        Assert.False(game.CanClick("StatisticsPopup/Close"));
        game.Back();
        game.Run(1);

        Assert.False(game.CanClick(CloseButton));
        Assert.True(game.CanClick("StatisticsPopup/Close"));
    }

    [Theory]
    [InlineData(PlaceholderAdPanel.VideoSeconds - 1, 0, "VideoLoadFail")]
    [InlineData(PlaceholderAdPanel.VideoSeconds + 1, 1, "Receive")]
    public void ARewardNeedsTheVideoWatchedToItsEnd(float watched, int expectedRewards, string outcome)
    {
        using var game = HeadlessGame.AtEmptyTable(ServicesApp.WithPlaceholderAds);
        var rewards = 0;

        RewardManager.ShowVideoAd("daily", () => rewards++);
        // Closing one second before the end of the video gives no reward and opens CommonPopup;
        // one second after the end gives one reward and no popup.
        game.Run(watched);
        game.SnapBoth("ad-video-" + outcome);
        game.Click(CloseButton);
        game.Step(5);
        game.WaitForPopup(rewards == 0 ? "CommonPopup" : null);

        Assert.Equal(expectedRewards, rewards);
        Assert.Equal([$"Reward {outcome} daily"], game.Reported(name: "Reward"));
        Assert.Equal(Enumerable.Repeat("Rewarded daily", rewards), game.Reported(name: "Rewarded"));
        // Whether or not it was rewarded, the last video must not block the next one.
        Assert.True(RewardManager.IsVideoAvailable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStandInThatPausesNothingLeavesTheNextRestoreARealOne(bool isVideo)
    {
        using var game = HeadlessGame.AtEmptyTable(ServicesApp.WithPlaceholderAds);
        // Neither the video nor the alert pauses the app. Had one of them marked the next resume
        // as its own, that mark would be left over and the real absence below would bring no ad.
        if (isVideo)
        {
            RewardManager.ShowVideoAd("daily", () => { });
            game.Run(PlaceholderAdPanel.VideoSeconds + 1);
            game.Click(CloseButton);
        }
        else
        {
            NativeInterface.ShowAlert("A gift for you", "coin x 100", "OK", null);
            game.Click("Alert/Positive");
        }

        game.Run(1);
        game.App.SetPaused(true);
        // A real absence of 1000 seconds, after which the interstitial has to appear as usual.
        game.Time.Advance(1000);
        game.App.SetPaused(false);
        game.Step(3);

        Assert.True(game.CanClick(CloseButton));
        Assert.Null(Qarix.Platform.RecoverPoint);
    }

    [Fact]
    public void WithoutANetworkNoVideoIsTried()
    {
        using var game = HeadlessGame.AtEmptyTable(ServicesApp.WithPlaceholderAds);
        game.Network.IsReachable = false;

        RewardManager.ShowVideoAd("daily", () => Assert.Fail("Rewarded"));
        game.WaitForPopup("CommonPopup");

        // Other events may have come earlier, so only the last two lines are compared.
        Assert.Equal(["Reward RequestFail daily", "RewardButtonRequestFail daily"], game.Reported().TakeLast(2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnderABannerTheBoardAndTheButtonsStayInSight(bool portrait)
    {
        using var game = HeadlessGame.InPlay(ServicesApp.WithPlaceholderAds);
        game.Hold(portrait);
        // The running mode has to be stopped before the manager is started again in banner mode.
        Context.AdManager!.Stop();
        Context.AdManager.Run(AdManagerMode.Banner);
        game.Step(3);
        game.WaitForCards();
        game.Snap("ad-banner-play");

        // The banner, the cards and the buttons may be drawn by different cameras, so their world
        // areas cannot be compared directly; each is first turned into a screen area.
        var banner = OnScreen(game.Find("PlaceholderAd/Banner"), game.Find("PlaceholderAd/Banner").Rect.WorldArea);
        var cards = game.Deck.cards.Where(card => card.state != CARD_STATE.IDLE).Select(card => (card.View.Owner, card.View.tapArea.Bounds));
        var buttons = new[] { "Hud/Game", "Hud/Daily", "Hud/Hint", "Hud/Undo" }.Select(game.Find).Select(item => (item, item.Rect.WorldArea));
        Assert.All(cards.Concat(buttons), pair => Assert.False(OnScreen(pair.Item1, pair.Item2).Overlaps(banner), pair.Item1.Path));
    }

    private static Rect OnScreen(SceneObject item, Rect world)
    {
        // Two opposite corners are enough for an upright rectangle. The item must belong to a
        // camera, or the next line throws.
        var camera = Camera.Of(item)!;
        return Rect.FromCorners(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }

    [Fact]
    public void TheBannerShowsOnlyInItsModeAndComesAndGoesWithItsBackdrop()
    {
        using var game = HeadlessGame.AtEmptyTable(ServicesApp.WithPlaceholderAds);
        var ads = Context.AdManager!;
        Assert.Equal(0, ShownAfter(ads.ShowBanner));

        ads.Stop();
        Assert.Equal(2, ShownAfter(() => ads.Run(AdManagerMode.Banner)));
        game.SnapBoth("ad-banner");
        // Select is lazy, so the four changes run in this order as the results are read, each from
        // the state the one before left.
        Assert.Equal([0, 2, 2, 0], new[] { ads.HideBanner, ads.ShowBanner, ads.BannerReload, ads.Stop }.Select(ShownAfter));

        int ShownAfter(Action change)
        {
            change();
            game.Step(3);
            // The sum is 2 when banner and backdrop are both there and 0 when both are gone; a 1
            // would mean that one came or went without the other.
            return game.FindAll("PlaceholderAd/Banner").Count() + game.FindAll("BannerBackdrop").Count();
        }
    }
}
