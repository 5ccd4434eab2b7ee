/*
 * Runs the ad manager against a scripted ad kit that does nothing until a test lets an ad say
 * something, such as Loaded, Opening or Closed. The tests then check the answers given to callers,
 * the locking of the scene, the pausing of sound, the reports and the loading of the next ad.
 * Answers are collected in a list, so a missing answer and a repeated one both show. The kit is
 * handed to the app before it starts, and time passes only when a test advances it.
 */
using Desktop.Kits;
using static Solitaire.Services.AdReport;

namespace Tests.ServicesTests;

public sealed class AdManagerTests
{
    private readonly ScriptedAds _kit = new();
    private readonly List<bool> _answers = [];

    private static AdManager Ads => Context.AdManager!;

    /// <summary>
    /// This is the newest ad the kit has made, so it changes when another is loaded. Tests that
    /// need the earlier one must keep it in a variable.
    /// </summary>
    private ScriptedAds.Ad Interstitial => _kit.Made[^1];

    [Theory]
    [InlineData(false, "fail")]
    [InlineData(true, "success")]
    public void AnInterstitialLocksAndSilencesTheGameAndSucceedsOnlyWhenClicked(bool clicked, string result)
    {
        using var game = StartWithLoadedAds();
        var raised = new List<string>();
        Ads.OnPrevShow += type => raised.Add($"before {type}");
        Ads.OnShown += type => raised.Add($"shown {type}");
        Ads.OnClosed += type => raised.Add($"closed {type}");

        Ads.ShowInterstitial("resume", true, _answers.Add);
        Interstitial.Say(game, Opening);
        Assert.True(Scene.IsLocked && game.App.Audio.IsPaused);
        // Closed is said twice to show that a repeated event brings neither a second answer nor a
        // second "closed". Only LeavingApplication, which marks a click, turns the result into a
        // success.
        Interstitial.Say(game, clicked ? [LeavingApplication, Closed, Closed] : [Closed, Closed]);

        Assert.Equal([clicked], _answers);
        Assert.False(Scene.IsLocked || game.App.Audio.IsPaused);
        Assert.Equal(["before INTERSTITIAL", "shown INTERSTITIAL", "closed INTERSTITIAL"], raised);
        Assert.Collection(
            game.Reported(name: "impression"),
            line => Assert.Equal("impression chance resume adapter INTERSTITIAL", line),
            line => Assert.StartsWith("impression delay resume adapter INTERSTITIAL 0.03", line),
            line => Assert.Equal($"impression {result} resume adapter INTERSTITIAL", line));
        Assert.Equal(clicked ? 2 : 1, game.Reported(LocalAnalytics.AdSource).Count);
        Assert.Equal(clicked, game.Reported(LocalAttribution.Source).Contains("af_ad_clicked interstitial adapter resume"));
        // The second ad made is the one loaded to replace the ad just shown.
        Assert.Equal(2, _kit.Made.Count);
    }

    [Fact]
    public void InterstitialsWaitForTheSkipWindowTheOneShotSkipAndTheIntervalAfterAnyFullScreenAd()
    {
        using var game = StartWithLoadedAds();
        // The waits add up: 49 seconds is inside the window of 50, and 2 more make 51, which is
        // outside.
        Ads.SkipInterstitial(50);
        Assert.Equal([false, true], IsDueAfter(49, 2));
        // The zone must match in both its condition and the case of its name.
        Assert.False(Ads.IsPossibleToShowInterstitial("ClearPopup", isEnter: true));
        Assert.False(Ads.IsPossibleToShowInterstitial("clearpopup", isEnter: false));

        // The one-shot skip is used up by the first question, so asking again without any wait
        // gives true.
        Ads.SkipInterstitialOnce();
        Assert.Equal([false, true], IsDueAfter(0, 0));

        Ads.ShowVideo("shop", null);
        _kit.Video.Say(game, Opening, Closed);
        // A video starts the same interval as an interstitial: 179.5 seconds after it is too
        // early, 180.5 is late enough.
        Assert.Equal([false, true], IsDueAfter(179.5, 1));

        List<bool> IsDueAfter(params double[] waits) => [.. waits.Select(seconds =>
        {
            game.Time.Advance(seconds);
            return Ads.IsPossibleToShowInterstitial("ClearPopup", isEnter: false);
        })];
    }

