namespace Qarix;

/// <summary>Finds and makes named children and holder objects.</summary>
public static class SceneObjectExt
{
    public static SceneObject GetOrCreateSceneObjectWithName(this SceneObject thisGO, string name) =>
        thisGO.ChildAt(name) ?? thisGO.CreateSceneObjectWithName(name);

    /// <summary>A new child on its parent's origin, with the world's scale and rotation.</summary>
    public static SceneObject CreateSceneObjectWithName(this SceneObject thisGO, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(thisGO);
        child.Placement.LocalPosition = Vector3.Zero;
        return child;
    }

    /// <summary>A new component on an object of its own, which survives scene loads.</summary>
    public static T CreateTemporarySceneObjectWith<T>()
        where T : Component, new() => new SceneObject(typeof(T).FullName!) { SurvivesLoad = true }.Add<T>();

    /// <summary>The child of that name, or the descendant at that path of names and slashes.</summary>
    internal static SceneObject? ChildAt(this SceneObject parent, string path) =>
        parent.Child(path) ?? path.Split('/').Aggregate((SceneObject?)parent, (above, name) => above?.Child(name));
}
