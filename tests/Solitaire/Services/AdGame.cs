namespace Tests.ServicesTests;

/// <summary>The game at an empty table, so that nothing but an ad gets in the way.</summary>
internal static class AdGame
{
    public static Machine WithPlaceholders => new() { Settings = settings => settings with { PlaceholderAds = true } };

    /// <summary>The popup that the zone is named after is a plain one here, which needs no cleared deal.</summary>
    public static HeadlessGame Start(Machine machine) => HeadlessGame.AtEmptyTable(machine.With(app =>
        ScreenCatalog.Of(app).Popups["ClearPopup"] = root =>
        {
            var handler = root.Add<PlainPopup>();
            root.AsPopup().Panel(400, 300).PopupFrame("Cleared", handler.Dismiss);
        }));

    private sealed class PlainPopup : PopupHandler
    {
        public void Dismiss() => Close(null);
    }
}
