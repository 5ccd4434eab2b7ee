/*
 * Fills the app's resources and screen catalogue with the menus' templates, overlays and popups.
 * The catalogue receives build functions, so no overlay or popup is built during Install; each is
 * made when its function is called with a root object.
 */
namespace Solitaire.Play;

/// <summary>Registers the level board and the menus round the game, with what they are made from.</summary>
public static class MenuContent
{
    public static void Install(App app)
    {
        ThemeCatalogue.Install(app);
        CoinTemplates.Install(app);
        // These pieces are registered as resources by themselves, apart from the screens in the
        // catalogue.
        Template[] pooled = [TitleOverlayTemplate.Row, StatisticsCards.Panel, .. PickerTemplates.Pooled];
        Array.ForEach(pooled, app.Resources.Add);

        var catalog = ScreenCatalog.Of(app);
        catalog.Overlays[TitleOverlayHandler.ScreenName] = TitleOverlayTemplate.Build;
        catalog.Overlays[LevelOverlayHandler.ScreenName] = LevelOverlayTemplate.Build;
        catalog.Popups["LevelUpPopup"] = LevelUpPopupTemplate.Build;
        catalog.Popups["SettingPopup"] = SettingPopupTemplate.Build;
        catalog.Popups["StatisticsPopup"] = StatisticsPopupTemplate.Build;
        // Both help popups share one builder, so a lambda supplies what differs: the handler added
        // to the root, the title and the pages.
        catalog.Popups["HowToPlayPopup"] = root =>
            HelpPopupTemplate.Build(root.Add<HowToPlayPopupHandler>(), "How to Play", RulesPages.All);
        catalog.Popups["HowToDCPopup"] = root =>
            HelpPopupTemplate.Build(root.Add<HowToDCPopupHandler>(), "Daily Challenge", DailyPages.All);
        catalog.Popups["BackgroundPopup"] = PickerTemplates.BuildBackgrounds;
        catalog.Popups["CardThemePopup"] = PickerTemplates.BuildCardThemes;
    }
}
