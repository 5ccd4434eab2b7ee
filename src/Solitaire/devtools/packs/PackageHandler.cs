using Data;
using Narwhex.Json;

namespace Solitaire.DevTools;

/// <summary>Sorts, thins, splits and merges the level packs. What rebuilds the binary answers whether it could.</summary>
public sealed partial class PackageHandler : Component
{
    private const float HardestDailyRate = 0.7f;
    private const float EasiestDailyRate = 0.9f;
    private const string SavedAt = "Level saved at ";

    private static readonly string[] ThinnedPacks = ["easy", "normal", "hard", DataUtil.DailyPack];

    private static Level[] WinningLevels => LevelSources.RequirePack(DataUtil.WinningPack).levels;

    private static string DataSetFolder => LevelSources.DataSetFolder;

    public static bool Json2Binary() => LevelSources.Json2Binary();

    /// <summary>Orders the winning pack from the easiest level to the hardest.</summary>
    public static bool SortPackages()
    {
        LevelSources.WritePack(DataUtil.WinningPack, WinningLevels.OrderByDescending(level => level.clearRate));
        return FinishAllocating();
    }

    /// <summary>Writes the fairly easy winning levels as the daily pack's text. The binary is not rebuilt.</summary>
    public static void ExtractDailyChallengeLevels()
    {
        var candidates = WinningLevels.Where(level => level.clearRate is >= HardestDailyRate and <= EasiestDailyRate);
        Log.Info(SavedAt + LevelSources.WritePack(DataUtil.DailyPack, candidates));
    }

    /// <summary>Keeps, in each of four packs, only the first level of every clear rate.</summary>
    public static bool DeleteOverlappedLevels()
    {
        foreach (var pack in LevelSources.RequirePacks(ThinnedPacks))
        {
            var kept = Extensions.Distinct([.. pack.levels]);
            Log.Info(FormattableString.Invariant($"{SavedAt}{LevelSources.WritePack(pack.name, kept)}, {kept.Count}"));
        }

        return Json2Binary();
    }

    public static void SplitWinningPack() => WriteEach(WinningLevels, DataSetFolder, LevelFiles.Prefix);

    /// <summary>Writes the data set's level files as the winning pack's text. A deal under two names counts once.</summary>
    /// <exception cref="InvalidDataException">There is no level file, or one that cannot be read.</exception>
    public static void MergeWinningPack()
    {
        var levels = LevelFiles.In(DataSetFolder).Select(ReadLevel)
            .DistinctBy(level => (level.identifier, Convert.ToHexString(level.deck)))
            .ToList();
        if (levels.Count == 0)
        {
            throw new InvalidDataException($"There is no level file in {DataSetFolder}.");
        }

        var file = Path.Combine(DataSetFolder, LevelSources.PackFileName(DataUtil.WinningPack));
        Log.Info("level saved at " + LevelSources.Write(file, levels, DataUtil.WinningPack));
    }

    /// <summary>Stamps the author on the winning levels and writes them, singly and as one array, to MASTER.</summary>
    public static void ApplyAuthorPack(string author = Level.DefaultAuthor)
    {
        var (levels, folder) = (WinningLevels, DataPaths.TextFolder(DataPaths.MasterDataSet));
        Array.ForEach(levels, level => level.author = author);
        WriteEach(levels, folder, prefix: "");
        LevelSources.Write(Path.Combine(folder, "levels.txt"), levels, DataUtil.WinningPack);
        Log.Info("Levels saved");
    }

    internal static bool FinishAllocating()
    {
        var rebuilt = Json2Binary();
        if (rebuilt)
        {
            Log.Info("Allocating complete");
        }

        return rebuilt;
    }

    private static void WriteEach(Level[] levels, string folder, string prefix)
    {
        foreach (var (number, level) in levels.Index())
        {
            LevelSources.Write(LevelFiles.PathOf(folder, prefix, number), level);
        }

        Log.Info("Level saved");
    }

    private static Level ReadLevel(string file)
    {
        try
        {
            return JsonReader.Deserialize<Level>(File.ReadAllText(file)) is { HasFullDeck: true } level
                ? level
                : throw new InvalidDataException($"{file} holds no level with a full deck.");
        }
        catch (JsonDeserializationException error)
        {
            throw new InvalidDataException($"{file} holds no level: {error.Message}", error);
        }
    }
}
