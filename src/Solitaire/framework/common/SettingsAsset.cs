namespace Solitaire.Framework;

/// <summary>Loads a settings asset on first use and keeps it for the life of the app.</summary>
public static class SettingsAsset
{
    /// <summary>The folder in which the assets are authored.</summary>
    public const string Folder = "resources";

    public const string Extension = ".asset";

    /// <summary>The asset of that name; an empty one when it is missing or of another type.</summary>
    public static T Get<T>(string name)
        where T : class, new() => App.Current.State<Slot<T>>().Asset ??= App.Current.Resources.LoadAsset<T>(name) ?? new T();

    private sealed class Slot<T>
    {
        public T? Asset { get; set; }
    }
}
