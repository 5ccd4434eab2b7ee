namespace Tests.Journeys;

public sealed class DamagedStoreJourneys
{
    /// <summary>Every value that a seasoned player's game stores, damaged in each way in turn.</summary>
    public static TheoryData<string> StoredKeys() => [.. Seasoned.Values.Keys.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(StoredKeys))]
    public void AnyOneDamagedValueLeavesTheGameStartingAndTheRestKept(string key)
    {
        foreach (var damaged in Damages(Seasoned.Values[key]))
        {
            var values = new Dictionary<string, object>(Seasoned.Values) { [key] = damaged };
            var (wins, coins) = (Seasoned.Wins, Seasoned.Coins);

            using var game = StartOn(values);
            game.NewGame();
            game.PlaySolution(moves: 2);

            var what = $"{key} = {damaged}";
            Assert.True(game.Rules.progress.Count == 2, $"With {what} no deal could be played.");
            if (Seasoned.Values[key] is not string text || !text.Contains("winRecordList", StringComparison.Ordinal))
            {
                Assert.True(wins == game.Record.winRecordList.Count, $"With {what} the wins were lost.");
            }

            if (key != "wallet_inventory")
            {
                Assert.True(coins == Qarix.Wallet.GetItemCount("gamemoney"), $"With {what} the coins were lost.");
            }
        }
    }

    private static IEnumerable<object> Damages(object value) => value switch
    {
        string text => [text[..(text.Length / 2)], 12345.0, "\u0000\uffff{\"", text.Length > 0 ? text + text[^1] : "x"],
        double number => ["a word", -number - 1e9, 1e300, double.NaN],
        _ => ["a word"],
    };

    private static HeadlessGame StartOn(Dictionary<string, object> values)
    {
        var store = new MemoryPreferenceStore();
        store.Write(values);
        var game = new HeadlessGame(new Machine { Preferences = store });
        game.WaitForBoot();
        game.RunUntil(() => game.IsSettled && game.TopPopup is null or GamePopupHandler.ScreenName);
        return game;
    }

    /// <summary>A player with something of everything: wins, a daily medal, coins, chosen themes and a game in progress.</summary>
    private static class Seasoned
    {
        public static readonly Dictionary<string, object> Values;
        public static readonly int Wins;
        public static readonly int Coins;

        static Seasoned()
        {
            using var game = HeadlessGame.InPlay();
            game.Win();
            game.ClickThrough("ClearPopup/NewDeal", null);
            game.WaitForCards();
            game.OpenDaily();
            game.DealChosenDay();
            game.Win();
            game.ClickThrough("ClearPopup/NewDeal", HeadlessGame.DailyPopup);
            game.CloseDaily();
            game.NewGame();
            game.WaitForCards();
            game.PlaySolution(moves: 3);
            Qarix.Wallet.Gain("gamemoney", 250, null, 0);
            (Wins, Coins) = (game.Record.winRecordList.Count, Qarix.Wallet.GetItemCount("gamemoney"));
            Values = game.Close().Preferences.Values;
        }
    }
}