    [Theory]
    [InlineData("stopped", false)]
    [InlineData("no fill", false)]
    [InlineData("expired", true)]
    [InlineData("fails on show", false)]
    [InlineData("stopped on show", false)]
    [InlineData("without a kit object", true)]
    public void EveryFailureOfAnInterstitialAnswersOnceAndUnlocks(string failure, bool loadsAgainAtOnce)
    {
        using var game = StartWithLoadedAds();
        // The first ad is kept here because an expired one is replaced as soon as it is asked for.
        var first = Interstitial;
        switch (failure)
        {
            case "stopped" or "without a kit object":
                Ads.Stop();
                break;
            case "no fill":
                first.Say(game, FailedToLoad);
                break;
            case "expired":
                first.IsLoaded = false;
                break;
        }

        if (failure == "without a kit object")
        {
            Ads.InterstitialInst!.Show("resume", null, _answers.Add);
        }
        else
        {
            Ads.ShowInterstitial("resume", true, _answers.Add);
        }

        // Even a refusal must not answer inside the call; it arrives in one of the frames stepped
        // below.
        Assert.Empty(_answers);
        if (failure.EndsWith("on show", StringComparison.Ordinal))
        {
            // The ad opens first and then fails or is stopped. The late Closed must not add a
            // second answer.
            first.Say(game, failure == "fails on show" ? [Opening, FailedToLoad] : [Opening]);
            Ads.Stop();
            first.Say(game, Closed);
        }

        game.Step(5);
        Assert.Equal([false], _answers);
        Assert.False(Scene.IsLocked || game.App.Audio.IsPaused);
        // A different newest ad means that another load began within these few frames; after the
        // other failures none may have started yet.
        Assert.Equal(loadsAgainAtOnce, Interstitial != first);
    }

    [Theory]
    [InlineData("closed early", 2)]
    [InlineData("expired", 2)]
    [InlineData("destroyed", 1)]
    [InlineData("destroyed on show", 1)]
    public void EveryFailureOfAVideoAnswersOnceAndUnlocks(string failure, int requests)
    {
        using var game = StartWithLoadedAds();
        // An ad that is no longer loaded when it is asked for counts as expired.
        _kit.Video.IsLoaded = failure != "expired";
        if (failure == "destroyed")
        {
            Ads.VideoInst!.Destroy();
        }

        Ads.ShowVideo("shop", _answers.Add);
        if (failure == "destroyed on show")
        {
            Ads.VideoInst!.Destroy();
        }

        // The first Closed comes before any reward and settles the result as false. The reward and
        // the second Closed come too late to change or repeat it.
        _kit.Video.Say(game, Closed, Rewarded, Closed);

        Assert.Equal([false], _answers);
        Assert.False(Scene.IsLocked || game.App.Audio.IsPaused);
        // A video is loaded again through the same kit object, so requests are counted here and
        // not objects. After Destroy the first request remains the only one.
        Assert.Equal(requests, _kit.Video.Requests.Count);
        Assert.Empty(game.Reported(LocalAnalytics.AdSource, "RewardReceived"));
    }

