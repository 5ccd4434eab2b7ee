/*
 * Works the settings popup and the theme pickers as a player would, and checks that choices act at
 * once and hold after a restart. The second game is built from the machine that the first leaves
 * behind, so stored preferences carry the choices over. Other tests cover the consent panel by
 * locale, the support mail's subject and a stored theme number that does not exist. The helpers
 * that pick and find themes look in the popup on top, so a picker must be open.
 */
namespace Tests.Journeys;

public sealed class SettingsJourneys
{
    [Fact]
    public void EverySwitchActsAtOnceAndIsStillSetAfterARestart()
    {
        using var game = HeadlessGame.InPlay();
        // Waits until the automatic hint twinkles, so that switching it off has something to stop.
        game.RunUntil(() => game.Deck.cards.Any(card => card.View.IsGlowTwinkling));
        game.ClickThrough("Hud/Settings", "SettingPopup");
        game.SnapBoth("settings");
        Assert.NotEqual(0, Alarm.AlarmCount);

        game.Click("Automatic Hint/Off");
        Assert.DoesNotContain(game.Deck.cards, card => card.View.IsGlowTwinkling);
        game.Click("Notifications/Off");
        Assert.Equal(0, Alarm.AlarmCount);
        game.Click("Card Animation/Off");
        game.Click("Sound/Off");
        // Cleared once the sound is off, so that earlier clicks do not count and a sound from here
        // on fails the test.
        game.Sounds.Clear();
        game.Click("Screen/Landscape");
        Assert.False(game.App.Screen.IsPortrait);

        game.ClickThrough("SettingPopup/Close", null);
        game.Click("Hud/Game");
        game.Click("GamePopup/NewGame");
        // Read straight after the click, with no frames run in between to let a start animation
        // finish unseen.
        Assert.False(CardArranger.onShowingStartAnimation);
        Assert.Empty(game.Sounds);

        // The machine is set to portrait, so the landscape screen found here can come only from
        // the stored choice.
        using var again = new HeadlessGame(game.Close() with { IsPortrait = true }).WaitForBoot();
        Assert.False(again.App.Screen.IsPortrait);
        Assert.Equal(0, Alarm.AlarmCount);
        again.Sounds.Clear();
        again.Click("GamePopup/NewGame");
        Assert.False(CardArranger.onShowingStartAnimation);
        // Longer than the 16 seconds after which PartialRedrawJourneys finds the automatic hint
        // twinkling.
        again.Run(20);
        Assert.DoesNotContain(again.Deck.cards, card => card.View.IsGlowTwinkling);
        Assert.Empty(again.Sounds);
        again.ClickThrough("Hud/Settings", "SettingPopup");
        // The order is that of the toggles in the popup: the screen choice comes first, and
        // notifications are the fourth, the one that reads On further down.
        Assert.Equal(["Landscape", "Off", "Off", "Off", "Off"], ChosenOptions(again));

        again.Click("Notifications/On");
        Assert.NotEqual(0, Alarm.AlarmCount);
        again.Click("Screen/Auto");
        again.Step(2);
        // Auto gives up the stored landscape and follows the machine, which was set to portrait
        // above.
        Assert.True(again.App.Screen.IsPortrait);
        Assert.Equal(["Auto", "Off", "Off", "On", "Off"], ChosenOptions(again));
    }

    [Theory]
    [InlineData("en_US", false)]
    [InlineData("de_DE", true)]
    public void OnlyPlayersInTheEuropeanUnionAreOfferedTheConsentPanel(string locale, bool isOffered)
    {
        using var game = HeadlessGame.AtEmptyTable(new Machine { Locale = locale });
        game.ClickThrough("Hud/Settings", "SettingPopup");

        Assert.Equal(isOffered, game.CanClick("SettingPopup/Privacy"));
        if (isOffered)
        {
            game.SnapBoth("settings-eu");
            game.Click("SettingPopup/Privacy");
            // The panel counts as open once its Save button can be clicked.
            game.RunUntil(() => game.CanClick("Save"));
        }
    }

