namespace Solitaire.Game;

/// <summary>The game's entry to the registry of record holders.</summary>
public static class ContextPoolAdapter
{
    public static void LoadAllContext() => ContextPool.LoadAllContext();

    public static void SaveAllContext() => ContextPool.SaveAllContext();

    public static void Reset() => ContextPool.Reset();
}
