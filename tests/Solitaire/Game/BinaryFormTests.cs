/*
 * Checks the binary form of the game data, which follows the protobuf wire format, by reading and
 * writing through DataBuilder. One test compares a whole stored database byte for byte; the others
 * use short hex strings in which single fields can be followed by hand. Read and Written convert
 * between those strings and streams. The TestApp is created and disposed around each test.
 */
using Data;

namespace Tests.GameTests;

public sealed class BinaryFormTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ADatabaseEncodedByProtocLoadsAndIsWrittenBackTheSame()
    {
        var bytes = File.ReadAllBytes(Repository.PathOf("tests", "Solitaire", "Game", "Fixtures", "database.bytes"));

        // Read as the format has it: the first arrangement is all defaults, which has no slot for the game to deal on.
        var root = DataBuilder.Read<Data.Root>(null, new MemoryStream(bytes));

        Assert.True(root is
        {
            gameData.key: "gameData",
            packs: [{ key: "packs.0", name: "winning", levels: [_] }],
            arrangements:
            [
            { key: null, name: "", position: [] },
            { key: "arrangement.1", name: "Sjö", isArrangedNarrowHeight: true, position: [{ x: 0 }, { x: -2, y: 3, depth: 1 }] },
            ],
        });
        Assert.True(root.packs[0].levels[0] is
        {
            key: "packs.0.levels.0", identifier: "7_Sjö", author: "ada", arrangementIndex: 1, deckSeed: -1,
            deck: [51, 50, .., 0], solution: [2, 0, 51], clearRate: 0.625f, isSerialNumberFixed: true,
            scoreAvg: 12300, comboMaxMedian: 7, clearedCardsLeftMedian: 9, failedCardsLeftMedian: 3,
        });
        // Writing must give back the same bytes, so field order and left-out defaults have to
        // agree with the encoder that made the file.
        Assert.Equal(Convert.ToHexString(bytes), Written(stream => DataBuilder.Write(root, stream)));
        // Reading accepts an arrangement without slots; it is FindFault that reports it.
        Assert.Contains("lacks a slot", root.FindFault(), StringComparison.Ordinal);
    }

    [Fact]
    public void ReadingFollowsTheFormatsRulesForAbsentRepeatedAndUnknownFields()
    {
        Assert.Equal(Level.DefaultAuthor, Read<Level>("").author);
        // 6A is field 13 with a length, here zero. A field that is present but empty replaces the
        // default author, while an absent one keeps it.
        Assert.Equal("", Read<Level>("6A00").author);
        // The deck (field 5) comes in two pieces that are joined, the index (18) comes twice and
        // the last value wins, and F801 is the unknown field 31, whose value is skipped.
        Assert.True(Read<Level>("2A020102 1801 F80163 2A0103 1802") is { deck: [1, 2, 3], arrangementIndex: 2 });
        Assert.True(Read<Arrangement>("22020801 1801 22020802") is { position: [{ x: 1 }, { x: 2 }] });
        // The second gameData is empty and is merged into the first, so the key survives.
        Assert.Equal("k", Read<Data.Root>("0A030A016B 0A00").gameData.key);
    }

    [Fact]
    public void OnlyTheCompleteFormSpellsOutZerosAndNeitherWritesAMissingElement()
    {
        var arrangement = new Arrangement { position = [null!, new Position()] };

        Assert.Equal("2200", Written(stream => DataBuilder.Write(arrangement, stream)));
        // The null element is left out in both forms. The complete one writes 1800 for the
        // arrangement's field 3, then 2206 for an element of six bytes: x, y and depth, each a tag
        // and a zero.
        Assert.Equal("18002206080010001800", Written(stream => DataBuilder.WriteComplete(arrangement, stream)));
    }

    [Fact]
    public void AModelKeyTakesOnlyItsOwnType()
    {
        var key = DataBuilder.GetKeyImpl(typeof(Position));

        Assert.Equal((4, -1), (key, DataBuilder.GetKeyImpl(typeof(string))));
        // 10 in hex is field 2 as a plain number, which is y.
        Assert.True(DataBuilder.Deserialize(key, null, new MemoryStream([0x10, 5])) is Position { y: 5 });
        // A key without a model gives null, but a key used with an object of another type throws.
        Assert.Null(DataBuilder.Deserialize(6, null, Stream.Null));
        Assert.Throws<InvalidCastException>(() => DataBuilder.Serialize(key, new Arrangement(), Stream.Null));
    }

    /// <summary>
    /// FromHexString rejects spaces, so the ones that group the fields are taken out first.
    /// </summary>
    private static T Read<T>(string hex)
        where T : class => DataBuilder.Read<T>(null, new MemoryStream(Convert.FromHexString(hex.Replace(" ", ""))));

    private static string Written(Action<Stream> write)
    {
        using var stream = new MemoryStream();
        write(stream);
        return Convert.ToHexString(stream.ToArray());
    }
}
