/*
 * Checks the bot that plays deals at random and the helper that turns its results into level
 * files. The compact playout is compared move by move with a plain one on real cards; other tests
 * fix when a run stops, how statistics are derived and where a batch writes its levels. The
 * project and the helper are made anew for every test case, and the helper's fields have to be set
 * before its run methods are called.
 */
using Data;
using static Tests.DevToolsTests.LevelProject;

namespace Tests.DevToolsTests;

public sealed class PlayBotTests : IDisposable
{
    private readonly LevelProject _project = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the project exists before the helper is made.
    /// </summary>
    private readonly PlayHelper _helper = PlayHelper.AddTo(new SceneObject("Tools"));

    public PlayBotTests() => _project.Ship(("winning", [NewLevel("a")]));

    private PlayBot Bot => _helper.playBot;

    public void Dispose() => _project.Dispose();

    [Fact]
    public void TheCompactPlayoutMakesTheSameMovesAsOneOnRealCards()
    {
        using var shipped = new TestApp();
        Root.SetPostfix(DataPaths.MasterDataSet);
        // Two generators with the same seed give the same numbers only while both playouts draw
        // equally often and from equally long lists. One extra draw on either side would shift all
        // later moves.
        var (fast, slow, outcomes) = (new Random(7), new Random(7), new HashSet<bool>());
        foreach (var (seed, arrangement) in Enumerable.Repeat(Root.Data.arrangements, 10).SelectMany(all => all).Index())
        {
            // The index runs on through the ten rounds, so an arrangement gets a different shuffle
            // in each round.
            var deck = Simulation.NewDeck().Reshuffle(seed).LayOut(arrangement).LinkCovers();

            // The compact playout goes first and must leave the deck as it was, since the loop
            // below plays the same deck to its end.
            var cardsLeft = new CompactDeal(deck).StartBotRandomPick(fast, out var bot);

            var (moves, combo, comboMax, score) = (new List<SERIAL_NUMBER>(), 0, 0, 0);
            while (deck is { CardsOnTable.Count: > 0, CardsOnHand.Count: > 0, CardsCanBePicked: var pickable })
            {
                // A number is drawn even for a single candidate, but not for a flip.
                var card = pickable.Count > 0 ? pickable[slow.Next(pickable.Count)] : deck.CardTopOnHand;
                // Scored with the combo before this pick: five picks in a row give 100 + 200 + 400
                // + 800 + 1600 = 3100, and further ones 1600 apiece. A flip scores nothing and
                // sets the combo back to 0.
                score += card.IsOnTable ? new[] { 100, 200, 400, 800, 1600 }[Math.Min(combo, 4)] : 0;
                comboMax = Math.Max(comboMax, combo = card.IsOnTable ? combo + 1 : 0);
                moves.Add(card.serialNumber);
                (card.IsOnTable ? PlayBot.Pick : (Action<Deck, Card>)PlayBot.Flip)(deck, card);
            }

            Assert.Equal((deck.CardsOnTable.Count, score, comboMax), (cardsLeft, bot.score, bot.comboMax));
            Assert.Equal(cardsLeft == 0 ? moves : null, bot.progress);
            outcomes.Add(cardsLeft == 0);
        }

        // Both a win and a loss must have occurred, or one branch of the comparisons above would
        // have gone untested.
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// The first three cards lie on the table and the next nine form the stock, which is used up
    /// from its end. D6 in fourth place is therefore turned up last and the playout is over; one
    /// place later a card is still left, and 7, 8 and 9 follow it. As the cases show, isIgnoreFail
    /// ends the run at the first failure.
    /// </summary>
    [Theory]
    [InlineData("SA S2 S3", true, false, 1, 0)]
    [InlineData("SA S2 S3", false, true, 1000, 0)]
    [InlineData("S7 D7 C7 SA DA CA HA S2 D2 C2 H2 S3", false, true, 0, 1)]
    // Only the board's nine stock cards count, and nothing is picked onto the last of them.
    [InlineData("S7 D7 C7 SA DA CA HA S2 D2 C2 H2 S3", true, false, 0, 1000)]
    [InlineData("S7 S8 S9 D6 DA CA HA S2 D2 C2 H2 S3", false, false, 0, 1000)]
    [InlineData("S7 S8 S9 DA D6 CA HA S2 D2 C2 H2 S3", false, false, 1000, 0)]
    public void PlayoutsStopEarlyOnlyWhenAsked(string cards, bool stopAtSolution, bool stopAtFailure, int won, int lost)
    {
        var deck = Simulation.Deal(NewLevel("deal", first: cards));
        (_helper.isStopWhenFindSolution, _helper.isIgnoreFail) = (stopAtSolution, stopAtFailure);

        _helper.RunPlayBot(deck);

        Assert.Equal((won, lost), (Bot.solutions.Count, Bot.failedCardLeft.Count));
        Assert.Contains($"Finished! {won} Successes, {1000 - won} Fails, out of 1000", _project.Messages);
        // The playouts must not touch the deck they were given.
        Assert.Equal((3, 9), (deck.CardsOnTable.Count, deck.CardsOnHand.Count));
    }

    /// <summary>
    /// In the second case the two threes don't count as a pair, because D3 lies on the table.
    /// </summary>
    [Theory]
    [InlineData("SA S2 S3 S5 D7 C7 H7", SERIAL_NUMBER.C7)]
    [InlineData("SA S2 D3 S3", null)]
    public void ADuplicateIsTheSecondOfTwoEqualRanksInTheStock(string cards, SERIAL_NUMBER? duplicate) =>
        Assert.Equal(duplicate, PlayBot.GetDuplicatedOnHand(Simulation.Deal(NewLevel("deal", first: cards)))?.serialNumber);

    [Fact]
    public void ALevelGetsTheShortestSolutionAndThePlayoutsStatistics()
    {
        // Four wins out of the 8 given here make the rate 0.5; the three failures listed don't
        // enter into it.
        var rating = new DealRating(8)
        {
            Successes = { Won("S5 S6 S7", 101, 2), Won("D5 D6", 200, 3), Won("C5 C6", 301, 4), Won("H5 H6 H7 H8", 400, 9) },
            FailedCardsLeft = { 9, 1, 2 },
        };

        var level = rating.Describe(new Level(), 12, Simulation.NewDeck(), Root.Data.arrangements[Field], Field);

        Assert.Equal(("12_Field", 12, Field, 0.5f), (level.identifier, level.deckSeed, level.arrangementIndex, level.clearRate));
        // Two wins tie at two moves, so these numbers also settle which of them is taken.
        Assert.Equal([17, 18], level.solution!);
        // The scores add up to 1002, and 1002 / 4 = 250.5 becomes 250. Of the combos 2, 3, 4, 9
        // the lower middle one counts. 52 cards less 3, 2, 2 and 4 moves leave 49, 50, 50 and 48,
        // which gives 49. The failures 9, 1, 2 have to be sorted before their middle is 2.
        Assert.Equal(
            (250, 3, 49, 2), (level.scoreAvg, level.comboMaxMedian, level.clearedCardsLeftMedian, level.failedCardsLeftMedian));

        static Bot Won(string moves, int score, int combo) =>
            new() { progress = [.. Cards(moves)], score = score, comboMax = combo };
    }

    [Theory]
    [InlineData("MASTER")]
    // Where split and merge look, too.
    [InlineData("")]
    public void ABatchWritesSolvedDealsAfterTheFilesThatAreThereAndOverwritesNone(string storedDataSet)
    {
        LevelSources.StoredDataSet = storedDataSet;
        // Number 1 is left free on purpose: new files must start after the highest number, at 3,
        // and not fill the gap. The end seed is exclusive, so 5 to 8 gives three levels.
        File.WriteAllText(_project.Text("MASTER/level0.json"), "first");
        File.WriteAllText(_project.Text("MASTER/level2.json"), "after a gap");
        (_helper.startSeed, _helper.endSeed, _helper.author, _helper.IsActiveOption4) = (5, 8, "ada", true);
        _helper.selectedArrangements[Field] = true;

        _helper.SavePlayedLevels();

        var levels = new[] { 3, 4, 5 }.Select(number => _project.Read<Level>($"MASTER/level{number}.json")).ToArray();
        Assert.Equal(["5_Field", "6_Field", "7_Field"], levels.Select(level => level.identifier));
        Assert.All(levels, level => Assert.True(level.author == "ada" && LevelValidator.Solves(level, out _)));
        Assert.Equal("after a gap", File.ReadAllText(_project.Text("MASTER/level2.json")));
        Assert.Equal((PLAY_TYPE.SIMULATION, ""), (PlaySceneHandler.playType, Bot.result));
    }

    [Fact]
    public void TutorialArrangementsAreUsedOnlyWhenSelected()
    {
        Assert.Equal(["Trio", "Field"], _helper.GetArrangements().Select(arrangement => arrangement.name));

        // Index 49 is selected as well and must not disturb the choice.
        _helper.selectedArrangements[LevelProject.Tutorial] = _helper.selectedArrangements[49] = true;

        Assert.Equal("TUTORIAL", _helper.GetArrangement().name);
    }

    [Fact]
    public void ADataSetIsStoredOnlyOnceItHasLoaded()
    {
        Assert.False(_helper.SetDataSet("B"));
        Assert.Equal("MASTER", LevelSources.StoredDataSet);

        File.Copy(_project.Binary, _project.Binary.Replace("MASTER", "B"));
        // The copied binary can be loaded only after the resources have been scanned again.
        _project.App.Resources.Rescan();

        Assert.True(_helper.SetDataSet("B"));
        Assert.Equal(("B", "B"), (LevelSources.StoredDataSet, Root.GetPostfix()));
    }
}
