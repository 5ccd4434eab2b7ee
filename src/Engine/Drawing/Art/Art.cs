namespace Engine.Drawing;

/// <summary>The current app's art. What is asked for and missing is reported as a fault, and a blank stands in.</summary>
public static class Art
{
    /// <summary>The sprite at "collection/name".</summary>
    public static Sprite Get(string path) =>
        (path.Split('/') is [var collection, var name] ? App.Current.Art.Find(collection)?.Find(name) : null)
            ?? SpriteCollection.Missing(path);

    public static SpriteCollection Collection(string name) =>
        App.Current.Art.Find(name) ?? new SpriteCollection(name, [SpriteCollection.Missing(name)]);
}
