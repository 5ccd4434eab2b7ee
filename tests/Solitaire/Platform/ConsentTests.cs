/*
 * Takes new players through the consent panel that holds the game back, and a returning player
 * through the later setting for ads. NewPlayer supplies a machine whose terms are not yet
 * accepted. The test of the whole start uses HeadlessGame and boots twice, while those that need
 * just the panel open it with QXConsent.Begin on a TestApp. What was agreed is read from
 * Qarix.Platform and from the stored preferences.
 */
namespace Tests.PlatformTests;

public sealed class ConsentTests
{
    /// <summary>
    /// The country decides, not the language: de_CH gets the world panel and en_GB the European
    /// one. An override of "de" wins over en_US, and an empty locale falls back to the world panel.
    /// </summary>
    [Theory]
    [InlineData("en_US", "", "ConsentWorld")]
    [InlineData("", "", "ConsentWorld")]
    [InlineData("de_CH", "", "ConsentWorld")]
    [InlineData("en_GB", "", "ConsentEU_Portrait")]
    [InlineData("en_US", "de", "ConsentEU_Portrait")]
    [InlineData("ko_KR", "", "ConsentKR_Portrait")]
    public void TheCountrysPanelHoldsTheGameBackOnceAndFitsBothWays(string locale, string countryOverride, string panel)
    {
        using var game = new HeadlessGame(
            NewPlayer(locale) with { Settings = settings => settings with { CountryOverride = countryOverride } });
        game.Run(2);
        // As long as the panel is open the platform must not have been created.
        Assert.Null(Context.QXPlatform);
        // A brace left in a label would mean a placeholder that was not filled in.
        Assert.DoesNotContain(game.Find(panel).AllBelow<Label>(), label => label.Text.Contains('{'));
        game.Screenshot().Dispose();
        game.Step(3);
        // A panel that nobody touches must come to rest and not ask for further drawing.
        Assert.False(game.App.Stage.NeedsRedraw);

        game.Click("Start");
        Assert.False(Qarix.Platform.IsTOSAgreed);
        game.Find(panel).AllBelow<Toggle>().ToList().ForEach(box => game.Click(box.Owner));
        game.SnapBoth(panel.Split('_')[0]);
        // The boxes are ticked before the flip and Start is clicked after it, so the ticks must
        // survive the change of layout for the boot to go on.
        game.Flip();
        game.Click("Start");
        game.WaitForBoot();

        Assert.Single(game.Log, entry => entry.Message.StartsWith("Current Locale", StringComparison.Ordinal));
        using var again = new HeadlessGame(game.Close());
        // The second game starts from what the first one left behind and boots without a click, so
        // the consent was stored.
        again.WaitForBoot();
    }

    /// <summary>
    /// The stored text joins the answers on terms and on ads with a space. In Germany, terms alone
    /// are enough to start and store "yes no", though the button does not look ready. In Korea one
    /// box of two stores nothing. "yes " means that no answer on ads was stored.
    /// </summary>
    [Theory]
    [InlineData("de_DE", "Terms", false, "yes no")]
    [InlineData("de_DE", "TargetingAds", false, " ")]
    [InlineData("de_DE", "Terms TargetingAds", true, "yes yes")]
    [InlineData("ko_KR", "Terms", false, " ")]
    [InlineData("ko_KR", "ProtectionPolicy", false, " ")]
    [InlineData("ko_KR", "Terms ProtectionPolicy", true, "yes ")]
    [InlineData("en_US", "Terms", true, "yes ")]
    public void StartNeedsTheRequiredBoxesAndLooksReadyOnlyWithAll(string locale, string boxes, bool looksReady, string stored)
    {
        using var host = new TestApp(NewPlayer(locale) with { IsPortrait = false });
        var calls = 0;
        QXConsent.Begin(() => calls++);

        Array.ForEach(boxes.Split(' '), host.Click);
        Assert.Equal(looksReady, host.Find("Start").Require<Image>().Sprite!.Name == "button-primary");
        host.Click("Start");

        // Start either calls back once and unlocks the scene, or does neither.
        Assert.Equal(Qarix.Platform.IsTOSAgreed ? (1, false) : (0, true), (calls, Scene.IsLocked));
        Assert.Equal(
            stored, $"{host.App.Preferences.GetString("TOS_Agreed")} {host.App.Preferences.GetString("Targeting_Ads_Agreed")}");
    }

    [Fact]
    public void AScreenHeldUpsideDownGetsThePortraitPanelWithItsLinks()
    {
        using var host = new TestApp(NewPlayer("fr_FR"));
        host.App.Screen.Device = DeviceOrientation.PortraitUpsideDown;
        QXConsent.Begin(null);

        Array.ForEach(["TermsLink", "PrivacyLink", "PartnersLink"], link => host.Click($"ConsentEU_Portrait/{link}"));

        Assert.Equal(["terms", "privacy", "partners"], host.Shell.Opened.Select(link => link.Split('/')[^1]));
    }

    [Fact]
    public void EachChangeOfMindOnAdsIsStoredAndReportedAtOnce()
    {
        using var game =
            new HeadlessGame(new Machine { Locale = "de_DE" }.WithText("Targeting_Ads_Agreed", "yes")).WaitForBoot();
        var saves = 0;
        foreach (var expected in new[] { false, true })
        {
            QXConsent.ShowOptOutAdsSetting(() => saves++);
            game.Click("TargetingAds");
            // Read before Save is clicked, because the tick itself already changes the answer. The
            // player starts with "yes", so the first click gives false and the second true.
            Assert.Equal(expected, Qarix.Platform.IsTargetingAdsAgreed);
            game.SnapBoth("ConsentTargetingAds");
            game.Click("Save");
        }

        Assert.Equal((2, false), (saves, Scene.IsLocked));
        Assert.Equal(["Targeting_Ads_Agreed 0", "Targeting_Ads_Agreed 1"], game.Reported(name: "Targeting_Ads_Agreed"));
    }

    private static Machine NewPlayer(string locale) => new() { Locale = locale, HasAcceptedTerms = false };
}
