using Data;

namespace Solitaire.DevTools;

// Loading and saving. Both read the database anew, because play relabels the levels that it has in memory.
public sealed partial class DeckEditor
{
    public int packIdx;
    public int levelIdx;

    /// <summary>Outlasts a reload, which replaces the arrangement objects.</summary>
    private int _arrangementIndex;

    /// <summary>Rebuilds the database from its sources and loads it.</summary>
    /// <exception cref="InvalidDataException">The sources are missing or make no usable database.</exception>
    public static void Json2Binary()
    {
        LevelSources.RequireSources();
        var isRebuilt = LevelSources.Json2Binary();
        Reload();
        if (!isRebuilt)
        {
            throw new InvalidDataException("The database was not rebuilt: see the log.");
        }
    }

    /// <exception cref="InvalidDataException">The indexes name no level.</exception>
    public void LoadLevel() => Reset(ReadPack().levels[levelIdx]);

    /// <summary>Stores the cards as they lie in place of the level that the indexes name. Its solution stays.</summary>
    /// <exception cref="InvalidDataException">No level is loaded, or the indexes name none.</exception>
    public void SaveLevel()
    {
        if (level is null || deck is null)
        {
            throw new InvalidDataException("Load a level first.");
        }

        LevelSources.RequireSources();
        var pack = ReadPack();
        (level.deckSeed, level.key, level.arrangementIndex) = (0, $"{pack.name}.{levelIdx.ToText()}", _arrangementIndex);
        level.deck = deck.ToStored();
        LevelSources.WritePack(pack.name, pack.levels.Select((stored, index) => index == levelIdx ? level : stored));
        Json2Binary();
    }

    private static void Reload()
    {
        if (!Root.TrySwitch(Root.GetPostfix()))
        {
            throw new InvalidDataException("The database cannot be read: see the log.");
        }
    }

    private Package ReadPack()
    {
        Reload();
        var packs = Root.Data.packs;
        var pack = packs.ElementAtOrDefault(packIdx)
            ?? throw new InvalidDataException($"The packs are 0 to {(packs.Length - 1).ToText()}.");
        return levelIdx >= 0 && levelIdx < pack.levels.Length
            ? pack
            : throw new InvalidDataException($"The levels of {pack.name} are 0 to {(pack.levels.Length - 1).ToText()}.");
    }
}
