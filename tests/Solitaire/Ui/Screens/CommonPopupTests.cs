/*
 * Opens CommonPopup in a headless game and checks which buttons it offers, which answer its caller
 * gets and which texts it shows. The answer comes through a callback, so a test runs the game
 * until it has arrived.
 */
namespace Tests.UiTests;

public sealed class CommonPopupTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Exit", "No", "Quit", CLOSE_COMMONPOPUP.NO)]
    [InlineData("ResetCheck", "Yes", "Reset", CLOSE_COMMONPOPUP.YES)]
    [InlineData("RequestFail", "Ok", "Ok", CLOSE_COMMONPOPUP.OK)]
    [InlineData("VideoLoadFail", null, null, CLOSE_COMMONPOPUP.CLOSE)]
    public void TheCallerGetsTheAnswer(string key, string? button, string? caption, CLOSE_COMMONPOPUP expected)
    {
        object? answer = null;
        _game.OpenPopup("CommonPopup", key, result => answer = result);
        _game.SnapBoth($"common-{key}");
        // The order of the enum values counts: a row expecting OK or a higher value must offer Ok
        // and not Yes, a lower one the reverse.
        Assert.Equal(expected >= CLOSE_COMMONPOPUP.OK, _game.CanClick("CommonPopup/Ok"));
        Assert.Equal(expected < CLOSE_COMMONPOPUP.OK, _game.CanClick("CommonPopup/Yes"));

        // A row without a button leaves by the back key.
        if (button is null)
        {
            _game.Back();
        }
        else
        {
            Assert.Equal(caption, _game.Find($"CommonPopup/{button}").Require<Button>().Caption.Text);
            _game.Click($"CommonPopup/{button}");
        }

        _game.RunUntil(() => answer is not null);
        Assert.Equal(expected, answer);
    }

    [Fact]
    public void ReadyTextsAreShownAndStayForAnUnknownKey()
    {
        var info = new CommonPopupInfo { contentLabel = "a<br>b<br>c", buttonCount = COMMON_POPUP_BUTTONCOUNT.TWO_BOTTON };
        // The order matters: the info object sets the texts, then "exit", which differs from the
        // key "Exit" in case, matches nothing, so the popup logs one error and keeps what the
        // first round showed.
        foreach (var param in new object[] { info, "exit" })
        {
            _game.OpenPopup("CommonPopup", param);
            var popup = Scene.CurrentPopup()!.Require<CommonPopupHandler>();
            Assert.Equal(("a\nb\nc", "Yes", "No"), (popup.content.Text, popup.yesLabel.Text, popup.noLabel.Text));
            _game.Click("CommonPopup/Yes");
            _game.RunUntil(() => !Scene.IsPopupClosing);
        }

        Assert.Contains("commonPopupInfo_is_improper!", Assert.Single(_game.Errors));
    }
}
