/*
 * Checks the levels and arrangements that ship with the game, using the master data set. The
 * constructor selects that set and loads it, so the tests can read Root.Data directly. Some tests
 * compare the data with limits that the board and the level choice rely on; others deal levels
 * through Simulation to play or draw them. A change to the shipped data that breaks one of these
 * rules fails here before it reaches a player.
 */
using Data;
using SkiaSharp;

namespace Tests.GameTests;

public sealed class ShippedDatabaseTests : IDisposable
{
    private readonly TestApp _app = new();

    public ShippedDatabaseTests()
    {
        Root.SetPostfix(DataPaths.MasterDataSet);
        Root.EnsureLoaded();
    }

    private static Level[] AllLevels => [.. Root.Data.packs.SelectMany(pack => pack.levels)];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheArrangementsFitTheBoardAndAreAllPlayed()
    {
        var all = Root.Data.arrangements;
        // Ordinary arrangements must come before the tutorial ones; an ordinary one after the
        // first tutorial fails the check on the remainder.
        var ordinary = all.TakeWhile(arrangement => !arrangement.IsForTutorial).ToArray();

        Assert.True(ordinary is [{ name: "Three Peaks", position.Length: 28 }, ..] and { Length: >= 24 });
        Assert.All(ordinary, arrangement => Assert.InRange(arrangement.position.Length, 19, 36));
        Assert.All(all[ordinary.Length..], small =>
            Assert.True(small is { IsForTutorial: true, position.Length: >= 5 and <= 10 }));
        // Winning levels must use each ordinary arrangement at least once and no tutorial one.
        Assert.Equal(ordinary, Levels("winning").Select(level => level.arrangementIndex).Distinct().Order().Select(i => all[i]));
        Assert.Distinct(all.Select(arrangement => arrangement.name));
        // Ordering the slots first makes two layouts equal even if they list the same places in a
        // different order.
        Assert.Distinct(all.Select(arrangement => string.Concat(arrangement.position.Select(slot => (slot.x, slot.y)).Order())));
        Assert.All(all, arrangement =>
        {
            var slots = arrangement.position.Select(slot => (slot.x, slot.y, slot.depth)).Order().ToArray();
            var width = slots.Max(slot => slot.x);

            // The board centres a table on a whole column.
            Assert.True(slots[0].x == 0 && width <= 18 && width % 2 == 0 && slots.Max(slot => slot.y) <= 5);
            // The table must mirror itself, depth included: with a width of 18, a slot at x 4
            // needs a partner at 14.
            Assert.Equal(slots, slots.Select(slot => slot with { x = width - slot.x }).Order());
            // A card covers two units each way, so a slot may find only itself this close at its
            // own depth. Otherwise two cards would overlap with neither on top.
            Assert.All(slots, a =>
                Assert.Single(slots, b => Math.Abs(a.x - b.x) < 2 && Math.Abs(a.y - b.y) < 2 && a.depth == b.depth));
        });
    }

    [Fact]
    public void ThePacksHoldWhatPlayDrawsFromThem()
    {
        var tiers = Levels("winning").GroupBy(level => DataUtil.BucketOf(level.clearRate)).ToArray();

        Assert.Equal("winning", Root.Data.packs[2].name);
        // Buckets 0 to 8 must all be filled, and none of the levels may fall in 9.
        Assert.Equal(Enumerable.Range(0, 9), tiers.Select(tier => tier.Key).Order());
        // The first dozen of a tier must vary, because equal play counts are served in pack order.
        Assert.All(tiers, tier =>
            Assert.True(tier.Count() >= 300 && tier.Take(12).DistinctBy(l => l.arrangementIndex).Count() >= 6));
        Assert.True(Levels("daily") is [{ clearRate: >= 0.9f }, ..] and { Length: 367 });
        Assert.True(Levels("starter").Length >= 5 && Levels("starter").All(level => level.clearRate >= 0.9f));
        Assert.Equal(3, Levels("tutorial").Length);
        Assert.Distinct(AllLevels.Select(level => level.identifier));
        Assert.Distinct(AllLevels.Select(level => level.key));
        // Arrays compare by reference, so the decks are turned into text to find equal contents.
        Assert.Distinct(AllLevels.Select(level => Convert.ToHexString(level.deck)));
        Assert.All(AllLevels, level => Assert.True(LevelValidator.IsLevelHasSameInHand(level)));
    }

