using System.Globalization;

namespace Tests.Harness;

/// <summary>
/// The real program played with a real mouse, beside a headless twin on a screen of the same shape. The twin knows
/// where each control and card lies and what a click should lead to; the program's test server tells when the real
/// game has got there too. Every click lands in both.
/// </summary>
public sealed class MirroredGame : IDisposable
{
    private readonly Driver _driver;
    private static readonly TimeSpan Steadiness = TimeSpan.FromSeconds(0.6);

    /// <summary>Game seconds for which a state of the twin must last: longer than the game's own pauses between screens.</summary>
    private const double TwinsSteadiness = 5;

    private readonly List<string> _story = [];
    private string? _rules;

    public MirroredGame(RealGame real, HeadlessGame twin, Driver driver)
    {
        (Real, Twin, _driver) = (real, twin, driver);
    }

    public RealGame Real { get; }

    public HeadlessGame Twin { get; }

    /// <summary>A tester's folder, whose game serves the driver: the game's own preferences and settings, and nothing else.</summary>
    public static void Prepare(string dataFolder, Driver driver, IReadOnlyDictionary<string, object>? preferences = null)
    {
        var store = RealGame.StoreIn(dataFolder);
        store.Write(new Dictionary<string, object>(preferences ?? new Dictionary<string, object>())
        {
            [Driver.UserLevelKey] = (double)Driver.TesterLevel,
        });
        File.WriteAllText(Path.Combine(dataFolder, GameSettings.FileName), $$"""{ "testServerPort": {{driver.Port}} }""");
    }

    /// <summary>A twin that starts where the program's stored preferences leave off, on the program's clock.</summary>
    public static HeadlessGame TwinOf(string dataFolder, bool portrait)
    {
        var store = new MemoryPreferenceStore();
        var stored = RealGame.StoreIn(dataFolder).Read();

        // The twin serves no driver of its own.
        stored.Remove(Driver.UserLevelKey);
        store.Write(stored);
        var now = TimeProvider.System.GetLocalNow().DateTime;
        return new HeadlessGame(new Machine { Preferences = store, IsPortrait = portrait, Time = new(now) }).WaitForBoot();
    }

    public void Click(string path)
    {
        Twin.RunUntil(() => Twin.CanClick(path), 10, $"'{path}' can be clicked");
        Mirror(Twin.PointOn(Twin.FindAll(path).First(item => Twin.PointOn(item) is not null))!.Value);
    }

    public void Tap(Card card)
    {
        Twin.RunUntil(() => !CardArranger.onShowingStartAnimation && Twin.PointOn(card.View.Owner) is not null, what: $"{card} is free");
        Mirror(Twin.PointOn(card.View.Owner)!.Value);
    }

    /// <summary>Picks for as long as the twin can, and no popup stands in the way.</summary>
    public void PickAll()
    {
        while (Twin.TopPopup is null && Twin.Deck.CardsCanBePicked is [var card, ..])
        {
            Tap(card);
        }
    }

    public void PlaySolution(int moves = int.MaxValue)
    {
        foreach (var serial in Solution().Skip(Twin.Rules.progress.Count).Take(moves).ToList())
        {
            Tap(Twin.Deck.Find(serial)!);
        }
    }

    /// <summary>Waits until the program shows what the twin shows, when neither is between screens.</summary>
    public void CatchUp()
    {
        var expected = "";
        for (var waited = 0; waited < 100 && expected != (expected = RestingStateOfTwin()); waited++)
        {
            Twin.Run(TwinsSteadiness);
        }

        var (seen, since) = ("", (long?)null);
        try
        {
            Real.WaitUntil(() => HasHeld((seen = StateOfReal()) == expected, ref since), $"the program shows {expected}");
        }
        catch (TimeoutException late)
        {
            using var picture = Real.Screenshot();
            Screenshots.Save("window-out-of-step", picture);
            Twin.Snap("window-out-of-step-twin");
            throw new TimeoutException($"{late.Message}; it shows {seen}, after:\n{string.Join('\n', _story)}\nThe program said:\n{Real}", late);
        }
    }

    public void Dispose() => Twin.Dispose();

    /// <summary>
    /// The state that the server reports comes a little before the screen has finished arriving at it (a guide's
    /// cards take taps once its pointer is in place), so it must hold for a while, as a player would wait.
    /// </summary>
    private static bool HasHeld(bool isSo, ref long? since)
    {
        since = isSo ? since ?? TimeProvider.System.GetTimestamp() : null;
        return since is { } start && TimeProvider.System.GetElapsedTime(start) >= Steadiness;
    }

    private void Mirror(Vector2 point)
    {
        CatchUp();
        _story.Add($"{StateOfTwin()}: a click at {point} on {Twin.App.Input.Hits.First(point)?.Owner.Path}");
        Real.Click(point, Twin.App.Screen.IsPortrait);
        Twin.Click(point);
        CatchUp();
    }

    /// <summary>
    /// The level's solution in the cards of this deal. A deal relabels the level that it is given, but a resumed deal
    /// gets its cards from the stored game and its level fresh from the database, so the level has to be relabelled
    /// as the cards were: card by card along the dealing order.
    /// </summary>
    private IEnumerable<SERIAL_NUMBER> Solution()
    {
        var level = Twin.Play.CurrentLevel!;
        var relabelled = new SERIAL_NUMBER[Deck.Size];
        foreach (var (stored, dealt) in level.deck.Take(Deck.Size).Zip(Twin.Deck.cards))
        {
            relabelled[stored] = dealt.serialNumber;
        }

        return level.solution!.Select(serial => relabelled[serial]);
    }

    /// <summary>Runs the twin to a state that lasts: between two deals of the tutorial, say, it comes to rest only briefly.</summary>
    private string RestingStateOfTwin()
    {
        Twin.RunUntil(IsTwinAtRest, seconds: 60);
        return StateOfTwin();
    }

    private bool IsTwinAtRest() => Twin.IsSettled && !CardArranger.onShowingStartAnimation && !PlaySceneHandler.onClearProcess
        && Twin.Rules.deck is not { IsAnySequenceRunning: true } && !ClearAnimation.OnPlayAnimation;

    private string StateOfTwin() => Describe(
        Twin.TopPopup ?? "", Twin.IsSettled && !CardArranger.onShowingStartAnimation, Twin.Rules.deck is null ? 0 : Twin.Rules.Score, Twin.Rules.StockCount);

    private string StateOfReal()
    {
        try
        {
            return AskTheProgram();
        }
        catch (Exception error) when (error is HttpRequestException or InvalidOperationException)
        {
            // The server starts with the play scene, and the rules may not be there yet.
            return $"nothing it can tell: {error.Message}";
        }
    }

    private string AskTheProgram()
    {
        _rules ??= _driver.Find(_driver.Find("Tripeaks", "class name") + ":Tripeaks", "id");
        var settled = !Is("Scene", "IsLocked") && !Is("Scene", "IsPopupShowing") && !Is("Scene", "IsPopupClosing")
            && !Is("CardArranger", "onShowingStartAnimation");
        var score = int.Parse(_driver.Property(_rules, "Score"), CultureInfo.InvariantCulture);
        var stock = int.Parse(_driver.Property(_rules, "StockCount"), CultureInfo.InvariantCulture);
        return Describe(_driver.Call("Scene", "CurrentPopup"), settled, score, stock);

        bool Is(string type, string property) => _driver.Call(type, "get_" + property) == "True";
    }

    private static string Describe(string popup, bool settled, int score, int stock) =>
        $"popup '{popup}'{(settled ? "" : " moving")}, score {score}, {stock} in the stock";
}
