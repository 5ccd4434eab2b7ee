namespace Solitaire.Ui;

public static partial class Scene
{
    public static Camera? SceneCamera => Debugger.Holds(currentScene is not null) ? GetCamera(currentScene) : null;

    public static Camera? PopupCamera => Debugger.Holds(currentPopup is not null) ? GetCamera(currentPopup) : null;

    /// <summary>The camera of the frontmost active overlay that has been lifted above depth 0.</summary>
    public static Camera? TopOverlayCamera =>
        ActiveOverlays.Select(GetCamera).Where(camera => camera?.Depth > 0).MaxBy(camera => camera!.Depth);

    public static Component? GetHandler(SceneObject item) => GetHandlerTyped(item, typeof(IHandlerBase));

    public static bool HasHandlerTyped(SceneObject item, Type type) => GetHandlerTyped(item, type) is not null;

    public static Component? GetHandlerTyped(SceneObject item, Type type) => item.Get(type);

    /// <summary>The object itself or its nearest ancestor that has a component of the type.</summary>
    public static SceneObject? FindHandler(SceneObject item, Type type) =>
        item.Ancestors().FirstOrDefault(above => HasHandlerTyped(above, type));

    public static SceneObject? FindSceneRoot(SceneObject item) => FindHandler(item, typeof(IGameScene));

    public static bool IsSceneRoot(SceneObject item) => HasHandlerTyped(item, typeof(IGameScene));

    public static SceneObject? FindInChildren(SceneObject item, string name) =>
        item.Subtree().FirstOrDefault(below => below.IsActiveInHierarchy && below.Name == name);

    /// <summary>The camera of the nearest screen round the object that has one.</summary>
    public static Camera? FindCameraForObject(SceneObject item) => item.Ancestors()
        .Where(above => GetHandler(above) is not null)
        .Select(screen => screen.GetBelow<Camera>())
        .FirstOrDefault(camera => camera is not null);

    /// <summary>The camera on a screen's child "cam".</summary>
    public static Camera? GetCamera(SceneObject? sceneMember)
    {
        if (!Debugger.Holds(sceneMember.Exists(), "Scene.GetCamera sceneMember is null"))
        {
            return null;
        }

        var camera = sceneMember!.Child("cam")?.Get<Camera>();
        Debugger.Assert(GetHandler(sceneMember) is not null && camera is not null);
        return camera;
    }

    /// <summary>The world rectangle round the object's position and all that is drawn on and below it.</summary>
    public static Rect GetRenderBound(SceneObject item) =>
        Enclose(Rect.Around(item.Placement.Position.XY(), Vector2.Zero), item.AllBelow<Graphic>().Select(part => part.Bounds));

    /// <summary>As <see cref="GetRenderBound"/> with the hit boxes too, and relative to the object's position.</summary>
    public static Rect GetBound(SceneObject item) =>
        Enclose(GetRenderBound(item), item.AllBelow<HitBox>().Select(box => box.Bounds)).Offset(-item.Placement.Position.XY());

    public static Vector2 GetCameraSizeInWorldSpace(Camera camera) => camera.Extents.Size;

    public static bool SupportsFastBlur() =>
        App.Current.FindKit<GraphicsDevice>()?.Name.Contains("adreno", StringComparison.OrdinalIgnoreCase) != true;

    public static void TurnOnCamera(SceneObject item, bool isOn)
    {
        FindCameraForObject(item)?.IsEnabled = isOn;
        SetCurtain(item, false);
    }

    private static Rect Enclose(Rect start, IEnumerable<Rect> parts) => parts.Aggregate(start, (all, part) => all.Union(part));
}
