using System.Globalization;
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

    [Fact]
    public void TenClicksOnTheStockInOneBurstTurnTenCards()
    {
        var (stock, cards, shown) = (default(Vector2), 0, default(SERIAL_NUMBER));
        SaveADealForATester(game =>
        {
            game.WaitForCards();
            // A press anywhere on the stock turns its top card. Deep in the pile, no card that is on its way to the waste lies over it.
            var deep = game.Deck.CardsOnHand[^12].View.Owner;
            (stock, cards, shown) = (game.PointOn(deep)!.Value, game.Rules.StockCount, game.Deck.BaseCard!.serialNumber);
        });
        using var game = new RealGame(desk.Screen, _data.Path);
        game.WaitForLog("=============== [ PlayScene ]");
        game.WaitUntil(() => Is("Scene", "hasEnteredFirstScene") && !Is("Scene", "IsLocked"), "the saved deal is back");
        var baseCard = _driver.Find($"{shown}:CardGO");
        game.WaitUntil(() => _driver.Property(baseCard, "IsMoving") == "False", "the base card is at rest");

        // The rules take no tap until the deal is laid, which on a busy machine can be after the base card has landed.
        game.WaitUntil(() => !Is("CardArranger", "onShowingStartAnimation"), "the deal is laid");
        var rules = _driver.Find(_driver.Find("Tripeaks", "class name") + ":Tripeaks", "id");
        Assert.Equal($"{cards}", _driver.Property(rules, "StockCount"));

        game.Click(stock, portrait: true, times: 10);

        // They may reach the game over a few frames; a click that came twice would turn one card too many.
        var left = cards;
        try
        {
            game.WaitUntil(() => (left = int.Parse(_driver.Property(rules, "StockCount"), CultureInfo.InvariantCulture)) <= cards - 10, "ten cards are turned");
        }
        catch (TimeoutException late)
        {
            throw new TimeoutException($"{late.Message}: {cards - left} were", late);
        }
        Assert.Equal($"{cards - 10}", _driver.Property(rules, "StockCount"));
        Assert.Equal(0, game.Close());
    }

    /// <returns>The cards that win it, in order.</returns>
    /// <param name="look">Reads the deal as it is saved.</param>
    private List<SERIAL_NUMBER> SaveADealForATester(Action<HeadlessGame>? look = null)
    {
        var game = HeadlessGame.InPlay();
        game.PlaySolution(moves: 1);
        List<SERIAL_NUMBER> moves = [.. game.Play.CurrentLevel!.solution!.Skip(1).Select(serial => (SERIAL_NUMBER)serial)];
        game.App.Preferences.SetInt(Driver.UserLevelKey, Driver.TesterLevel);
        look?.Invoke(game);
        game.CloseInto(_data.Path);
        File.WriteAllText(_data[GameSettings.FileName], $$"""{ "testServerPort": {{_driver.Port}} }""");
        return moves;
    }

    private bool Is(string type, string property) => _driver.Call(type, "get_" + property) == "True";
}
