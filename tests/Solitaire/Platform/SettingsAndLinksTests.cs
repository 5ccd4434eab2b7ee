/*
 * Checks how a player's settings file is laid over the shipped settings, and which links are
 * passed on to the shell. The file has to be in the data folder before the app is created.
 */
namespace Tests.PlatformTests;

public class SettingsAndLinksTests
{
    /// <summary>
    /// Names may differ in case, and comments and trailing commas are accepted. One wrong value
    /// discards the whole file: in the second row the valid DE is lost too.
    /// </summary>
    [Theory]
    [InlineData("""{ "CountryOverride": "DE", /* on trial */ "placeholderAds": true, }""", "DE", 0)]
    [InlineData("""{ "countryOverride": "DE", "placeholderAds": "maybe" }""", "", 1)]
    [InlineData("""{ "countryOverride": null }""", "", 1)]
    [InlineData("[", "", 1)]
    public void ThePlayersFileIsLaidOverTheShippedOneUnlessItIsDamaged(string json, string country, int errors)
    {
        var machine = new Machine();
        File.WriteAllText(machine.DataFolder[GameSettings.FileName], json);
        using var host = new TestApp(machine);

        Assert.Equal(country, GameSettings.Current.CountryOverride);
        Assert.Equal(16, GameSettings.Current.EncryptionKey.Length);
        Assert.Equal(errors, host.Errors.Count());
    }

    [Fact]
    public void OnlyWebAndMailLinksLeaveTheGameAndValuesCannotAddToThem()
    {
        using var host = new TestApp();
        string[] refused = ["", "/etc/passwd", "file:///etc/passwd", "market://details?id=x", "--help", Links.Page("", "/faq/")];

        Assert.DoesNotContain(refused, Links.Open);
        // The two slashes between address and path become one, and the reserved characters are
        // escaped so that they stay inside the id.
        Links.Open(Links.Page("https://example.com/", "/faq/", ("id", "a&b=c #"), ("os", "Linux")));
        Links.Open(Links.Mail("help@example.com", "[a/1.0]&bcc=x"));

        Assert.Equal(
            ["https://example.com/faq/?id=a%26b%3Dc%20%23&os=Linux", "mailto:help@example.com?subject=%5Ba%2F1.0%5D%26bcc%3Dx"],
            host.Shell.Opened);
    }
}
