using System.Collections.Concurrent;

namespace Solitaire.Look;

/// <summary>The game's sounds, each synthesised when it is first asked for. Safe from any thread.</summary>
public static class SoundBank
{
    public static IReadOnlyList<string> Names { get; } = [.. SoundRecipes.All.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The clip of that name, or null when there is no such sound.</summary>
    public static SoundClip? Find(string name) => SoundRecipes.All.TryGetValue(name, out var synthesise)
        ? App.Current.State<Cache>().Clips.GetOrAdd(name, _ => new SoundClip(name, synthesise()))
        : null;

    private sealed class Cache
    {
        public ConcurrentDictionary<string, SoundClip> Clips { get; } = new();
    }
}
