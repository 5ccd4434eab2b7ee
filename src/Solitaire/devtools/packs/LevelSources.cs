using Data;
using Narwhex.Json;

namespace Solitaire.DevTools;

/// <summary>The text sources of the level database, and the way from them to the binary.</summary>
public static class LevelSources
{
    /// <summary>The packs whose text is not kept under version control, because the binary holds all of it.</summary>
    private static readonly string[] GeneratedPacks = [DataUtil.StarterPack, DataUtil.WinningPack, DataUtil.DailyPack];

    /// <summary>The folder that the binary is rebuilt from.</summary>
    public static string Folder => DataPaths.TextFolder(Root.GetPostfix());

    /// <summary>The data set in the preferences; empty when there is none.</summary>
    public static string StoredDataSet
    {
        get => App.Current.Preferences.GetString(ABTest.DataSetKey);
        set => App.Current.Preferences.SetString(ABTest.DataSetKey, value);
    }

    /// <summary>Where the level files of a batch, a split and a merge lie: the stored data set's, MASTER's when none is.</summary>
    public static string DataSetFolder =>
        DataPaths.TextFolder(StoredDataSet is { Length: > 0 } stored ? stored : DataPaths.MasterDataSet);

    private static string ArrangementsFile => DataPaths.TextFile(Root.GetPostfix(), "arrangements");

    /// <summary>The failure comes from a file or from what was asked for, so its message is enough to act on.</summary>
    public static bool IsFileFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or JsonDeserializationException;

    public static string PackFileName(string? pack) => DataPaths.Plain(pack) + "_pack.txt";

    /// <exception cref="InvalidDataException">The loaded database has no such pack.</exception>
    public static Package RequirePack(string name) =>
        DataUtil.GetPack(name) ?? throw new InvalidDataException($"The level database has no pack named '{name}'.");

    /// <summary>The packs of a tool made for a data set of its own, all of them or none.</summary>
    /// <exception cref="InvalidDataException">Some are missing; the message says which, and which packs there are.</exception>
    public static Package[] RequirePacks(string[] names)
    {
        var missing = Array.FindAll(names, name => DataUtil.GetPack(name) is null);
        return missing.Length == 0
            ? Array.ConvertAll(names, RequirePack)
            : throw new InvalidDataException(
                $"The level database has no pack named '{string.Join("', '", missing)}'. This is for a data set with the packs "
                + $"{string.Join(", ", names)}, which the shipped database does not have; this one has "
                + $"{string.Join(", ", Root.Data.packs.Select(pack => pack.name))}.");
    }

    /// <summary>Writes a pack's text where the rebuild reads it, and answers the file's path.</summary>
    public static string WritePack(string name, IEnumerable<Level> levels) =>
        Write(Path.Combine(Folder, PackFileName(name)), levels, name);

    /// <summary>Writes levels as one array, keyed by <paramref name="name"/> and their position, and answers the path.</summary>
    /// <remarks>What takes a path stays internal, out of reach of any caller by name.</remarks>
    internal static string Write(string path, IEnumerable<Level> levels, string name)
    {
        Level[] written = [.. levels];
        AtomicFile.Write(path, KeepingKeys(written, () => JsonWriter.Serialize(written, path: name)));
        return path;
    }

    internal static void Write(string path, Level level) =>
        AtomicFile.Write(path, KeepingKeys([level], () => JsonWriter.Serialize(level)));

    /// <exception cref="InvalidDataException">The program runs on a copy of the resources, which has no sources.</exception>
    public static void RequireSources()
    {
        if (!File.Exists(ArrangementsFile))
        {
            throw new InvalidDataException("There are no level sources: run the game from its checkout.");
        }
    }

    public static Arrangement[] ReadArrangements()
    {
        RequireSources();
        return JsonReader.Deserialize<Arrangement[]>(File.ReadAllText(ArrangementsFile)) ?? [];
    }

    /// <summary>Keys the arrangements by their position, and writes them where the rebuild reads them.</summary>
    public static void WriteArrangements(List<Arrangement> arrangements)
    {
        foreach (var (index, arrangement) in arrangements.Index())
        {
            arrangement.key = "arrangement." + index.ToText();
        }

        AtomicFile.Write(ArrangementsFile, JsonWriter.Serialize(arrangements));
    }

    /// <summary>Rebuilds the binary from the sources. A missing or broken one is logged and leaves it as it was.</summary>
    /// <exception cref="InvalidDataException">There are no sources at all, as beside an installed program; nothing is written.</exception>
    public static bool Json2Binary()
    {
        RequireSources();
        WriteBackGeneratedPacks();
        var root = Root.Load();
        if (root is not null && root.FindFault() is null)
        {
            GiveWholeTreeKeys(root);
        }

        return Root.SaveBinary(root);
    }

    /// <summary>
    /// The texts of generated packs come from the binary when they are missing, as in a fresh checkout, or older than it,
    /// as after pulling a new one. Every build reads the texts, so a binary newer than a text holds what it should.
    /// </summary>
    private static void WriteBackGeneratedPacks()
    {
        var binary = new FileInfo(DataPaths.BinaryFile(Root.ResourceName));
        var missing = Array.FindAll(GeneratedPacks, name =>
            new FileInfo(Path.Combine(Folder, PackFileName(name))) is var text
            && (!text.Exists || text.LastWriteTimeUtc < binary.LastWriteTimeUtc));
        if (missing.Length > 0 && binary.Exists)
        {
            // Read anew: play has relabelled levels of the loaded tree, and a tool may have changed others.
            foreach (var pack in Root.LoadBinary()?.packs.Where(pack => missing.Contains(pack.name)) ?? [])
            {
                WritePack(pack.name, pack.levels);
            }
        }
    }

    /// <summary>The keys name the player's records, so they must differ from pack to pack however a text was written.</summary>
    private static void GiveWholeTreeKeys(Data.Root root)
    {
        root.gameData.key = nameof(root.gameData);
        foreach (var (packIndex, pack) in root.packs.Index())
        {
            pack.key = FormattableString.Invariant($"{nameof(root.packs)}.{packIndex}");
            foreach (var (levelIndex, level) in pack.levels.Index())
            {
                level.key = FormattableString.Invariant($"{pack.key}.{nameof(pack.levels)}.{levelIndex}");
            }
        }
    }

    /// <summary>Writing gives a level another key, under which a running game would then save its play count.</summary>
    private static string KeepingKeys(Level[] levels, Func<string> write)
    {
        var keys = Array.ConvertAll(levels, level => level.key);
        var text = write();
        foreach (var (level, key) in levels.Zip(keys))
        {
            level.key = key;
        }

        return text;
    }
}
