/*
 * Checks how player records travel between memory and the preferences: their exact text, when they
 * are written, and what happens to damaged ones. A holder's key, such as gameData or
 * packs.0.levels.1, is also its key in the preferences. The constructor ships a small project
 * whose only pack has two levels, so tests can compare the complete list of stored keys. Tests put
 * text into the preferences first and then touch the record, because reading happens on demand.
 */
using Data;
using Tests.DevToolsTests;

namespace Tests.GameTests;

public sealed class RecordStoreTests : IDisposable
{
    /// <summary>
    /// The spaces only separate the pieces and are removed before comparing. The order of members
    /// counts, since the stored text must match exactly.
    /// </summary>
    private const string NewPlayer =
        """{"enableNoti":true,"enableCardAnimation":true,"enableAutoHint":true,"haveRated":false,"haveFinishedTutorial":false,"""
        + """ "orientationType":"AUTO","currentWinningStreaks":{},"longestWinningStreaks":{},"winRecordList":[],"""
        + """ "dailyWinRecordList":[],"loseRecordList":[],"totalExp":0,"titleIndex":0,"""
        + """ "BGThemeIndex":0,"cardThemeIndex":0,"tier":0}""";

    /// <summary>
    /// All top-level values differ from a new player's, so a member that is lost in reading or
    /// writing shows up in the comparison.
    /// </summary>
    private const string Veteran = """
        {"enableNoti":false,"enableCardAnimation":false,"enableAutoHint":false,"haveRated":true,"haveFinishedTutorial":true,
        "orientationType":"LANDSCAPE","currentWinningStreaks":{"7":0,"-1":2},"longestWinningStreaks":{"7":3,"-1":4},
        "savedGame":{"packIdx":2,"levelIdx":5,"customDeck":[3,1],"progress":[1],"arrangementIndex":7,"totalSeconds":12.1,
        "scores":[100],"undoCount":1,"hintCount":2,"retryCount":3,"pickInARowCount":4,"playType":2,"date":"2026/03/18"},
        "winRecordList":[{"arrangementIndex":7,"winningTime":60,"cardsLeftCount":4,"undoCount":1,"score":16300}],
        "dailyWinRecordList":[{"dateStr":"2026/03/17","arrangementIndex":1,"time":61,"cardsLeftCount":2,"score":9000}],
        "loseRecordList":[0,1],"totalExp":900,"titleIndex":1,"lastPlayedLevel":"5_Hourglass",
        "BGThemeIndex":3,"cardThemeIndex":2,"tier":8}
        """;

    private readonly LevelProject _project = new();

    public RecordStoreTests() => _project.Ship(("winning", [LevelProject.NewLevel("a"), LevelProject.NewLevel("b")]));

    private static GameData Main => Root.Data.gameData;

    private Preferences Stored => _project.App.Preferences;

    public void Dispose() => _project.Dispose();

    /// <summary>
    /// The second case shows what reading forgives: an unknown member is ignored, an enum may come
    /// as a number, and a null list turns into an empty one.
    /// </summary>
    [Theory]
    [InlineData(null, NewPlayer)]
    [InlineData("""{"unknown":[1],"orientationType":0,"winRecordList":null}""", NewPlayer)]
    [InlineData(Veteran, Veteran)]
    public void TheMainRecordIsStoredAsExactlyThisText(string? before, string after)
    {
        Stored.SetString("gameData", before ?? "");

        Assert.Equal(before is not null, Main.LoadContext());
        Main.SaveContext();

        Assert.Equal(after.Replace(" ", "").ReplaceLineEndings(""), Stored.GetString("gameData"));
    }

    [Fact]
    public void ARecordIsStoredOnlyOnceReadAndSavedAndALoadDropsWhatWasNotSaved()
    {
        var level = Root.Data.packs[0].levels[1];
        // Reading the record makes it one that SaveAllContext writes, but the changed count stays
        // in memory until then. The pack's other level is never read and so gets no entry. The
        // later 4 is unsaved, and loading puts back 3.
        level.record.playCount = 3;
        Assert.False(Stored.Has(level.key!));

        ContextPoolAdapter.SaveAllContext();
        level.record.playCount = 4;
        ContextPoolAdapter.LoadAllContext();

        Assert.Equal("packs.0.levels.1", Assert.Single(Stored.Keys, key => key != "DataSet"));
        Assert.Equal(("""{"playCount":3}""", 3), (Stored.GetString(level.key!), level.record.playCount));
    }

    [Theory]
    [InlineData("""{"tier":3""")]
    [InlineData("""{"tier":"three"}""")]
    [InlineData("""{"orientationType":"SIDEWAYS"}""")]
    [InlineData("""{"savedGame":{"totalSeconds":"long"}}""")]
    [InlineData("[]")]
    public void AnUnreadableRecordIsKeptAsideAndAFreshOneTakesItsPlace(string text)
    {
        // This name is taken, so the damaged text must move on to unreadable2 and leave the
        // earlier copy alone.
        Stored.SetString("gameData.unreadable1", "an earlier one");
        Stored.SetString("gameData", text);

        Assert.True(Main.record is { tier: 0, enableAutoHint: true });

        // The fresh record is now stored under the main key: loading succeeds and logs no second
        // error.
        Assert.True(Main.LoadContext());
        Assert.Equal(
            ("an earlier one", text), (Stored.GetString("gameData.unreadable1"), Stored.GetString("gameData.unreadable2")));
        Assert.Contains("gameData.unreadable2", Assert.Single(_project.Errors));
    }

    [Fact]
    public void EmptyEntriesOfTheRecordsListsAreDroppedOnReadingWithOneWarning()
    {
        // Both lists hold nulls, yet a single warning covers them, and the rest of the record is
        // kept.
        Stored.SetString("gameData", """{"winRecordList":[null,{"score":5},null],"dailyWinRecordList":[null],"tier":2}""");

        Assert.True(Main.LoadContext());

        Assert.Equal([5], Main.record.winRecordList.Select(win => win.score));
        Assert.Equal((0, 2), (Main.record.dailyWinRecordList.Count, Main.record.tier));
        Assert.Single(_project.Messages, message => message.Contains("empty entries", StringComparison.Ordinal));
    }

    [Fact]
    public void AHolderWithoutAKeyWarnsAndSavesNothing()
    {
        // A level made by hand has not been through the reader or writer, so it has no key to be
        // stored under.
        var level = new Level();
        level.record.playCount++;

        level.SaveContext();

        Assert.Equal(["DataSet"], Stored.Keys);
        Assert.StartsWith("ContextHolder key is null for Type : Data.Level", _project.Messages.Last());
    }

    [Fact]
    public void TheTierStaysWithinItsRangeAndEachChangeIsSaved()
    {
        // At tier 0 a fall changes nothing, so nothing is written either.
        Root.Data.FallTier();
        Assert.False(Stored.Has("gameData"));

        // Ten raises stop at the top tier, 8, and one fall gives 7. Without the limit it would be
        // 9. The reload drops what is in memory, so 7 must come from the preferences.
        for (var wins = 0; wins < 10; wins++)
        {
            Root.Data.RaiseTier();
        }

        Root.Data.FallTier();
        Root.Reload();
        Assert.Equal(7, Root.Data.Tier);
    }
}
