/*
 * Fills the app's registries before anything is shown: engine scenes, templates looked up by name,
 * and the catalogue's services and popups. It stores builders rather than running them;
 * EngineScenes has the catalogue build its content when the play scene is built.
 */
namespace Solitaire.Ui;

/// <summary>Registers the engine scenes, and the screens and templates of the framework itself.</summary>
public static class UiContent
{
    public static void Install(App app)
    {
        EngineScenes.Install(app);
        // The key must stay the class name, because IndicatorWithMessage.Initialize loads its
        // template by the same nameof.
        app.Resources.Add(new Template(nameof(IndicatorWithMessage), IndicatorTemplate.Build));
        app.Resources.Add(new Template(nameof(MessageBlock), MessageBlock.Build));
        app.Resources.Add(new Template(SpotlightTemplate.Name, SpotlightTemplate.Build));
        app.Resources.Add(new Template(SpotlightTemplate.CustomName, SpotlightTemplate.BuildCustom));
        app.Resources.Add(new Template(CollectParticle.ItemName, CollectParticleTemplate.Build));

        var catalog = ScreenCatalog.Of(app);
        // Add returns the component, so Owner leads back to the object and both components end up
        // on the same one.
        catalog.Services["Orientation"] = root => root.Add<OrientationSensor>().Owner.Add<OrientationObserver>();
        catalog.Services["CommonPopupTexts"] = CommonPopupTemplate.BuildTexts;
        catalog.Popups["CommonPopup"] = CommonPopupTemplate.Build;
        catalog.Popups["RatePopup"] = RatePopupTemplate.Build;
        catalog.Popups["PromotionPopup"] = PromotionPopupTemplate.Build;
    }
}
