/*
 * Plays the real program on a deal prepared in a headless game, working it through its HTTP test
 * server and with the mouse. SaveADealForATester must run before the program starts, since it puts
 * the saved deal and the server's port into the data folder that the program is given. The game
 * runs in a process of its own, so the tests poll its properties through the driver before they
 * act or assert.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tests.WindowTests;

[Trait("Category", "Window")]
public sealed class DrivenGameTests(ProgramTests.Desk desk) : DrivenWindow, IClassFixture<ProgramTests.Desk>
{
    [Fact]
    public void AfterBadRequestsADriverWorksThePopupsAndWinsADealOverHttp()
    {
        var moves = SaveADealForATester();
        using var game = new RealGame(desk.Screen, Data.Path);
        game.WaitForLog("=============== [ PlayScene ]");
        game.WaitUntil(() => Is("Scene", "hasEnteredFirstScene"), "the play scene is entered");

        Assert.Contains("\"13\"", Driver.Post("{ not JSON"));
        // The padding is 2 << 20, or 2,097,152 characters, so this request is well formed but
        // huge.
        Assert.Contains("\"13\"", Driver.Post(Driver.Command("GetProfile", new { padding = new string('x', 2 << 20) })));
        foreach (var bytesMissing in new[] { 0, 100 })
        {
            // With 0 the request is sent whole and only its answer is abandoned; with 100 its end
            // never comes. Closing the socket without a timeout drops the connection at once, and
            // the steps below show that the server still answers others.
            using var dropped = Driver.SendRaw(Driver.Command("PageSource"), bytesMissing: bytesMissing);
            dropped.Client.Close(timeout: 0);
        }

        Assert.Equal("SettingPopup", Driver.Text("OpenPopup", new { popup = "SettingPopup" }));
        game.WaitUntil(() => !Is("Scene", "IsPopupShowing"), "the settings are open");
        // Other popups may have a Close of their own, so the path must run through this popup;
        // Single fails if none or several match.
        var close = XElement.Parse(Driver.Text("PageSource")).Descendants("Close")
            .Single(element => element.Attribute("xpath")!.Value.Contains("SettingPopup"));
        Driver.Ask("ClickElement", new { elementId = Driver.Find(close.Attribute("xpath")!.Value) });
        game.WaitUntil(() => Driver.Call("Scene", "CurrentPopup") == "" && !Is("Scene", "IsPopupClosing"), "they are closed");

        // The order matters: a card may be free only once the earlier ones are gone, and each is
        // left to come to rest before its click.
        foreach (var card in moves)
        {
            var elementId = Driver.Find($"{card}:CardGO");
            game.WaitUntil(() => Driver.Property(elementId, "IsMoving") == "False", $"{card} is at rest");
            Driver.Ask("ClickElement", new { elementId });
        }

        // The first search gives the id of the object; with the component's name added, the second
        // gives an id whose properties can be read.
        var rules = Driver.Find(Driver.Find("Tripeaks", "class name") + ":Tripeaks", "id");
        Assert.Equal("True", Driver.Property(rules, "IsTableCleared"));
        Assert.Equal(0, game.Close());
        Assert.Contains("\"winRecordList\":[{", (string)game.Stored["gameData"]);
    }

    [Fact]
    public void TenClicksOnTheStockInOneBurstTurnTenCards()
    {
        // Filled in by the callback while the headless game is still open, because that game is
        // closed by the time the helper returns.
        var (stock, cards, shown) = (default(Vector2), 0, default(SERIAL_NUMBER));
        SaveADealForATester(game =>
        {
            game.WaitForCards();
            // A press anywhere on the stock turns its top card. Deep in the pile, no card that is on its way to the waste lies over it.
            var deep = game.Deck.CardsOnHand[^12].View.Owner;
            (stock, cards, shown) = (game.PointOn(deep)!.Value, game.Rules.StockCount, game.Deck.BaseCard!.serialNumber);
        });
        using var game = new RealGame(desk.Screen, Data.Path);
        game.WaitForLog("=============== [ PlayScene ]");
        game.WaitUntil(() => Is("Scene", "hasEnteredFirstScene") && !Is("Scene", "IsLocked"), "the saved deal is back");
        var baseCard = Driver.Find($"{shown}:CardGO");
        game.WaitUntil(() => Driver.Property(baseCard, "IsMoving") == "False", "the base card is at rest");

        // The rules take no tap until the deal is laid, which on a busy machine can be after the base card has landed.
        game.WaitUntil(() => !Is("CardArranger", "onShowingStartAnimation"), "the deal is laid");
        var rules = Driver.Find(Driver.Find("Tripeaks", "class name") + ":Tripeaks", "id");
        Assert.Equal($"{cards}", Driver.Property(rules, "StockCount"));

        game.Click(stock, portrait: true, times: 10);

        // They may reach the game over a few frames; a click that came twice would turn one card too many.
        var left = cards;
        try
        {
            // The wait also ends when too many are turned, and the exact check after it then
            // fails: from a stock of 20, a count of 9 passes here but not there.
            game.WaitUntil(() => (left = int.Parse(Driver.Property(rules, "StockCount"), CultureInfo.InvariantCulture)) <= cards - 10, "ten cards are turned");
        }
        catch (TimeoutException late)
        {
            // The wait's own message can't tell how far the game got, so the count is added: 20 at
            // first and 13 left gives "7 were".
            throw new TimeoutException($"{late.Message}: {cards - left} were", late);
        }
        Assert.Equal($"{cards - 10}", Driver.Property(rules, "StockCount"));
        Assert.Equal(0, game.Close());
    }

    /// <returns>The cards that win it, in order.</returns>
    /// <param name="look">Reads the deal as it is saved.</param>
    private List<SERIAL_NUMBER> SaveADealForATester(Action<HeadlessGame>? look = null)
    {
        var game = HeadlessGame.InPlay();
        game.PlaySolution(moves: 1);
        // The first move is already played into the save, so it is skipped: a solution of A, B, C
        // returns B, C.
        List<SERIAL_NUMBER> moves = [.. game.Play.CurrentLevel!.solution!.Skip(1).Select(serial => (SERIAL_NUMBER)serial)];
        game.App.Preferences.SetInt(Driver.UserLevelKey, Driver.TesterLevel);
        look?.Invoke(game);
        game.CloseInto(Data.Path);
        File.WriteAllText(Data[GameSettings.FileName], $$"""{ "testServerPort": {{Driver.Port}} }""");
        return moves;
    }

    /// <summary>
    /// Calls the property's getter by its compiled name, such as get_IsLocked, and compares the
    /// text that comes back; any answer but "True" counts as false.
    /// </summary>
    private bool Is(string type, string property) => Driver.Call(type, "get_" + property) == "True";
}
