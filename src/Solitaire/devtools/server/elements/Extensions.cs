namespace TPX;

/// <summary>Helpers on scene objects.</summary>
public static class Extensions
{
    public static T EnsureComponent<T>(this SceneObject item)
        where T : Component, new() => item.GetOrAdd<T>();
}
