namespace Solitaire.DevTools;

/// <summary>Registers the editors, which only a developer's run has.</summary>
public static class DevToolsContent
{
    public static void Install(App app)
    {
        if (app.Kit<Launch>().IsDeveloper)
        {
            app.Resources.Add(new Template(Grid.ItemName, GridTemplate.Build));
            ScreenCatalog.Of(app).Scenes[EditorSceneHandler.ScreenName] = EditorSceneTemplate.Build;
        }
    }
}