    [Fact]
    public void TheSupportMailsSubjectIsPercentEncoded()
    {
        using var game = HeadlessGame.AtEmptyTable();
        game.ClickThrough("Hud/Settings", "SettingPopup");

        game.Click("SettingPopup/Contact");

        // The codes %5B, %2F and %5D are an opening bracket, a slash and a closing bracket, so the
        // subject decodes to the form [word/1.2/word].
        Assert.Matches(@"^mailto:support@example\.com\?subject=%5B\w+%2F[\d.]+%2F\w+%5D$", Assert.Single(game.Shell.Opened));
    }

    [Fact]
    public void ABackgroundAndACardSetShowAtOnceAndAfterARestart()
    {
        using var game = HeadlessGame.InPlay();
        game.TurnStock();
        game.ClickThrough("Hud/Settings", "SettingPopup");
        game.ClickThrough("SettingPopup/Background", "BackgroundPopup");
        game.Flip();
        game.WheelToEnd("BackgroundPopup/List");
        Pick(game, "Dusk");
        game.SnapBoth("picker-backgrounds");
        game.ClickThrough("BackgroundPopup/Close", "SettingPopup");
        game.ClickThrough("SettingPopup/Cards", "CardThemePopup");
        Pick(game, "Four Colours");
        game.SnapBoth("picker-cards");
        AssertLook(game, table: 6, CardSets.FourColour);

        using var again = game.Restart();
        AssertLook(again, table: 6, CardSets.FourColour);
    }

    [Fact]
    public void AStoredThemeThatIsGoneMarksTheFirst()
    {
        // No card theme has the index 40. Opening the picker must mark the first theme and also
        // write 0 back to the record.
        using var game = HeadlessGame.AtEmptyTable(prepare: record => record.cardThemeIndex = 40);

        game.ClickThrough("Hud/Themes", "CardThemePopup");

        AssertMarked(game, "Large Index");
        Assert.Equal(0, game.Record.cardThemeIndex);
    }

    private static IEnumerable<string> ChosenOptions(HeadlessGame game) =>
        game.Find("SettingPopup").AllBelow<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Owner.Name);

    /// <summary>
    /// Goes from the label that reads the name up to the button around it, since the button's owner
    /// is what is clicked and measured.
    /// </summary>
    private static SceneObject Cell(HeadlessGame game, string name) =>
        game.LabelReading(name, game.TopPopup!).Owner.GetAbove<Button>()!.Owner;

    /// <summary>Picks a theme, and finds it marked and in view in both layouts.</summary>
    private static void Pick(HeadlessGame game, string name)
    {
        game.Click(Cell(game, name));
        // Two flips check both layouts and leave the screen as it was.
        for (var turn = 0; turn < 2; turn++)
        {
            game.Flip();
            AssertMarked(game, name);
        }
    }

    private static void AssertMarked(HeadlessGame game, string name)
    {
        var (cell, frame) = (Cell(game, name), game.Find($"{game.TopPopup}/Grid/Frame"));
        // The mark is a frame apart from the cells, so a theme counts as marked when the frame
        // lies within 0.1 of its cell.
        Assert.InRange(Vector3.Distance(cell.Placement.Position, frame.Placement.Position), 0, 0.1f);
        Assert.True(HeadlessGame.IsInView(cell));
    }

    private static void AssertLook(HeadlessGame game, int table, string cardSet)
    {
        var picture = Art.Get(Tables.All[table].SpriteName);
        // The HUD that is not in use is checked as well, so that a turn of the screen cannot bring
        // back the old table.
        Assert.All([game.Hud, game.Play.uiController.anotherUI], hud => Assert.Same(picture, hud.background.Sprite));
        Assert.All(game.Deck.cards, card => Assert.Contains(card.View.background.Sprite, Art.Collection(cardSet).Sprites));
    }
}
