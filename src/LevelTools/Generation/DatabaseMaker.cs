using Data;
using Narwhex.Json;

namespace LevelTools;

/// <summary>Makes the starter, winning and daily packs from the hand-made arrangements, the same way every time.</summary>
internal static class DatabaseMaker
{
    private const int StarterLevels = 10;
    private const int WinningLevelsPerTier = 320;

    /// <summary>One for every day of a leap year, after the easy one that is each player's first.</summary>
    private const int DailyLevels = 367;

    /// <summary>The days take turns among these, so that a week has gentle days and demanding ones.</summary>
    private static ReadOnlySpan<int> DailyTiers => [1, 3, 2, 4, 2];

    /// <summary>Writes the packs' text and rebuilds the binary; false when another source is missing or broken.</summary>
    /// <exception cref="InvalidDataException">The arrangements yield too few levels.</exception>
    public static bool Rebuild(Func<Arrangement[], Yield[]> search)
    {
        var arrangements = JsonReader.Deserialize<Arrangement[]>(new ResourceFileSystem().Read("arrangements")) ?? [];
        if (Data.Root.FindFault(arrangements) is { } fault)
        {
            throw new InvalidDataException($"arrangements.txt cannot be used: {fault}.");
        }

        var found = search(arrangements);
        Array.ForEach(found, Report);
        var tiers = Enumerable.Range(0, Prospector.Tiers).Select(tier => Interleave(found, tier)).ToArray();
        var starter = Take(0, StarterLevels);
        var firstDaily = Take(0, 1);
        var winning = Enumerable.Range(0, Prospector.Tiers).SelectMany(tier => Take(tier, WinningLevelsPerTier)).ToArray();
        var days = Enumerable.Range(0, DailyLevels - 1);
        var daily = days.SelectMany(day => Take(DailyTiers[day % DailyTiers.Length], 1)).ToArray();

        LevelSources.WritePack(DataUtil.StarterPack, starter);
        LevelSources.WritePack(DataUtil.WinningPack, winning);
        LevelSources.WritePack(DataUtil.DailyPack, [.. firstDaily, .. daily]);
        return LevelSources.Json2Binary();

        Level[] Take(int tier, int count) => tiers[tier].Count >= count
            ? [.. Enumerable.Range(0, count).Select(_ => tiers[tier].Dequeue())]
            : throw new InvalidDataException($"The arrangements yield too few levels of tier {tier}.");
    }

    private static void Report(Yield yield)
    {
        var name = yield.Arrangement.name;
        Log.Info($"{name,-20} levels by tier: {string.Join(' ', yield.ByTier.Select(levels => $"{levels.Count,2}"))}");
        if (yield.ByTier.All(levels => levels.Count == 0))
        {
            throw new InvalidDataException($"'{name}' yields no level. Give it fewer slots or more open cards.");
        }
    }

    /// <summary>
    /// A tier's levels in rounds of one from each arrangement. The easiest tier, where every player begins, keeps the
    /// arrangements' order; the others have their own, so that a change of tier brings a change of scene.
    /// </summary>
    private static Queue<Level> Interleave(Yield[] found, int tier)
    {
        var byArrangement = Array.ConvertAll(found, yield => yield.ByTier[tier]);
        if (tier > 0)
        {
            new Random(tier).Shuffle(byArrangement);
        }

        return new(byArrangement.SelectMany(levels => levels.Index()).OrderBy(entry => entry.Index).Select(entry => entry.Item));
    }
}