    /// <summary>
    /// The last argument is how often the stock must be turned. It is counted down, so one turn too
    /// many ends below zero and fails as well.
    /// </summary>
    [Theory]
    [InlineData(1, SERIAL_NUMBER.C2, CARD_NUMBER.A, 0)]
    [InlineData(2, SERIAL_NUMBER.H10, CARD_NUMBER.J, 1)]
    public void ATutorialDealOffersItsCardAndLeavesNoWrongPick(int index, SERIAL_NUMBER offered, CARD_NUMBER onto, int stalls)
    {
        var deck = Simulation.Deal(Levels("tutorial")[index]).LinkCovers();
        Assert.Equal((onto, offered), (deck.BaseCard!.Rank, deck.CardsCanBePicked[0].serialNumber));

        while (!deck.IsTableCleared)
        {
            if (deck.CardsCanBePicked.Count == 0)
            {
                Simulation.Flip(deck, deck.CardTopOnHand);
                stalls--;
            }

            // Exactly one card may be open to pick at each step, also right after a turn, so a
            // beginner can't choose wrongly.
            Simulation.Pick(deck, Assert.Single(deck.CardsCanBePicked));
        }

        Assert.Equal(0, stalls);
    }

    [Fact]
    public void AContactSheetShowsEveryArrangementAsDealt()
    {
        const int Columns = 5;
        var (cell, half) = (new SKSizeI(440, 270), new SKSize(19.6f, 29.8f));
        // One level stands for each arrangement. The grid is sized by their number but filled by
        // arrangement index, so the two agree only if no arrangement lacks a level, which the last
        // assertion checks.
        var levels = AllLevels.DistinctBy(level => level.arrangementIndex).OrderBy(level => level.arrangementIndex).ToArray();
        // Rounds the rows up: 11 arrangements in 5 columns give 15 / 5 = 3 rows.
        Screenshots.Save("arrangements", Columns * cell.Width, (levels.Length + Columns - 1) / Columns * cell.Height, canvas =>
        {
            canvas.Clear(Tables.All[0].BaseColour.ToSkia());
            foreach (var level in levels)
            {
                var (index, table) = (level.arrangementIndex, Simulation.Deal(level).CardsOnTable);
                // Slot coordinates count in half cards; narrow arrangements use half that step
                // from row to row.
                var row = half.Height * (level.GetArrangement().isArrangedNarrowHeight ? 0.5f : 1);
                var (middleX, middleY) = (table.Max(card => card.position!.x) / 2f, table.Max(card => card.position!.y) / 2f);
                // Cards with a greater depth are painted later and so lie on top.
                foreach (var card in table.OrderBy(card => card.position!.depth))
                {
                    // Index 7 falls in column 2, whose centre is 2.5 * 440 = 1,100. The extra 1
                    // moves from the middle of a card to its left edge.
                    var x = (index % Columns + 0.5f) * cell.Width + (card.position!.x - middleX - 1) * half.Width;
                    // Slots count upwards and the canvas downwards, hence the minus before the row
                    // offset.
                    var y = (index / Columns + 0.5f) * cell.Height - (card.position.y - middleY) * row - half.Height;
                    // The rank picks a letter from the string, where 0 stands for the ten. Open
                    // cards are all drawn as spades, since only the layout matters.
                    var sprite = card.IsFront ? $"card_spade_{"a234567890jqk"[(int)card.Rank]}" : CardSets.BackSprite;
                    Art.Get($"{CardSets.Large}/{sprite}").Paint(canvas, SKRect.Create(x, y, 2 * half.Width, 2 * half.Height));
                }
            }
        });

        Assert.Equal(Root.Data.arrangements.Length, levels.Length);
    }

    private static Level[] Levels(string pack) => DataUtil.GetPack(pack)!.levels;
}
