using Data;

namespace Solitaire.Game;

/// <summary>Finds packages by name, and chooses the next ordinary level by difficulty.</summary>
public static class DataUtil
{
    public const string TutorialPack = "tutorial";
    public const string StarterPack = "starter";
    public const string DailyPack = "daily";
    public const string WinningPack = "winning";

    public const int BucketCount = 10;

    private static ReadOnlySpan<float> LeastClearRates => [0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f];

    private static Buckets Live => App.Current.State<Buckets>();

    private static Level[] WinningLevels => GetPack(WinningPack)?.levels ?? [];

    public static Package? GetPack(string name) => Root.Data.packs.Get(name);

    /// <summary>The level of the "winning" package with that identifier.</summary>
    public static Level? FindWinningLevel(string? identifier) =>
        Array.Find(WinningLevels, level => level.identifier == identifier);

    /// <summary>The first of the least dealt levels of a bucket, counted from 1 for the easiest; null when it is empty.</summary>
    public static Level? GetWinningPackLevel(int winningPackNum)
    {
        if (Live.Source != Root.Data)
        {
            Init();
        }

        return Live.winningPackLevels[winningPackNum - 1].MinBy(level => level.record.playCount);
    }

    /// <summary>Sorts the "winning" package into buckets by clear rate.</summary>
    public static void Init()
    {
        Live.Source = Root.Data;
        Live.winningPackLevels = [.. Enumerable.Range(0, BucketCount).Select(_ => new List<Level>())];
        foreach (var level in WinningLevels)
        {
            Live.winningPackLevels[BucketOf(level.clearRate)].Add(level);
        }
    }

    /// <summary>The bucket of a clear rate, which is also the tier that draws from it.</summary>
    public static int BucketOf(float clearRate)
    {
        var bucket = 0;
        while (bucket < LeastClearRates.Length && !(clearRate >= LeastClearRates[bucket]))
        {
            bucket++;
        }

        return bucket;
    }

    /// <summary>Those of the levels that exist and were never dealt, in order.</summary>
    public static Queue<Level> QueueUnplayed(IEnumerable<Level?> levels) =>
        new(levels.OfType<Level>().Where(level => level.record.playCount == 0));

    /// <summary>Whether an asset made for a data set, or for all when that is empty, is meant for this player.</summary>
    public static bool IsForThisPlayer(string? dataSet) =>
        string.IsNullOrEmpty(dataSet) || dataSet == App.Current.Preferences.GetString(ABTest.DataSetKey);

    private sealed class Buckets
    {
        public List<Level>[] winningPackLevels = [];

        /// <summary>The database that the levels belong to; a reload brings another.</summary>
        public Data.Root? Source { get; set; }
    }
}