    [Fact]
    public void EachFailedLoadIsTriedAgainAfterThirtySeconds()
    {
        using var game = HeadlessGame.AtEmptyTable(ScriptedMachine());
        // On the first pass there is one load at 29 seconds and there are two at 31. The second
        // pass shows that the wait applies again after another failure.
        for (var tries = 1; tries <= 2; tries++)
        {
            Interstitial.Say(game, FailedToLoad);
            _kit.Video.Say(game, FailedToLoad);
            game.Run(29);
            Assert.Equal((tries, tries), (_kit.Made.Count, _kit.Video.Requests.Count));
            game.Run(2);
            Assert.Equal((tries + 1, tries + 1), (_kit.Made.Count, _kit.Video.Requests.Count));
        }
    }

    [Theory]
    [InlineData("de_DE", "no", "1")]
    [InlineData("de_DE", "yes", "0")]
    [InlineData("en_US", "no", "0")]
    public void OnlyEuPlayersWithoutTargetingConsentAskForNonPersonalisedAds(string locale, string consent, string flag)
    {
        using var host = ServicesApp.Start(ScriptedMachine().WithText("Targeting_Ads_Agreed", consent) with { Locale = locale });
        Ads.Run(273);

        // The video is not among the ads in Made, so it is appended to compare all three. The
        // digit at the end of each request is 1 only for the German locale without consent.
        Assert.Equal(
            [$"tripeaks-banner {flag}", $"tripeaks-interstitial {flag}", $"tripeaks-video {flag}"],
            _kit.Made.Append(_kit.Video).SelectMany(ad => ad.Requests));
    }

    [Fact]
    public void ABigMouthPlayerGetsNoInterstitialButMayWatchAVideo()
    {
        using var host = ServicesApp.Start(
            ScriptedMachine().With(app => app.Preferences.SetInt("Profile.userLv", Profile.BIG_MOUTH)));
        Ads.Run(272);
        _kit.Video.Say(host, Loaded);

        // No interstitial is even created for this player, while the video loads and can be shown
        // as usual.
        Assert.Empty(_kit.Made);
        Assert.True(Ads.IsPossibleToShowVideo());
    }

    [Fact]
    public void WithoutAConfigurationEveryAdIsRefused()
    {
        // Passing null takes the configuration resource away. Both calls must still answer false,
        // after a few frames, so that callers are not left waiting.
        using var host = ServicesApp.Start(ScriptedMachine().WithResource("adconfig.android", null));
        Ads.Run(273);
        Ads.ShowInterstitial("resume", true, _answers.Add);
        Ads.ShowVideo("shop", _answers.Add);
        host.Step(3);

        Assert.Equal([false, false], _answers);
        Assert.Contains("adconfig not found : adconfig.android", host.Errors);
    }

    [Fact]
    public void AClickedBannerIsReportedAndMarksTheReturn()
    {
        using var host = ServicesApp.Start(ScriptedMachine());
        Ads.Run(AdManagerMode.Banner);
        // Single also checks that banner mode makes one ad and no more.
        _kit.Made.Single().Say(host, Loaded, Opening, LeavingApplication, Closed);

        Assert.Equal(
            ["impression delay banner adapter BANNER 0", "impression success banner adapter BANNER"],
            host.Reported(name: "impression"));
        // Only the last three lines are compared, because the attribution log may hold others from
        // the start.
        Assert.Equal(
            ["impression delay banner adapter banner", "impression success banner adapter banner",
                "af_ad_clicked banner adapter banner"],
            host.Reported(LocalAttribution.Source).TakeLast(3));
        // The click leaves this mark for the moment when the player returns to the game.
        Assert.Equal("click", Context.QXPlatform!.recoverPoint);
    }

    private Machine ScriptedMachine() => new Machine().With(app => app.Provide<IAdsKit>(_kit));

    private HeadlessGame StartWithLoadedAds()
    {
        var game = HeadlessGame.AtEmptyTable(ScriptedMachine());
        // A window of zero seconds makes an interstitial possible at once, so a test need not wait
        // first.
        Ads.SkipInterstitial(0);
        Interstitial.Say(game, Loaded);
        _kit.Video.Say(game, Loaded);
        return game;
    }
}
