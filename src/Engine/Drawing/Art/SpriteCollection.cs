namespace Engine.Drawing;

/// <summary>A named set of sprites. Sets with the same sprite names can stand in for one another.</summary>
public sealed class SpriteCollection
{
    private readonly Sprite[] _sprites;
    private readonly Dictionary<string, int> _indexByName = new(StringComparer.OrdinalIgnoreCase);

    public SpriteCollection(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        _sprites = [.. sprites];
        foreach (var (index, sprite) in _sprites.Index())
        {
            sprite.Collection ??= this;
            _indexByName.Add(sprite.Name, index);
        }
    }

    public string Name { get; }

    public IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>The sprite's place in <see cref="Sprites"/>, or -1.</summary>
    public int IndexOf(string name) => _indexByName.GetValueOrDefault(name, -1);

    public Sprite? Find(string name) => _indexByName.TryGetValue(name, out var index) ? _sprites[index] : null;

    /// <summary>A sprite that should be there. A missing one is reported as a fault, and a blank stands in.</summary>
    public Sprite Get(string name) => Find(name) ?? Missing($"{Name}/{name}");

    internal static Sprite Missing(string path)
    {
        App.Current.Fault(new KeyNotFoundException($"There is no sprite '{path}'."));
        return new Sprite(path, Vector2.One, _ => { });
    }
}
