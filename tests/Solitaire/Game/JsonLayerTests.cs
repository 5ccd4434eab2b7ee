/*
 * Pins down what the JSON writer and reader do with defaults, odd numbers, holder keys and faulty
 * input. Small nested classes provide the members and attributes under test, while Level and
 * Package come from the game's data. Writing is more than output here: it also gives key holders
 * their keys, which the tests read from the objects afterwards. Failures are checked by exception
 * type, and by message or position.
 */
using System.ComponentModel;
using System.Text.Json;
using System.Text.Json.Serialization;
using Data;
using Narwhex.Json;

namespace Tests.GameTests;

public sealed class JsonLayerTests : IDisposable
{
    private static readonly JsonWriterSettings Compact = new() { PrettyPrint = false };

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void PropertiesComeBeforeFieldsAndOnlyDefaultsAreLeftOut()
    {
        // A zero and a false are written, whereas the null string, the empty string and usual,
        // equal to its DefaultValue of 4, are left out. Infinity becomes null, and reading null
        // into a double gives NaN, so it doesn't survive a round trip.
        const string Text = """{"Day":"Monday","zero":0,"no":false,"other":"\"é\n","rate":0.1,"endless":null,"bytes":[0,255]}""";

        Assert.Equal(Text, JsonWriter.Serialize(new Sample(), Compact));
        Assert.True(JsonReader.Deserialize<Sample>("""{"Day":5,"other":"x","bytes":[7],"endless":null}""") is
        { Day: DayOfWeek.Friday, renamed: "x", bytes: [7], rate: 0.1f, endless: double.NaN });
    }

    [Fact]
    public void AHoldersKeyIsThePathByIndexOrByArrayKey()
    {
        Level[] alone = [new(), new()];
        var named = new Named { name = "north" };

        // The result is ignored because only the side effect matters: the writer sets each level's
        // key. In the second call the path is the dictionary key, the element's name instead of
        // its index, then the field.
        JsonWriter.Serialize(alone);
        JsonWriter.Serialize(new Dictionary<string, Named[]> { ["sides"] = [named] });

        Assert.Equal(["0", "1", "sides.north.level"], alone.Append(named.level).Select(level => level.key));
    }

    [Fact]
    public void TheWriterNamesWhatItCannotWrite()
    {
        // A list that holds itself never ends, so only the depth limit stops the writer.
        var cycle = new List<object>();
        cycle.Add(cycle);

        Assert.StartsWith("The maxiumum depth of 25 was exceeded.", Failure(cycle));
        Assert.StartsWith("JsonContextHolder class should have a \"key\" Field!", Failure(new Keyless()));
        Assert.Equal("Custom Field title is not found", Failure(new BadLink()));
        Assert.Throws<InvalidDataException>(() => JsonWriter.Serialize(new Package { name = "../winning" }));

        static string Failure(object value) => Assert.Throws<JsonException>(() => JsonWriter.Serialize(value)).Message;
    }

    /// <summary>
    /// Lines and columns count from 1. The unknown word is reported where it starts, column 9 of
    /// the second line. For levels the position lies past the start of the value: 25 is the brace
    /// after the string, 13 the closing bracket.
    /// </summary>
    [Theory]
    [InlineData("{\n\"name\": oops}", 2, 9)]
    [InlineData("""{"levels": "/etc/passwd"}""", 1, 25)]
    [InlineData("""{"levels": []}""", 1, 13)]
    public void TheReaderTellsWhereATextGoesWrong(string text, int line, int column)
    {
        var error = Assert.Throws<JsonDeserializationException>(() => JsonReader.Deserialize<Package>(text));

        Assert.Equal((line, column), (error.Line, error.Column));
    }

    public sealed class Sample
    {
        public int zero;
        public bool no;
        public string? nothing;
        public string empty = "";

        /// <summary>
        /// The attribute, not the initialiser, makes 4 the value that is left out.
        /// </summary>
        [DefaultValue(4)]
        public int usual = 4;

        [JsonIgnore]
        public int ignored = 1;

        [JsonPropertyName("other")]
        public string renamed = "\"é\n";
        public float rate = 0.1f;
        public double endless = double.PositiveInfinity;
        public byte[] bytes = [0, 255];

        public DayOfWeek Day { get; set; } = DayOfWeek.Monday;

        public int ReadOnly => zero;
    }

    private sealed class Named
    {
        [JsonArrayKeyField]
        public string? name;
        public Level level = new();
    }

    [JsonContextHolder]
    private sealed class Keyless;

    /// <summary>
    /// The link's pattern refers to a field called title, which this class lacks, so writing it
    /// must fail.
    /// </summary>
    private sealed class BadLink
    {
        [JsonFileLink("$title$_pack")]
        public int[] numbers = [];
    }
}
