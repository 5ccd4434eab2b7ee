/*
 * Checks that objects are stored in the preferences as Base64 text and come back only as the type
 * asked for. Save and Load go through the preferences, while Encode and Decode work on the text
 * alone, which lets a test feed in arbitrary content.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Tests.GameTests;

public sealed class PrefsSerializerTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AnObjectComesBackFromBase64InThePreferences()
    {
        PrefsSerializer.Save("purse", new Purse { coins = 3, Names = ["Åsa"] });
        PrefsSerializer.Save("nothing", null);

        Assert.NotEmpty(Convert.FromBase64String(_app.App.Preferences.GetString("purse")));
        Assert.True(PrefsSerializer.Load<Purse>("purse") is { coins: 3, Names: ["Åsa"] });
        // A saved null and a key that was never saved both load as null; for a value type the
        // result is its default, 0.
        Assert.Null(PrefsSerializer.Load<Purse>("nothing") ?? PrefsSerializer.Load<Purse>("absent"));
        Assert.Equal(0, PrefsSerializer.Load<int>("absent"));
    }

    /// <summary>
    /// Each text is valid Base64 but doesn't describe a Purse: one names another type, one has a
    /// member Purse lacks, one is an array and one isn't JSON. All must end in the same exception.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.Diagnostics.Process, System.Diagnostics.Process","coins":1}""")]
    [InlineData("""{"Size":1}""")]
    [InlineData("[1]")]
    [InlineData("\0\u0001\0\0\0")]
    public void StoredTextIsReadAsTheDeclaredTypeOrNotAtAll(string text) =>
        Assert.Throws<InvalidCastException>(
            () => PrefsSerializer.Decode<Purse>(Convert.ToBase64String(Encoding.UTF8.GetBytes(text))));

    [Fact]
    public void AnUnmarkedTypeIsRefusedUntilTheSwitchIsSetToEitherValue()
    {
        Assert.Throws<SerializationException>(() => PrefsSerializer.Encode(new Unmarked(2)));

        // Setting the switch to false makes Encode accept the type it has just refused, so don't
        // take false to mean refusal.
        PrefsSerializer.handleNonSerializable = false;

        Assert.Equal(new Unmarked(2), PrefsSerializer.Decode<Unmarked>(PrefsSerializer.Encode(new Unmarked(2))));
    }

    [Serializable]
    private sealed class Purse
    {
        public int coins;

        public List<string> Names { get; set; } = [];
    }

    private sealed record Unmarked(int Size);
}
