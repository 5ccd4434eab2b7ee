/*
 * Works the developer panel the way a developer would, by clicking its buttons and filling its
 * fields in a headless game. The constructor opens the panel for every test, and Press clicks a
 * button inside it and waits for the cards, so each test starts from an open panel over an empty
 * table. Outcomes are read from the rules, the deck, the player record and the screen areas rather
 * than from the panel itself.
 */
namespace Tests.DevToolsTests;

public sealed class DeveloperPanelTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtEmptyTable(new Machine { IsDeveloper = true });

    public DeveloperPanelTests()
    {
        // The panel must start closed, otherwise the click that follows would not prove that the
        // link opens it.
        Assert.False(_game.CanClick("DeveloperPanel"));
        _game.Click("Developer/Panel");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlayerHasNeitherThePanelNorTheEditors()
    {
        using var player = HeadlessGame.AtEmptyTable();

        // Inactive objects are searched too, so a panel that is merely hidden from the player
        // would fail here.
        Assert.Null(player.App.Stage.Find<ToolBoard>(includeInactive: true));
    }

    [Fact]
    public void TheMoveCheatsWaitForADealAndThenPlayIt()
    {
        // Without a deal none of the cheats may act: there is no popup and no recorded win.
        Press("Pick", "Flip", "Undo", "Solve", "Win Now");
        Assert.Equal((null, 0), (_game.TopPopup, _game.Record.winRecordList.Count));

        _game.Click("TapToStart");
        _game.WaitForCards();
        Press("Flip", "Flip", "Undo");
        Assert.Single(_game.Rules.progress);
        // Turns the stock until some table card fits; with nothing to pick, the table count could
        // not fall by one below.
        while (_game.Deck.CardsCanBePicked is [])
        {
            Press("Flip");
        }

        var table = _game.Deck.CardsOnTable.Count;
        Press("Pick", "FPS");
        Assert.Equal(table - 1, _game.Deck.CardsOnTable.Count);
        // Lets the frame counter gather some two seconds before its text is read; a frame of about
        // 16.67 ms matches 60 FPS.
        _game.Run(2.1);
        Assert.Matches(@"^FPS : 6[01], FrameTime : 16\.\d\d ms$", _game.App.Stage.Find<DisplayFPS>()!.text.Text);
        _game.SnapBoth("developer-cheats", settleSeconds: 1);

        _game.Click("Win Now");
        _game.WaitForPopup(ClearPopupHandler.ScreenName);
        Assert.Single(_game.Record.winRecordList);
    }

    [Fact]
    public void ExperienceAndClearedDaysAreStoredAtOnce()
    {
        _game.Fill("Days", "40");
        Press("Clear Days", "Add Exp");

        // Reloading replaces the record in memory with the stored one, so values that had not been
        // written at once would be lost here.
        PlayerRecord.Reload();
        Assert.Equal(1000, _game.Record.totalExp);
        Assert.True(DailyPuzzle.IsDayClear(DailyPuzzle.DateOf(31)));
        Assert.Equal(DailyPuzzle.NoDay, DailyPuzzle.animationTriggeredDay);
    }

    [Fact]
    public void AChosenLevelIsDealtRatedAndSolvedAndItsCelebrationLeftAlone()
    {
        Press("Header/Deal");
        _game.Fill("Pack", "1");
        _game.Fill("Deals/Level", "2");
        Press("Play Level");
        _game.SnapBoth("developer-deals");
        Assert.Equal(Root.Data.packs[1].levels[2].deck, _game.Deck.cards.Select(card => (byte)card.serialNumber));
        // The chosen level is dealt straight away, without the tap that an ordinary game waits
        // for.
        Assert.False(_game.CanClick("TapToStart"));

        Press("Header/Bot", "Run Bot");
        _game.SnapBoth("developer-bot");
        Press("Show Best");
        // Stops inside the celebration, so that the tutorial button is clicked while the win is
        // still being processed. The result must still arrive, and for the simulated game.
        _game.RunUntil(() => PlaySceneHandler.onClearProcess);
        _game.Click("Header/Cheat");
        _game.Click("Cheats/Tutorial");

        _game.WaitForResult();
        Assert.Equal(PLAY_TYPE.SIMULATION, PlaySceneHandler.playType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBoardLeavesThePilesClearAndHidesADeveloperLinkWholeOrNotAtAll(bool portrait)
    {
        _game.Click("TapToStart");
        _game.WaitForCards();
        _game.Hold(portrait);

        var board = _game.App.Stage.Find<ToolBoard>()!.Owner.Rect.WorldArea;
        var piles = _game.Deck.CardsOnHand.Append(_game.Deck.BaseCard!).Select(card => card.View.tapArea.Bounds);
        // No pile's tap area may lie under the board, or the player could not reach its cards.
        Assert.DoesNotContain(piles, board.Overlaps);
        var links = _game.Find("Hud/Developer").Children.Where(link => link is { IsActive: true, Name: not ("Guide" or "ABTest") });
        // A link passes when it is clear of the board or when the overlap equals its own area,
        // meaning it is fully covered. One that is half covered would look broken and fails.
        Assert.All(links, link => Assert.True(
            !board.Overlaps(link.Rect.WorldArea) || board.Intersect(link.Rect.WorldArea) == link.Rect.WorldArea, link.Name));
    }

    [Theory]
    [InlineData("Cheat", "Cheats/Tutorial")]
    [InlineData("Deal", "Deals/Tutorial")]
    public void TheTutorialReplacesADealInPlay(string tab, string button)
    {
        _game.Click("TapToStart");
        _game.WaitForCards();

        Press("Header/" + tab, button);

        // The tutorial deal comes some frames after the click, so the test runs until its
        // arrangement is in place.
        _game.RunUntil(() => _game.Rules.arrangement?.IsForTutorial == true);
    }

    [Fact]
    public void TheGameInPlayOutlastsAReloadOfItsDataSet()
    {
        _game.Click("TapToStart");
        _game.WaitForCards();
        Press("Flip");

        Press("Header/Deal", "Switch Set");
        _game.RunUntil(() => _game.IsSettled);

        // The level in play must still find its pack after the data was loaded anew, and the one
        // turned card must still count as progress.
        Assert.NotNull(_game.Play.CurrentLevel!.GetPack());
        Assert.Single(_game.Rules.progress);
    }

    [Fact]
    public void TheDeckEditorOpensFromThePanelAndIgnoresTheBackKey()
    {
        _game.Click("Edit Deck");
        _game.RunUntil(() => _game.CanClick("Swapping/Load"));
        // The back key must not close the editor: a second later each card still has a point where
        // it can be clicked.
        _game.Back();
        _game.Run(1);

        Assert.All(_game.App.Stage.Find<DeckEditor>()!.deck!.cards, card => Assert.NotNull(_game.PointOn(card.View.Owner)));
    }

    /// <summary>
    /// Waits after each button, so that the next one meets cards at rest and is not swallowed by a
    /// running animation.
    /// </summary>
    private void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            _game.Click("DeveloperPanel/" + button);
            _game.WaitForCards();
        }
    }
}
