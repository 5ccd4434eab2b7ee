using System.Collections.Concurrent;

namespace Engine.Drawing;

/// <summary>All sprite collections: one for each folder of SVG files, and those composed in code. Any thread.</summary>
public sealed class ArtLibrary
{
    private readonly ConcurrentDictionary<string, Lazy<SpriteCollection>> _collections = new(StringComparer.OrdinalIgnoreCase);

    public ArtLibrary(string folder)
    {
        foreach (var path in Directory.Exists(folder) ? Directory.GetDirectories(folder) : [])
        {
            Add(Path.GetFileName(path), () => Directory.GetFiles(path, "*.svg").Order(StringComparer.Ordinal).Select(SvgSprite.Read));
        }
    }

    public IEnumerable<string> Names => _collections.Keys.Order(StringComparer.Ordinal);

    public void Add(SpriteCollection collection) => _collections[collection.Name] = new(collection);

    /// <summary>Registers a collection that is put together on first use.</summary>
    public void Add(string name, Func<IEnumerable<Sprite>> sprites) => _collections[name] = new(() => new SpriteCollection(name, sprites()));

    public SpriteCollection? Find(string name) => _collections.GetValueOrDefault(name)?.Value;
}
