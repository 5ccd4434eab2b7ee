namespace Tests.ServicesTests;

/// <summary>The booted game with an empty table in place of the play scene, so that nothing but an ad gets in the way.</summary>
internal static class AdGame
{
    public static Machine WithPlaceholders => new() { Settings = settings => settings with { PlaceholderAds = true } };

    public static HeadlessGame Start(Machine machine) => new HeadlessGame(machine.With(app =>
    {
        var catalog = ScreenCatalog.Of(app);
        catalog.Scenes[Director.FirstScene] = root =>
        {
            root.Add<EmptyTable>().Owner.AsScreen().IsMain = true;
            root.Canvas().Node("Table").Veil(Palette.Felt);
        };
        catalog.Popups["ClearPopup"] = root =>
        {
            var handler = root.Add<PlainPopup>();
            root.AsPopup().Panel(400, 300).PopupFrame("Cleared", handler.Dismiss);
        };
    })).WaitForBoot();

    private sealed class PlainPopup : PopupHandler
    {
        public void Dismiss() => Close(null);
    }

    private sealed class EmptyTable : Component, IGameScene
    {
        public void DoDataExchange()
        {
        }

        public void OnEnterScene(object param)
        {
        }

        public void OnLeaveScene()
        {
        }
    }
}
