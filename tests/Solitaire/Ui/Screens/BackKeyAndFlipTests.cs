/*
 * Presses the back key and turns the screen while a popup is still moving, then checks that the
 * stack of popups is the one expected. The expected stack is written from top to bottom. Once the
 * movement has settled, the test checks depth and placement, then closes the popups one at a time
 * with the back key until the table can be used again.
 */
namespace Tests.UiTests;

public sealed class BackKeyAndFlipTests
{
    /// <summary>Midway through a popup's way in or out, the back key changes nothing and a turn only the layout.</summary>
    [Theory]
    [InlineData("opening", "SettingPopup")]
    [InlineData("closing", "")]
    [InlineData("handing over", "CommonPopup")]
    [InlineData("stacking", "CommonPopup SettingPopup")]
    public void TheBackKeyAndAFlipMidwayLeaveTheStackWhole(string moment, string stack)
    {
        using var game = HeadlessGame.InPlay();
        var answers = new List<object?>();
        if (moment != "opening")
        {
            game.OpenPopup("SettingPopup");
        }

        // Lets the escape interval pass, so that it cannot be the reason why the key changes
        // nothing.
        game.Run(Scene.ESCAPE_TIME_INTERVAL);
        _ = moment switch
        {
            "opening" => Scene.ShowPopup("SettingPopup"),
            "closing" => Scene.ClosePopup("SettingPopup"),
            "stacking" => Scene.ShowPopup("CommonPopup", "ResetCheck", answers.Add),
            _ => Queue(answers) && Scene.ClosePopup("SettingPopup"),
        };
        game.Step(3);
        game.Escape();
        game.Flip();

        var names = stack.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForPopup(names.FirstOrDefault());
        Assert.All(names, name => Assert.True(Scene.IsPopupOpen(name), name));
        // For two popups the expected depths are 2 and 1, top first, which leaves 0 for the
        // overlays.
        Assert.Equal(names.Select((_, below) => names.Length - below), names.Select(name => (int)Depth(game, name)));
        foreach (var name in names)
        {
            var panel = game.Find(name).Require<CustomPopupAnimation>().Target;
            Assert.Equal(name, game.TopPopup);
            Assert.Equal((Vector3.Zero, Vector3.One), (panel.Placement.LocalPosition, panel.Placement.LocalScale));
            Assert.NotNull(game.PointOn(panel));
            game.Back();
            // Waits for the next name down the stack: after CommonPopup that is SettingPopup, and
            // after the last one null, meaning no popup.
            game.WaitForPopup(names.SkipWhile(shown => shown != name).Skip(1).FirstOrDefault());
        }

        // Exactly one answer, given by the Back in the loop; an answer from the Escape midway
        // would make it two.
        Assert.Equal(names.Contains("CommonPopup") ? [CLOSE_COMMONPOPUP.CLOSE] : [], answers);
        Assert.False(game.App.Screen.IsPortrait);
        Assert.True(game.CanClick("Hud/Game"));
        Assert.Empty(game.Errors);
        Assert.All(["LevelOverlay", "TitleOverlay"], overlay => Assert.Equal(0, Depth(game, overlay)));
    }

    private static float Depth(HeadlessGame game, string screen) => Scene.GetCamera(game.Find(screen))!.Depth;

    private static bool Queue(List<object?> answers)
    {
        Scene.QueuePopup("CommonPopup", "ResetCheck", answers.Add);
        return true;
    }
}
