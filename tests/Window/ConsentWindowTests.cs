/*
 * Runs the real program on an empty data folder under a given locale, answers the consent panel
 * with the mouse and checks which answers are stored. The places to click come from a headless
 * twin set to the same locale, which knows where its controls lie. A second run on the same folder
 * must then boot without a click.
 */
namespace Tests.WindowTests;

[Trait("Category", "Window")]
public sealed class ConsentWindowTests(ProgramTests.Desk desk) : IClassFixture<ProgramTests.Desk>
{
    private const string Booted = "Initialize Debugger";

    [Theory]
    [InlineData("en_US", "TOS_Agreed")]
    [InlineData("C", "TOS_Agreed")]
    [InlineData("de_DE", "TOS_Agreed Targeting_Ads_Agreed")]
    [InlineData("ko_KR", "GDPR_Agreed QX_TermsAgree TOS_Agreed")]
    public void TheLocaleChoosesThePanelAndItComesOnlyOnce(string locale, string storedAnswers)
    {
        using var data = new TempFolder();
        var environment = new Dictionary<string, string?> { ["LANG"] = locale == "C" ? locale : locale + ".UTF-8" };
        using var game = new RealGame(desk.Screen, data.Path, environment: environment);
        game.WaitForLog("Current Locale");
        game.WaitForPicture();
        // Shows that the boot waits for the answers; otherwise the wait after the clicks would
        // prove nothing.
        Assert.DoesNotContain(Booted, game.ToString());

        ControlsOfThePanel(locale).ForEach(point => game.Click(point, portrait: true));
        game.WaitForLog(Booted);
        Assert.Equal(0, game.Close());

        // Sorted by ordinal value, so the names in the test data must stand in that order too.
        Assert.Equal(
            storedAnswers.Split(' '), game.Stored.Keys.Where(key => key.Contains("Agree")).Order(StringComparer.Ordinal));
        using var again = new RealGame(desk.Screen, data.Path, environment: environment);
        again.WaitForLog(Booted);
    }

    private static List<Vector2> ControlsOfThePanel(string locale)
    {
        using var twin = new HeadlessGame(new Machine { Locale = locale, HasAcceptedTerms = false });
        twin.Step(2);
        var boxes = twin.App.Stage.All<Toggle>().Select(box => box.Owner);
        // Start comes last, so that every box is ticked before it is pressed.
        return [.. boxes.Append(twin.Find("Start")).Select(item => twin.PointOn(item)!.Value)];
    }
}
