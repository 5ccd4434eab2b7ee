/*
 * Runs the screens with placeholder ads and checks how an ad on entering or leaving a zone fits in
 * with popups, scene changes and the scene lock. WithZones builds a stage from a list of zones,
 * and Dismiss closes the ad and waits for the lock to end.
 */
namespace Tests.UiTests;

public sealed class InterstitialTests
{
    [Fact]
    public void APopupAfterAnAdIsThereAtOnceAndNoCloseSlipsInWhileAnAdIsUp()
    {
        using var stage = WithZones("""[{ "Name": "B", "When": "IN" }, { "Name": "B", "When": "OUT" }]""");
        stage.Open("A");

        // The second round starts from where the first close has left the panel.
        for (var round = 0; round < 2; round++)
        {
            // ShowPopup brings up an ad only if one is possible by then, so the wait has to come
            // first.
            stage.RunUntil(() => Context.AdManager!.IsPossibleToShowInterstitial("B", true));
            Scene.ShowPopup("B");
            Assert.False(Scene.ClosePopup("B"));
            Dismiss(stage);
            stage.AssertUsable("B");

            stage.RunUntil(() => Context.AdManager!.IsPossibleToShowInterstitial("B", false));
            Assert.True(Scene.ClosePopup("B"));
            // B's close has begun and its ad is up, so a second close must not reach A below it.
            Assert.False(Scene.ClosePopup("A"));
            Dismiss(stage);
            stage.AssertUsable("A");
        }
    }

    [Theory]
    [InlineData("Yard", "IN")]
    [InlineData("Hall", "OUT")]
    public void ASceneChangesUnderItsAdWithoutEndingTheAdsLock(string zone, string when)
    {
        using var stage = WithZones($$"""[{ "Name": "{{zone}}", "When": "{{when}}" }]""");

        Scene.ChangeTo("Yard");
        stage.Step(3);

        Assert.EndsWith("Yard.DidEnter", stage.Heard());
        // Yard has been entered beneath the ad, yet the lock holds until Dismiss.
        Assert.True(Scene.IsLocked);
        Assert.False(stage.CanClick("SceneButton"));
        Dismiss(stage);
        Assert.True(stage.CanClick("Yard/SceneButton"));
    }

    private static ScreenStage WithZones(string zones)
    {
        var stage = new ScreenStage(new Machine { Settings = settings => settings with { PlaceholderAds = true } }).Settle();
        stage.App.Resources.Add("InterstitialZone", () => zones);
        Qarix.Platform.Init();
        Context.AdManager!.Run(AdManagerMode.Interstitial);
        stage.Run(1);
        return stage;
    }

    private static void Dismiss(ScreenStage stage)
    {
        // Turning first makes the ad go through a change of orientation before its close button is
        // pressed.
        stage.Turn(!stage.App.Screen.IsPortrait);
        stage.Click("PlaceholderAd/Close");
        stage.RunUntil(() => !Scene.IsLocked);
    }
}
