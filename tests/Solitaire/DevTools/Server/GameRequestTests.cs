/*
 * Sends the server's game requests to a complete headless game: popups, scene changes, figures and
 * ads. The driver steps the game while it waits for a reply, and a test then runs the game on
 * until the effect is visible, because a reply can come before a popup or scene is ready. Driver
 * and game share one machine, so the game is disposed first.
 */
using System.Text.Json.Nodes;

namespace Tests.DevToolsTests;

public sealed class GameRequestTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly HeadlessGame _game;

    public GameRequestTests()
    {
        _game = HeadlessGame.ReturningPlayer(_driver.Machine);
        _driver.Meanwhile = () => _game.Step();
    }

    public void Dispose()
    {
        _game.Dispose();
        _driver.Dispose();
    }

    [Fact]
    public void PopupsOpenAndCloseAndAChangeOfSceneClosesThemAllFirst()
    {
        Assert.Equal("SettingPopup", _driver.Text("OpenPopup", new { popup = "SettingPopup" }));
        // The popup is already open, which gives a plain answer rather than an error; an unknown
        // name on the next line is an error.
        Assert.Equal("Popup Open failed", _driver.Text("OpenPopup", new { popup = "SettingPopup" }));
        _driver.Failure("OpenPopup", new { popup = "NoSuchPopup" });
        _game.WaitForPopup("SettingPopup");
        // The answer names the popup that is on top afterwards, not the one that was closed.
        Assert.Equal("GamePopup", _driver.Text("ClosePopup"));

        _driver.Ask("ChangeScene", new { scene = "StatisticsPopup" });

        _game.WaitForPopup("StatisticsPopup");
        Assert.False(Scene.IsPopupOpen("GamePopup"));
    }

    [Theory]
    [InlineData("ChangeScene")]
    [InlineData("LoadLevel")]
    public void TheGameCanBeLoadedAnewAndPlayedOn(string action)
    {
        // The new scene has the same name as the old one, so only the destruction of this instance
        // shows that the load took place.
        var before = _game.Play;

        // One set of parameters serves both actions; each picks out the names it knows.
        _driver.Ask(action, new { scene = "PlayScene", engineScene = "PlayScene", index = "PlayScene" });
        _game.RunUntil(() => before.IsDestroyed && Scene.CurrentScene() is not null);
        _game.WaitForPopup("GamePopup");

        _game.NewGame();
        _game.PlaySolution(moves: 3);
        // Exactly the three moves just played: nothing is carried over from before the new game.
        Assert.Equal(3, _game.Rules.progress.Count);
        Assert.Equal("There is no engine scene named '../x'.", _driver.Failure("LoadLevel", new { name = "../x" }));
    }

    [Fact]
    public void ADealInProgressOutlastsAChangeOfEngineScene()
    {
        _game.NewGame();
        _game.PlaySolution(moves: 2);
        var before = _game.Play;

        _driver.Ask("ChangeScene", new { scene = "PlayScene", engineScene = "PlayScene" });
        _game.RunUntil(() => before.IsDestroyed && Scene.CurrentScene() is not null);
        _game.WaitForCards();

        // The two moves made before the scene was replaced must be there again, without a new game
        // being started.
        Assert.Equal(2, _game.Rules.progress.Count);
    }

    [Fact]
    public void FiguresComeAsJsonInAText()
    {
        Context.Pursewell!.shopItems = [new() { name = "A" }, new() { name = "B" }];

        // The reply's value is a text that itself holds JSON, and every item is followed by a
        // comma, the last one included.
        Assert.Equal("""{"items":"A,B,"}""", _driver.Text("GetAllShopItems"));
        Assert.Matches("""^\{"boottime":"1\.\d\d"\}$""", _driver.Text("GetPlatformPerformance"));
        Assert.Matches("""^\{"memory":[\d.]+\}$""", _driver.Text("GetProfile"));
        Assert.Contains("\"RatePopup\"", _driver.Text("GetSceneGraph"));
        var ads = JsonNode.Parse(_driver.Text("GetAdConfig"))!;
        Assert.Equal("ClearPopup", (string?)ads["zoneList"]![0]!["Name"]);
        Assert.NotEmpty(ads["config"]!["order"]!.AsArray());
    }

    [Theory]
    [InlineData("AdShow", "banner", "PlaceholderAd/Banner")]
    [InlineData("AdShow", "interstitial", "PlaceholderAd/Close")]
    [InlineData("CallAdManagerMethod", "video", "PlaceholderAd/Close")]
    public void AdsCanBeAskedFor(string action, string kind, string shown)
    {
        // Holds the parameters of both actions: the direct one reads the kind of ad from adtype,
        // the generic one gets it as p1 of show_ad. Both must end at the same placeholder.
        _driver.Ask(action, new { adtype = kind, network = "admob", key1 = "key", mname = "show_ad", p1 = kind, p2 = "zone" });

        _game.RunUntil(() => _game.CanClick(shown));
    }
}
