using Narwhex.Json;

namespace Solitaire.Game;

/// <summary>The game's file system for the JSON layer: records in the preferences, level sources read-only from files.</summary>
public class ResourceFileSystem : IJsonFileSystem
{
    /// <summary>The data set whose sources are read.</summary>
    public static string? subPath
    {
        get => App.Current.State<Folder>().Name;
        set => App.Current.State<Folder>().Name = value;
    }

    public string Read(string path) => File.ReadAllText(DataPaths.TextFile(subPath, path));

    public virtual void Write(string path, string content) =>
        Log.Error("ResourceFileSystem.Write is not implemented while writing " + path);

    public string? LoadContext(string key) => App.Current.Preferences.GetString(key);

    public void SaveContext(string key, string content) => App.Current.Preferences.SetString(key, content);

    private sealed class Folder
    {
        public string? Name { get; set; }
    }
}
