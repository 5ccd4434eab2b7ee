/*
 * Checks what the rate popup and the promotion popup leave behind: the answer to the caller, the
 * saved flags, the links opened and the popup that follows. Each test opens a popup at an empty
 * table, leaves it by a button or the back key, and waits for the next popup, or for none, before
 * it looks at the results.
 */
namespace Tests.UiTests;

public sealed class RateAndPromotionTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtEmptyTable(
        new Machine { Settings = settings => settings with { StorePage = "https://example.com/store" } });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(RATE_POPUP_TYPE.HAVING_FUN, "Yes", "")]
    [InlineData(RATE_POPUP_TYPE.RATE_US, "Yes", "https")]
    [InlineData(RATE_POPUP_TYPE.SEND_FEEDBACK, "Yes", "mailto")]
    [InlineData(RATE_POPUP_TYPE.RATE_US, "No", "")]
    [InlineData((RATE_POPUP_TYPE)9, "No", "")]
    [InlineData(null, "Back", "")]
    public void TheRatePopupAsksOnceAndAlwaysLetsThePlayerGo(RATE_POPUP_TYPE? type, string choice, string link)
    {
        object? answer = null;
        _game.OpenPopup("RatePopup", type, result => answer = result);
        _game.SnapBoth($"rate-{type}");
        // The undefined value 9 and null must give a title as well.
        Assert.NotEmpty(Scene.CurrentPopup()!.Require<RatePopupHandler>().title.Text);

        if (choice == "Back")
        {
            _game.Back();
        }
        else
        {
            _game.Click($"RatePopup/{choice}");
        }

        _game.WaitForPopup(null);
        // The record is read anew, so haveRated has to have been saved and not just set in memory.
        PlayerRecord.Reload();
        // Whatever is not Yes, the back key included, answers "No", and the flag is set in all
        // cases.
        Assert.Equal((choice == "Yes" ? "Yes" : "No", true), (answer, _game.Record.haveRated));
        // Only the scheme is kept, "https" for the store page. Joining all opened links makes a
        // second one show up too, as "httpshttps".
        Assert.Equal(link, string.Concat(_game.Shell.Opened.Select(opened => $"{opened}".Split(':')[0])));
    }

    [Theory]
    [InlineData("TryNow", "DailyChallengePopup")]
    [InlineData("Close", null)]
    public void ThePromotionLeadsToTheDailyChallengeOrNowhere(string button, string? next)
    {
        _game.OpenPopup("PromotionPopup");
        _game.SnapBoth("promotion");

        _game.Click($"PromotionPopup/{button}");

        _game.WaitForPopup(next);
        Assert.False(Scene.IsPopupOpen("PromotionPopup"));
        Assert.Equal(1, _game.App.Preferences.GetInt("PRPopupSeen"));
    }
}
