/*
 * Builds deals from card names such as "H5 DK" and offers short ways to tap cards and record rule
 * events. DealRow turns the names into a full deck and a new arrangement, starts the game and
 * waits until the cards lie. Tap and Card then find cards in the running deck by the same names.
 */
using Data;
using Tests.Harness;

namespace Tests.GameTests;

/// <summary>Deals that a test spells out card by card.</summary>
internal static class SetDeal
{
    /// <summary>Deals a row of open cards. The stock turns up the named cards first.</summary>
    public static Level DealRow(this HeadlessGame game, string table, string baseCard, string stock = "")
    {
        var (row, top, last) = (Parse(table), Parse(stock), Parse(baseCard));
        // The named lists must not share a card: it would be left out here once but stand twice in
        // the deck.
        var rest = Enumerable.Range(0, Deck.Size).Select(serial => (byte)serial).Except([.. row, .. top, .. last]).ToList();
        // The stock is turned from the end of its block, so the names go in reversed. For "D2 DK",
        // D2 lands at ShortStock - 1 and comes up first.
        rest.InsertRange(BoardComponent.ShortStock - top.Length, top.Reverse());
        // Cards are two units wide, so steps of 2 keep them from covering each other and the whole
        // row is open.
        var slots = row.Select((_, index) => new Position { x = 2 * index });
        // Appending leaves the indices of the existing arrangements valid for other levels.
        Root.Data.arrangements = [.. Root.Data.arrangements, new Arrangement { name = "Row", position = [.. slots] }];
        var level = new Level
        {
            key = "row",
            arrangementIndex = Root.Data.arrangements.Length - 1,
            deck = [.. row, .. rest, .. last],
            isSerialNumberFixed = true,
        };
        game.Play.StartGame(level);
        game.WaitForCards();
        return level;
    }

    public static Card Card(this HeadlessGame game, string name) => game.Deck.Find(Enum.Parse<SERIAL_NUMBER>(name))!;

    /// <summary>
    /// May return while the last card is still flying; call WaitForCards before checking settled
    /// results.
    /// </summary>
    public static void Tap(this HeadlessGame game, string names) =>
        Array.ForEach(names.Split(' '), name => game.Tap(game.Card(name)));

    /// <summary>Collects the rules' events from now on.</summary>
    public static List<string> ListenToRules(this HeadlessGame game)
    {
        List<string> events = [];
        var rules = game.Rules;
        rules.onStartGame += _ => events.Add("start");
        rules.onFailGame += _ => events.Add("fail");
        rules.onClearGame += _ => events.Add("clear");
        rules.onReplayGame += _ => events.Add("replay");
        rules.onPick += card => events.Add($"pick {card}");
        rules.onFlip += card => events.Add($"flip {card}");
        rules.onUndo += card => events.Add($"undo {card}");
        rules.onAddScore += total => events.Add($"score {total}");
        return events;
    }

    /// <summary>
    /// Dropping empty entries lets an omitted stock become an empty array. An unknown name throws.
    /// </summary>
    private static byte[] Parse(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => (byte)Enum.Parse<SERIAL_NUMBER>(name))];
}
