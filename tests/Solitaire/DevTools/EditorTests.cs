/*
 * Drives the arrangement and deck editors through clicks and text fields, and checks what they
 * write. The constructor copies the resources into a temporary folder and starts a developer game
 * on the copy, so saves and rebuilds leave the repository untouched. Enter and Leave switch
 * between play and an editor, and Draw clicks grid cells by their "x,y" names. Saved results are
 * mostly read back with Root.LoadBinary, which shows the file and not the data in memory.
 */
using Data;

namespace Tests.DevToolsTests;

/// <summary>The editors, over a copy of the project's resources.</summary>
public sealed class EditorTests : IDisposable
{
    private readonly TempFolder _project = new();
    private readonly HeadlessGame _game;

    public EditorTests()
    {
        var resources = Repository.PathOf("resources");
        foreach (var file in Directory.EnumerateFiles(resources, "*", SearchOption.AllDirectories))
        {
            var copy = _project[Path.GetRelativePath(resources, file)];
            // File.Copy does not create folders, so the target folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // Comes after the copying, because the game loads its data from that folder.
        _game = HeadlessGame.InPlay(new Machine { IsDeveloper = true, ResourceFolder = _project.Path });
    }

    private DeckEditor Decks => _game.App.Stage.Find<DeckEditor>()!;

    private string Status => _game.App.Stage.Find<ToolBoard>()!.Status.Text;

    public void Dispose()
    {
        // The game goes first, since it still works on the folder that is deleted next.
        _game.Dispose();
        _project.Dispose();
    }

    [Fact]
    public void DrawingsComeBackFromTheRebuiltDatabaseEachAsItWasSaved()
    {
        // New drawings are appended, so this count is the index of the first one saved below.
        var stored = Root.Data.arrangements.Length;
        Enter("Arrangement");
        // A drawing without a name must come back with an empty name; the query prints "?" if it
        // returns as null.
        _game.App.Stage.Find<ArrangementEditor>()!.arrangement.name = null!;
        // A card covers two cells each way, and its depth is one above the highest card it
        // overlaps. So 5,3 lies on 4,4 at depth 1 and the second 4,4 on that at 2, while 4,6
        // touches neither and stays at 0. The last card, 10,1, rests on both 9,2 and 11,2.
        Draw("4,4", "5,3", "4,4", "4,6", "9,2", "11,2", "10,1");
        _game.Click("Drawing/Save");
        // Typed after the first save, so only the second drawing carries this name.
        _game.Fill("Drawing/Name", "Grand Staircase II");
        _game.Move(_game.PointOn(_game.Find("15,5"))!.Value);
        _game.SnapBoth("editor-arrangement");
        // Choosing the mode again clears the grid; otherwise the second drawing would still hold
        // the first seven cards.
        _game.Click("Header/Arrangement");
        Draw("4,4", "0,0");
        _game.Click("Drawing/Save");
        _game.Click("Drawing/Rebuild");

        Assert.Equal(
            [
                $"arrangement.{stored} '' 4,4,0 5,3,1 4,4,2 4,6,0 9,2,0 11,2,0 10,1,1",
                $"arrangement.{stored + 1} 'Grand Staircase II' 4,4,0 0,0,0",
            ],
            from one in Root.LoadBinary()!.arrangements[stored..]
            let slots = one.position.Select(slot => $"{slot.x},{slot.y},{slot.depth}")
            select $"{one.key} '{one.name ?? "?"}' {string.Join(' ', slots)}");
    }

    [Fact]
    public void ADrawingTakesNoMoreCardsThanTheDatabaseAccepts()
    {
        Enter("Arrangement");
        // Two clicks too many on one cell: of Deck.Size + 1 only Deck.Size - 1 are kept, stacked
        // at depths from 0 upwards.
        Draw([.. Enumerable.Repeat("3,3", Deck.Size + 1)]);
        _game.Click("Drawing/Save");
        _game.Click("Drawing/Rebuild");

        Assert.Equal(Enumerable.Range(0, Deck.Size - 1), Root.Data.arrangements[^1].position.Select(slot => slot.depth));
    }

    [Fact]
    public void ASwapComesBackFromTheRebuiltDatabaseAndNothingElseChanges()
    {
        // Play has relabelled the level on the board, which is of the pack that is saved.
        var (pack, played) = (_game.Play.GetClearInfo().packIdx, _game.Play.CurrentLevel!.GetIndex());
        // Changes the level in memory only. If the editor saved from memory, these altered cards
        // would reach the database and the comparison with the binary would fail.
        _game.Play.CurrentLevel!.Relabel(offset: 5, mirror: false);
        _game.TurnStock();
        _game.WaitForCards();
        var board = _game.Places();
        var expected = Root.LoadBinary()!.packs[pack].levels.Select(level => level.deck).ToList();
        Enter("Deck");
        _game.Fill("Swapping/Pack", $"{pack}");
        _game.Fill("Swapping/Level", $"{played}");
        _game.Click("Swapping/Load");
        var cards = Decks.deck!.cards;

        // Two clicks on card 7 select and release it, 0 and 40 form the swap, and 3 stays selected
        // without a partner, so just one swap is saved.
        int[] clicks = [7, 7, 0, 40, 3];
        Array.ForEach(clicks, index => _game.Click(cards[index].View.Owner));
        _game.Run(0.3);
        _game.SnapBoth("editor-deck");
        // The level number is changed after loading, so the deck of the played level is saved over
        // the next one.
        _game.Fill("Swapping/Level", $"{played + 1}");
        _game.Click("Swapping/Save");

        // Copied into a new array, so that the swap does not also change the expected deck of the
        // played level.
        expected[played + 1] = [.. expected[played]];
        expected[played + 1].Swap(0, 40);
        Assert.Equal(expected, Root.LoadBinary()!.packs[pack].levels.Select(level => level.deck));
        Leave();
        // Leaving the editor must bring back the board as it stood before, including the turned
        // stock card.
        Assert.Equal(board, _game.Places());
        using var restarted = _game.Restart();
        Assert.Equal(played, restarted.Play.CurrentLevel!.GetIndex());
    }

    [Fact]
    public void EveryCardIsShownAtItsOwnSlotAndWithinReach()
    {
        Enter("Deck");
        var level = LevelProject.NewLevel("gaps");
        foreach (var portrait in new[] { true, false })
        {
            _game.Hold(portrait);
            for (level.arrangementIndex = 0; level.arrangementIndex < Root.Data.arrangements.Length; level.arrangementIndex++)
            {
                Decks.Reset(level);
                // One frame lets the new cards take their places before they are probed for a
                // clickable point.
                _game.Step();
                Assert.All(Decks.deck!.cards, card => Assert.NotNull(_game.PointOn(card.View.Owner)));
            }
        }

        level.arrangementIndex = 0;
        // Depths 7 and 2 leave gaps and come in falling order. The editor should close the gaps,
        // showing depth 2 as Depth0 and 7 as Depth1, with the fourth card in the hand.
        Root.Data.arrangements[0].position =
            [new() { x = 5, y = 2, depth = 7 }, new() { x = 4, depth = 2 }, new() { x = 8, depth = 2 }];
        Decks.Reset(level);

        Assert.Equal(
            [("Depth1", -3, -1), ("Depth0", -3, -1), ("Depth0", -1.4, -1.1), ("Hand", -3, -1.3)],
            from card in Decks.deck!.cards[..4]
            let place = card.View.Placement.LocalPosition
            select (card.View.Owner.Parent!.Name, Math.Round(place.X, 2), Math.Round(place.Z, 2)));
        // Closing the gaps is for display only; the stored slot keeps its depth of 7.
        Assert.Equal((5, 7), (Root.Data.arrangements[0].position[0].x, Root.Data.arrangements[0].position[0].depth));
    }

    [Fact]
    public void WhatCannotBeSavedIsSaidAndWritesNothing()
    {
        var arrangements = File.ReadAllText(_project["Data/text/MASTER/arrangements.txt"]);
        Enter("Arrangement");
        _game.Click("Drawing/Save");
        Assert.Equal("Draw at least one card first.", Status);
        Assert.Equal(arrangements, File.ReadAllText(_project["Data/text/MASTER/arrangements.txt"]));

        _game.Click("Header/Deck");
        _game.Step();
        _game.Click("Swapping/Save");
        Assert.Equal("Load a level first.", Status);

        _game.Click("Swapping/Load");
        _game.Fill("Swapping/Level", "x");
        _game.Click("Swapping/Save");
        Assert.Equal("The levels of tutorial are 0 to 2.", Status);

        Directory.Delete(_project["Data/text"], recursive: true);
        // A valid level number again, so that the missing sources are the only reason left to
        // refuse the save.
        _game.Fill("Swapping/Level", "0");
        _game.Click("Swapping/Save");
        Assert.StartsWith("There are no level sources", Status, StringComparison.Ordinal);
        // A refused save must not create the deleted folder anew.
        Assert.False(Directory.Exists(_project["Data/text"]));
    }

    [Fact]
    public void ThePanelSavesABatchOnTheListedArrangements()
    {
        _game.Click("Developer/Panel");
        _game.Click("Header/Deal");
        _game.Fill("Layouts", "0, 99");
        _game.Click("Header/Bot");
        _game.Fill("Start Seed", "3");
        _game.Fill("End Seed", "4");

        _game.Click("Save Batch");

        var file = Assert.Single(Directory.GetFiles(_project["Data/text/MASTER"], "level*.json"));
        Assert.Contains("\"3_Three Peaks\"", File.ReadAllText(file));
    }

    /// <summary>
    /// Null leaves while the cards are being dealt; a number is the time run after a win, which
    /// places the exit at different moments of the celebration. The last row also skips the
    /// celebration just before leaving.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0.0, false)]
    [InlineData(2.9, false)]
    [InlineData(4.0, false)]
    [InlineData(1.0, true)]
    public void LeavingMidDealOrMidCelebrationLeavesASoundGame(double? secondsAfterWin, bool isJustSkipped)
    {
        if (secondsAfterWin is { } seconds)
        {
            _game.PlaySolution();
            _game.Run(seconds);
        }
        else
        {
            _game.Play.StartOrdinaryGame();
        }

        if (isJustSkipped)
        {
            _game.Play.SkipAndShowClearPopup();
        }

        _game.Play.OnClickEditor();
        // Long enough for leftover steps of the deal or celebration to show themselves; none may
        // open a popup over the editor.
        _game.Run(12);
        Assert.Null(_game.TopPopup);
        _game.Flip();
        Leave();

        var wins = _game.Record.winRecordList.Count;
        // A win is recorded once with its experience even when the celebration is cut short, and a
        // deal left midway gives neither.
        Assert.Equal((secondsAfterWin is null ? 0 : 1, secondsAfterWin is not null), (wins, _game.Record.totalExp > 0));
        _game.NewGame();
        _game.Win();
        Assert.Equal(wins + 1, _game.Record.winRecordList.Count);
    }

    private void Enter(string mode)
    {
        _game.Click("Developer/Editor");
        _game.Click($"Header/{mode}");
        _game.Step();
    }

    private void Leave()
    {
        _game.Click("EditorScene/Close");
        // Returning takes several frames, so play must be live and settled before a test touches
        // the board.
        _game.RunUntil(() => _game.Play.IsLive && _game.IsSettled);
        _game.WaitForCards();
    }

    private void Draw(params string[] cells) => Array.ForEach(cells, _game.Click);
}
