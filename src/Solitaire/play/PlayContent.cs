namespace Solitaire.Play;

/// <summary>Registers the play scene, its cards and the popups that belong to a deal.</summary>
public static class PlayContent
{
    public static void Install(App app)
    {
        app.Resources.Add(new Template(CardGO.ItemName, CardTemplate.Build));

        var catalog = ScreenCatalog.Of(app);
        catalog.Scenes[Director.FirstScene] = PlaySceneTemplate.Build;
        catalog.Popups[GamePopupHandler.ScreenName] = GamePopupTemplate.Build;
        catalog.Popups[RetryPopupHandler.ScreenName] = RetryPopupTemplate.Build;
        catalog.Popups[TutorialPopupHandler.ScreenName] = TutorialPopupTemplate.Build;
        catalog.Popups[ClearPopupHandler.ScreenName] = ClearPopupTemplate.Build;
    }
}
