using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>
/// What the game is given, by name and ignoring case: the files of its resource folder, named by their path without the
/// last extension, and the templates and assets that it registers. A registered name hides a file.
/// </summary>
public sealed class Resources
{
    private static readonly JsonSerializerOptions AssetFormat = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly ConcurrentDictionary<string, Lazy<object?>> _registered = new(StringComparer.OrdinalIgnoreCase);
    private Dictionary<string, string>? _files;

    public Resources(string folder)
    {
        Folder = folder;
    }

    public string Folder { get; }

    public void Add(Template template) => Add(template.Name, () => template);

    /// <summary>Registers an asset that is made on first use. A string or bytes stand in for a file; null hides one.</summary>
    public void Add(string name, Func<object?> make) => _registered[name] = new Lazy<object?>(make);

    /// <summary>The registered asset or template of that name, if it is a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string name)
        where T : class => _registered.TryGetValue(name, out var asset) ? asset.Value as T : null;

    public byte[]? LoadBytes(string name)
    {
        if (_registered.TryGetValue(name, out var asset))
        {
            return asset.Value is string text ? Encoding.UTF8.GetBytes(text) : asset.Value as byte[];
        }

        return (_files ??= IndexFiles()).TryGetValue(name, out var path) ? File.ReadAllBytes(path) : null;
    }

    public string? LoadText(string name) => LoadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>A settings asset: the registered one, else a new one read from the JSON file of that name.</summary>
    public T? LoadAsset<T>(string name)
        where T : class
    {
        try
        {
            return Load<T>(name) ?? (LoadText(name) is { } json ? JsonSerializer.Deserialize<T>(json, AssetFormat) : null);
        }
        catch (JsonException error)
        {
            Log.Error($"The resource '{name}' is no valid {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Looks at the folder again, after a tool has added files to it.</summary>
    public void Rescan() => _files = null;

    private Dictionary<string, string> IndexFiles()
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : [])
        {
            files[Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/')] = path;
        }

        return files;
    }
}
