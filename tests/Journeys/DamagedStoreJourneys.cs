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
            if (!Tutorial.isTutorialRunning)
            {
                OpenEveryScreen(game);
            }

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

    // Each screen that reads what is stored, opened and closed in turn. The level board shows with the game menu.
    // A record that cannot be read is set aside for a fresh one, whose tutorial keeps these screens shut.
    private static void OpenEveryScreen(HeadlessGame game)
    {
        if (game.TopPopup is null)
        {
            game.ClickThrough("Hud/Game", "GamePopup");
        }

        game.Run(0.5);
        game.Click("LevelOverlay/Board");
        game.RunUntil(() => TitleOverlayHandler.isShow && !TitleOverlayHandler.onEnterAnim);
        game.Click(new Vector2(20));
        game.RunUntil(() => !TitleOverlayHandler.isShow && game.IsSettled);
        game.ClickThrough("GamePopup/Close", null);

        foreach (var (button, popup) in new[] { ("Hud/Statistics", "StatisticsPopup"), ("Hud/Daily", HeadlessGame.DailyPopup) })
        {
            game.ClickThrough(button, popup);
            game.Back();
            game.WaitForPopup(null);
        }

        game.ClickThrough("Hud/Settings", "SettingPopup");
        game.ClickThrough("SettingPopup/Background", "BackgroundPopup");
        game.ClickThrough("BackgroundPopup/Close", "SettingPopup");
        game.ClickThrough("SettingPopup/Cards", "CardThemePopup");
        game.Back();
        game.WaitForPopup("SettingPopup");
        game.Back();
        game.WaitForPopup(null);
    }

    private static IEnumerable<object> Damages(object value) => value switch
    {
        // The last one leaves an empty entry at the head of each list of objects.
        string text => [text[..(text.Length / 2)], 12345.0, "\u0000\uffff{\"", text.Length > 0 ? text + text[^1] : "x", text.Replace("[{", "[null,{", StringComparison.Ordinal)],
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

            // The latest move is kept apart from the record until the game is saved with it; a quit does that.
            game.App.Preferences.WaitForWrites();
            var latestMove = game.Machine.Preferences.Values[StoredGame.LatestKey];
            Qarix.Wallet.Gain("gamemoney", 250, null, 0);
            (Wins, Coins) = (game.Record.winRecordList.Count, Qarix.Wallet.GetItemCount("gamemoney"));
            Values = new(game.Close().Preferences.Values) { [StoredGame.LatestKey] = latestMove };
        }
    }
}
