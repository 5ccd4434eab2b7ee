namespace Solitaire.Ui;

/// <summary>Makes widgets from the templates under "widgets/", each named after its handler less the word "Handler".</summary>
public static class Widget
{
    public const string Folder = "widgets";

    private static Dictionary<string, Template> resourceCache => App.Current.State<Cache>().Templates;

    /// <summary>
    /// The handler of a new copy at the origin; null when there is no such template, its builder fails or it has no such
    /// handler.
    /// </summary>
    public static T? Create<T>()
        where T : Component
    {
        var name = typeof(T).Name.Replace("Handler", "", StringComparison.Ordinal);
        if ((resourceCache.GetValueOrDefault(name) ?? TemplateFolder.Load(Folder, name)) is not { } template)
        {
            Log.Error($"The widget {name} is missing from the resources.");
            return null;
        }

        SceneObject copy;
        try
        {
            copy = (resourceCache[name] = template).Create();
        }
        catch (Exception exception)
        {
            Log.Error($"Widget.Create Fail : {typeof(T).FullName}\n{exception}");
            return null;
        }

        (copy.Name, copy.Placement.LocalPosition, copy.Placement.LocalRotation) = (name, Vector3.Zero, 0);
        return copy.Get<T>();
    }

    private sealed class Cache
    {
        public Dictionary<string, Template> Templates { get; } = [];
    }
}
