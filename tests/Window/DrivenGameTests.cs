using System.Xml.Linq;

namespace Tests.WindowTests;

[Trait("Category", "Window")]
public sealed class DrivenGameTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>, IDisposable
{
    private readonly TempFolder _data = new();
    private readonly Driver _driver = new();

    public void Dispose()
    {
        _driver.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void AfterBadRequestsADriverWorksThePopupsAndWinsADealOverHttp()
    {
        var moves = SaveADealForATester();
        using var game = new RealGame(desk.Screen, _data.Path);
        game.WaitForLog("=============== [ PlayScene ]");
        game.WaitUntil(() => Is("Scene", "hasEnteredFirstScene"), "the play scene is entered");

        Assert.Contains("\"13\"", _driver.Post("{ not JSON"));
        Assert.Contains("\"13\"", _driver.Post(Driver.Command("GetProfile", new { padding = new string('x', 2 << 20) })));
        foreach (var bytesMissing in new[] { 0, 100 })
        {
            using var dropped = _driver.SendRaw(Driver.Command("PageSource"), bytesMissing: bytesMissing);
            dropped.Client.Close(timeout: 0);
        }

        Assert.Equal("SettingPopup", _driver.Text("OpenPopup", new { popup = "SettingPopup" }));
        game.WaitUntil(() => !Is("Scene", "IsPopupShowing"), "the settings are open");
        var close = XElement.Parse(_driver.Text("PageSource")).Descendants("Close")
            .Single(element => element.Attribute("xpath")!.Value.Contains("SettingPopup"));
        _driver.Ask("ClickElement", new { elementId = _driver.Find(close.Attribute("xpath")!.Value) });
        game.WaitUntil(() => _driver.Call("Scene", "CurrentPopup") == "" && !Is("Scene", "IsPopupClosing"), "they are closed");

        foreach (var card in moves)
        {
            var elementId = _driver.Find($"{card}:CardGO");
            game.WaitUntil(() => _driver.Property(elementId, "IsMoving") == "False", $"{card} is at rest");
            _driver.Ask("ClickElement", new { elementId });
        }

        var rules = _driver.Find(_driver.Find("Tripeaks", "class name") + ":Tripeaks", "id");
        Assert.Equal("True", _driver.Property(rules, "IsTableCleared"));
        Assert.Equal(0, game.Close());
        Assert.Contains("\"winRecordList\":[{", (string)game.Stored["gameData"]);
    }

    /// <returns>The cards that win it, in order.</returns>
    private List<SERIAL_NUMBER> SaveADealForATester()
    {
        var game = HeadlessGame.InPlay();
        game.PlaySolution(moves: 1);
        List<SERIAL_NUMBER> moves = [.. game.Play.CurrentLevel!.solution!.Skip(1).Select(serial => (SERIAL_NUMBER)serial)];
        game.App.Preferences.SetInt(Driver.UserLevelKey, Driver.TesterLevel);
        game.CloseInto(_data.Path);
        File.WriteAllText(_data[GameSettings.FileName], $$"""{ "testServerPort": {{_driver.Port}} }""");
        return moves;
    }

    private bool Is(string type, string property) => _driver.Call(type, "get_" + property) == "True";
}
