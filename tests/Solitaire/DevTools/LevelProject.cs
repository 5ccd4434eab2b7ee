using Data;
using Engine.Hosting;
using Narwhex.Json;

namespace Tests.DevToolsTests;

/// <summary>An app over a project folder of its own, into which a test ships a small database with its sources.</summary>
internal sealed class LevelProject : HeadlessHost
{
    /// <summary>Three open cards beside the short stock.</summary>
    public const int Trio = 0;

    /// <summary>Nineteen open cards beside the whole stock: nearly every deal is won.</summary>
    public const int Field = 1;

    /// <summary>One card under two.</summary>
    public const int Tutorial = 2;

    private readonly TempFolder _folder;

    public LevelProject()
        : this(new TempFolder())
    {
    }

    private LevelProject(TempFolder folder)
        : base(DefaultOptions() with { ResourceFolder = folder.Path })
    {
        _folder = folder;
        Root.SetPostfix(DataPaths.MasterDataSet);
        LevelSources.StoredDataSet = DataPaths.MasterDataSet;
    }

    public string Folder => _folder.Path;

    public string Binary => _folder["Data/Resources/Data.Root.MASTER.bin.bytes"];

    public IEnumerable<string> Messages => Log.Select(entry => entry.Message);

    public static SERIAL_NUMBER[] Cards(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<SERIAL_NUMBER>)];

    /// <summary>A deck that begins with the given cards and ends with the base card, the rest in serial order.</summary>
    public static SERIAL_NUMBER[] Order(string first, string baseCard = "HK") =>
        [.. Cards(first), .. Enum.GetValues<SERIAL_NUMBER>().Except(Cards($"{first} {baseCard}")), .. Cards(baseCard)];

    public static Level NewLevel(
        string id, float rate = 1, string first = "", string baseCard = "HK", string? solution = "SA S2 S3", int on = Trio) =>
        new()
        {
            identifier = id,
            clearRate = rate,
            arrangementIndex = on,
            deck = [.. Order(first, baseCard).Select(serial => (byte)serial)],
            solution = solution is null ? null : [.. Cards(solution).Select(serial => (byte)serial)],
        };

    public static Data.Root Tree(params (string Name, Level[] Levels)[] packs) => new()
    {
        gameData = new GameData(),
        packs = [.. packs.Select(pack => new Package { name = pack.Name, levels = pack.Levels })],
        arrangements =
        [
            new() { name = "Trio", position = OpenSlots(3) },
            new() { name = "Field", position = OpenSlots(19) },
            new() { name = "TUTORIAL", position = [new() { x = 1, y = 1 }, new() { depth = 1 }, new() { x = 2, depth = 1 }] },
        ],
    };

    public static IEnumerable<string> Identifiers(string pack) =>
        DataUtil.GetPack(pack)!.levels.Select(level => level.identifier);

    /// <summary>Writes the sources and the binary, and loads the binary.</summary>
    public LevelProject Ship(params (string Name, Level[] Levels)[] packs)
    {
        var tree = Tree(packs);
        JsonFileSystem.SetFileSystem(new WritableFileSystem());
        Root.Save(tree);
        Assert.True(Root.SaveBinary(tree));
        Root.Reload();
        return this;
    }

    /// <summary>A file below Data/text.</summary>
    public string Text(string name) => _folder["Data/text/" + name];

    public T Read<T>(string name) => JsonReader.Deserialize<T>(File.ReadAllText(Text(name)))!;

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        _folder.Dispose();
    }

    private static Position[] OpenSlots(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Position { x = i % 10 * 2, y = i / 10 * 2 })];

    private sealed class WritableFileSystem : ResourceFileSystem
    {
        public override void Write(string path, string content) => AtomicFile.Write(DataPaths.TextFile(subPath, path), content);
    }
}
