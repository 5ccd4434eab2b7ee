using Data;

namespace LevelTools;

/// <summary>Searches seed after seed for levels of every tier. What it finds depends on the arrangements alone.</summary>
internal static class Prospector
{
    public const int Tiers = Data.Root.HighestTier + 1;

    private const int LevelsPerTier = 20;
    private const int Trials = 1000;

    /// <summary>Enough playouts to tell that a deal is far from the tiers that are still open.</summary>
    private const int GlanceTrials = 24;

    /// <summary>Each arrangement has seeds of its own, so that no two levels share a deck.</summary>
    private const int SeedsPerArrangement = 100_000;

    private static readonly Lock Registry = new();

    /// <summary>Searches the arrangements of ordinary play side by side, and answers in their order.</summary>
    public static Yield[] SearchAll(Arrangement[] arrangements, Action<double> progress)
    {
        var searched = arrangements.Index().Where(entry => !entry.Item.IsForTutorial).ToArray();
        var (yields, done) = (new Yield[searched.Length], 0);
        Parallel.For(0, searched.Length, i =>
        {
            yields[i] = Search(searched[i].Item, searched[i].Index);
            progress((double)Interlocked.Increment(ref done) / searched.Length);
        });
        return yields;
    }

    private static Yield Search(Arrangement arrangement, int index)
    {
        List<Level>[] found = [.. Enumerable.Range(0, Tiers).Select(_ => new List<Level>())];
        var deck = Simulation.NewDeck();
        foreach (var seed in Enumerable.Range(index * SeedsPerArrangement, SeedsPerArrangement))
        {
            if (Array.TrueForAll(found, levels => levels.Count == LevelsPerTier))
            {
                break;
            }

            if (Rate(deck.Reshuffle(seed), arrangement, IsOpen) is { } rating
                && DataUtil.BucketOf(rating.ClearRate) is var tier && IsOpen(tier))
            {
                found[tier].Add(rating.Describe(NewLevel(), seed, deck, arrangement, index));
            }
        }

        return new Yield(arrangement, found);

        bool IsOpen(int tier) => tier is >= 0 and < Tiers && found[tier].Count < LevelsPerTier;
    }

    /// <summary>A new level enters the registry of record holders, which has no lock of its own.</summary>
    private static Level NewLevel()
    {
        lock (Registry)
        {
            return new Level();
        }
    }

    private static DealRating? Rate(Deck deck, Arrangement arrangement, Func<int, bool> isOpen)
    {
        if (!LevelValidator.IsStockVaried(i => deck.cards[i].serialNumber, arrangement.position.Length))
        {
            return null;
        }

        var (deal, random) = (new CompactDeal(deck.LayOut(arrangement)), new Random(deck.seed));
        var glance = DealRating.Of(deal, GlanceTrials, random).ClearRate;
        var nearbyTiers = Enumerable.Range(DataUtil.BucketOf(glance) - 1, 3);
        return glance > 0 && nearbyTiers.Any(isOpen) ? DealRating.Of(deal, Trials, random) : null;
    }
}
