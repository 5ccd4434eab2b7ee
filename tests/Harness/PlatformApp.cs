namespace Tests.Harness;

/// <summary>An app with the platform started and a small wallet, and without the rest of the game.</summary>
internal sealed class PlatformApp : TestApp
{
    public const string Sender = "our-sender";

    public PlatformApp(Machine? machine = null)
        : base(machine ?? new Machine())
    {
        App.Provide(GameSettings.Current with { PushSenderId = Sender });
        new SceneObject("Store").Add(new PursewellContext
        {
            inventoryItems =
            [
                new() { id = "gamemoney", consumable = true, count = 10 },
                new() { id = "hint", name = "Hints" },
                new() { id = "endless", consumable = true, count = -1 },
                new() { id = "starter_pkg" },
                new() { id = "lone_pkg" },
            ],
            shopItems = [Bundle("starter", ("gamemoney", 100), ("hint", -1))],
        });
        Qarix.Platform.Init();
        Step(4);
    }

    /// <summary>The texts of the open alerts.</summary>
    public string[] Alert => [.. FindAll("Alert").SelectMany(alert => alert.AllBelow<Label>()).Select(label => label.Text)];

    public string StoredWallet => App.Preferences.GetString("wallet_inventory");

    public static ShopItem Bundle(string id, params (string Item, int Count)[] packages) => new()
    {
        id = id,
        rewards = [.. packages.Select(package => new ShopItem.Package { itemId = package.Item, count = package.Count })],
    };

    /// <summary>Also finds assertions, which write their blanks as underscores.</summary>
    public bool HasLogged(string text) => Log.Any(entry => entry.Message.Replace(' ', '_').Contains(text.Replace(' ', '_')));

    /// <summary>Puts a file into the inbox and waits until it has been looked at.</summary>
    public void Push(string json)
    {
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Machine.DataFolder["inbox"]).FullName, $"{App.Clock.Frame}.json"), json);
        Run(2.1);
    }

    /// <summary>Presses a button of the alert and waits for the answer to arrive.</summary>
    public void Answer(string button = "Positive")
    {
        Click($"Alert/{button}");
        Step();
    }

    public void MinimiseAndRestore()
    {
        App.SetPaused(true);
        App.SetPaused(false);
    }
}
