/*
 * Checks what the event reporting sends, holds back or drops, using local kits that record the
 * lines they are given. A test starts an app, calls the static helpers as the game would, steps or
 * runs time forward, then compares the recorded lines with exact texts. Consent, a kit that is not
 * ready, a pause and a quit each change the outcome, so the order of calls within a test is part
 * of what it checks.
 */
using Desktop.Kits;

namespace Tests.ServicesTests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsGoOutAsNumberedTextsOnceTheKitIsChecked()
    {
        using var host = new TestApp();
        // Set ahead of Init, so that the versions reported for the user end in .MASTER.
        Root.SetPostfix("MASTER");
        Qarix.Platform.Init();
        // The kit is not checked yet, so this event has to wait. The four steps let the check
        // finish, and the event must then come out ahead of the later ones.
        VORTAHelper.logEvent("Early");
        host.Step(4);

        VORTAHelper.logEvent("a.b.c", 1.5f, null, true, PLAY_TYPE.DAILY_PUZZLE);
        VORTAHelper.logItemUse("gamemoney", 2, 8, "shop", 0.5f);

        // An argument's place gives its key: 1.5 is v1, null is v2 and true is v3. The null keeps
        // its place as an empty text, hence the two spaces in the line.
        Assert.Equal(["Early", "a_b_c 1.5  True DAILY_PUZZLE", "Pursewell_Use gamemoney 2 8 initial shop 0.5"], host.Reported());
        Assert.Equal("True", (string?)host.Events.Single(line => line.Name == "a_b_c").Values!["v3"]);
        var version = NativeInterface.GetBundleVersion() + ".MASTER";
        Assert.Equal([$"id {Profile.ADID}", $"iv {version}", $"v {version}", "af_id"], host.Reported(LocalAnalytics.UserSource));
    }

    [Fact]
    public void AnUnusableKitDropsEventsWithAnError()
    {
        using var host = ServicesApp.Start();
        Qarix.Platform.CheckAndFixedFirebase = false;

        VORTAHelper.logEvent("Lost");
        // Only "Sent" comes out after the flag is back on, which shows that the first event was
        // dropped and not queued.
        Qarix.Platform.CheckAndFixedFirebase = true;
        VORTAHelper.logEvent("Sent");

        Assert.Equal(["Sent"], host.Reported());
        Assert.Contains("Lost", Assert.Single(host.Errors));
    }

    [Fact]
    public void EachSessionIsCountedOnceAlsoWhenClosingPausesAndThenQuits()
    {
        using var host = ServicesApp.Start();
        host.Run(10);
        host.App.SetPaused(true);
        host.App.SetPaused(false);
        host.Run(5);
        // The pause ended a session of 10 seconds and the resume began one of 5. Quitting pauses
        // first, so counting that end twice would give a third session line.
        host.App.Quit();

        Assert.Equal((2, 2), (Profile.AccumSessionCount, Profile.DailySessionCount));
        Assert.Equal(15, host.App.Preferences.GetFloat("AccumSessionTime"), 0.2);
        Assert.Equal(2, host.Reported(name: "session").Count);
    }

    [Fact]
    public void AStageThatTheQuitCutOffIsReportedOnceAtTheNextStart()
    {
        var first = ServicesApp.Start();
        VORTAHelper.startStageEvent("one");
        first.Run(3.25);

        // Close hands on the first run's machine, where stage one is still open. The new start
        // reports it with -1 as its result and about 3.25 seconds of play.
        using var host = ServicesApp.Start(first.Close());
        VORTAHelper.startStageEvent("two");
        host.App.SetPaused(true);
        host.App.SetPaused(false);
        VORTAHelper.endStageEvent(false, 3, 0);
        // No stage is open any more, so this call adds no clearinfo line and leaves an error
        // instead.
        VORTAHelper.endStageEvent(true, 3, 0);
        VORTAHelper.startStageEvent("three");

        Assert.Collection(
            host.Reported(name: "clearinfo"),
            line => Assert.Matches(@"^clearinfo -1 3\.2\d* one -1$", line),
            line => Assert.Equal("clearinfo 0 0 two -1 0", line));
        Assert.Contains(host.Errors, error => error.Contains("First,_call_startStageEvent"));
    }

    [Fact]
    public void ThePushTokenIsOnlyInItsEventsAndTheAttributionKeyIsNowhere()
    {
        using var host = ServicesApp.Start(
            new Machine { Settings = settings => settings with { AttributionKey = "secret-key" } });
        Debugger.EnableLocalLog = true;

        VORTAHelper.logEvent("devicetoken", "secret-token");
        VORTALight.logEvent("devicetoken", "secret-token");

        // The token and the key share the word "secret", so one search covers both. Among the
        // events it may be found twice, once for each client's devicetoken.
        Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("secret"));
        Assert.Equal(
            ["devicetoken", "devicetoken"],
            host.Events.Where(line => $"{line.Values}".Contains("secret")).Select(line => line.Name));
    }

    [Fact]
    public void AnEuPlayerWhoHasNotAgreedLeavesNoEvent()
    {
        using var host = ServicesApp.Start(ServicesApp.WithPlaceholderAds with { Locale = "de_DE" });

        // The game must hold its events back by itself, whatever the kit would do with them.
        host.App.Kit<IAnalyticsKit>().IsCollecting = true;
        Context.AdManager!.Run(272);
        host.Step(3);
        var isRewarded = false;
        RewardManager.ShowVideoAd("daily", () => isRewarded = true);
        host.Run(PlaceholderAdPanel.VideoSeconds + 1);
        host.Click("PlaceholderAd/Close");
        // Getting the reward proves that the video was really played, so the empty event list
        // below is not empty for want of anything to report.
        host.RunUntil(() => isRewarded);
        LogReporter.ReportLog("Config", new Dictionary<string, object?> { ["enableNoti"] = true });
        host.App.Quit();

        Assert.Empty(host.Events);
        Assert.Null(Context.AppsFlyerHelper);
    }

    [Fact]
    public void AttributionStartsOnceAndFollowsTheConsent()
    {
        using var host = ServicesApp.Start(new Machine { Settings = settings => settings with { AttributionAppId = "app" } }
            .WithResource("invite", """{ "key": "template" }"""));

        foreach (var agreed in new[] { false, true })
        {
            Qarix.Platform.IsTOSAgreed = agreed;
            AppsFlyer.TrackEvent($"agreed-{agreed}", new Dictionary<string, string>());
        }

        // The event made without consent is dropped, not kept for later, and the single start line
        // shows that switching consent off and on starts nothing anew.
        Assert.Equal([$"start app {Profile.ADID} template", "agreed-True"], host.Reported(LocalAttribution.Source));
    }

    [Theory]
    [InlineData(3, 1, 2, "MASTER")]
    [InlineData(3, 1, 3, "C")]
    [InlineData(0, 2, 0, "C")]
    [InlineData(0, 0, 0, "old")]
    public void TheDataSetFollowsTheRatiosAndTheAdvertisingId(int master, int c, int pick, string expected)
    {
        // The id's one character is the pick, modulo each of the sums above.
        using var host = new TestApp(
            new Machine().WithText("DeviceUniqueId", $"{(char)('@' + pick)}").WithText("DataSet", "old"));
        // '@' is 64, which 4 and 2 both divide. With ratios 3 and 1, pick 2 gives 66 % 4 = 2,
        // below 3, so MASTER; pick 3 gives 3, so C. When both ratios are 0 the saved set stays.
        var dataSets = new SceneObject("ABTest").Add(new ABTest { MASTER = master, C = c, isOverwritingEnabled = false });

        dataSets.Init();
        Assert.Equal("old", host.App.Preferences.GetString("DataSet"));
        dataSets.isOverwritingEnabled = true;
        dataSets.Init();
        Assert.Equal(expected, host.App.Preferences.GetString("DataSet"));
    }
}
