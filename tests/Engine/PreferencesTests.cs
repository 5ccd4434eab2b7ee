/*
 * Checks that preferences reach their store and come back, using real files in a temporary folder
 * and a store that fails on demand. Run stands for one session of the game: it opens a host on the
 * file, lets the test act, and disposes the host, so consecutive runs behave like restarts and the
 * file can be examined in between.
 */
using Engine.Hosting;

namespace Tests.EngineTests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartAsPlainJsonAndAnotherTypeReadsAsMissing()
    {
        Run(preferences =>
        {
            preferences.SetInt("wins", int.MaxValue);
            preferences.SetFloat("volume", 0.1f);
            preferences.SetString("2026/03/18_note", "{\"é\"}");
        });

        // The number must be written in its short form, not as the longer expansion of a float.
        Assert.Contains("\"volume\": 0.1,", File.ReadAllText(FilePath));
        Run(preferences =>
        {
            Assert.Equal((int.MaxValue, 0.1f, "{\"é\"}"), (preferences.GetInt("wins"), preferences.GetFloat("volume"), preferences.GetString("2026/03/18_note")));
            // Both keys exist but hold another type, so the caller's default is returned instead
            // of a conversion.
            Assert.Equal((7, "none"), (preferences.GetInt("volume", 7), preferences.GetString("wins", "none")));
        });
    }

    [Theory]
    [InlineData("{\"wins\": 2")]
    [InlineData("[]")]
    [InlineData("")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Run(preferences => preferences.SetInt("wins", 1));
        // The second save leaves the first one's value, 1, as the last good copy; the 2 is lost
        // with the damaged file.
        Run(preferences => preferences.SetInt("wins", 2));
        File.WriteAllText(FilePath, damage);

        Run(preferences =>
        {
            Assert.Equal(1, preferences.GetInt("wins"));
            preferences.SetInt("wins", 3);
        });

        // The damaged text is kept word for word, even after a new value has been saved.
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void AChangeIsWrittenWithinTwoSecondsAndAFailedWriteIsLoggedOnceAndTriedAgain()
    {
        var store = new FlakyStore { FailuresLeft = 2 };
        using var host = new HeadlessHost(HeadlessHost.DefaultOptions() with { PreferenceStore = store });

        host.App.Preferences.SetInt("wins", 1);
        for (var round = 1; round <= 5; round++)
        {
            host.Run(2.02);
            // Waits for the write to end, so that the attempts are counted reliably.
            host.App.Preferences.WaitForWrites();
            // The value is unchanged, so this asks for no write: attempts one and two fail, the
            // third succeeds, and rounds four and five add none.
            host.App.Preferences.SetInt("wins", 1);
            Assert.Equal(Math.Min(round, 3), store.Attempts);
        }

        Assert.Single(host.Errors);
    }

    private void Run(Action<Preferences> play)
    {
        using var host = new HeadlessHost(HeadlessHost.DefaultOptions() with { PreferenceStore = new FilePreferenceStore(FilePath) });
        play(host.App.Preferences);
    }

    private sealed class FlakyStore : IPreferenceStore
    {
        public int FailuresLeft { get; set; }

        public int Attempts { get; private set; }

        public Dictionary<string, object> Read() => [];

        public void Write(IReadOnlyDictionary<string, object> values)
        {
            // Counted before the failure, so failed writes are attempts too.
            Attempts++;
            if (FailuresLeft-- > 0)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
