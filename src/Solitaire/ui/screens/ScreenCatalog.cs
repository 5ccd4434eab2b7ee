namespace Solitaire.Ui;

/// <summary>
/// All that the game's engine scene holds, entered by each subsystem when it is installed. A builder gets the object of
/// that name; a second entry under a name replaces the first.
/// </summary>
public sealed class ScreenCatalog
{
    public OrderedDictionary<string, Action<SceneObject>> Scenes { get; } = [];

    public OrderedDictionary<string, Action<SceneObject>> Popups { get; } = [];

    public OrderedDictionary<string, Action<SceneObject>> Overlays { get; } = [];

    /// <summary>Root objects that are active from the load on, such as the wallet and the ad manager.</summary>
    public OrderedDictionary<string, Action<SceneObject>> Services { get; } = [];

    public static ScreenCatalog Of(App app) => app.State<ScreenCatalog>();

    /// <summary>Builds the services, and the screens, inactive, under their three roots.</summary>
    public void Build(SceneObject stage)
    {
        Build(Services, stage, active: true);
        Build(Scenes, stage.Group(Scene.kGameSceneName), active: false);
        Build(Popups, stage.Group(Scene.kPopupWndName), active: false);
        Build(Overlays, stage.Group(Scene.kUIOverlayName), active: false);
    }

    private static void Build(OrderedDictionary<string, Action<SceneObject>> entries, SceneObject parent, bool active)
    {
        foreach (var (name, build) in entries)
        {
            new Template(name, build).Create(parent, active);
        }
    }
}
