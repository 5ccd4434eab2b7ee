using Data;

namespace Solitaire.Game;

/// <summary>The short way to the player's main record.</summary>
public static class PlayerRecord
{
    /// <summary>Not to be kept: <see cref="Reload"/> replaces it.</summary>
    public static GameData.Record Current => Holder.record;

    private static GameData Holder => Root.Data.gameData;

    /// <summary>Changes the record and saves it.</summary>
    public static void Change(Action<GameData.Record> change)
    {
        change(Current);
        Holder.SaveContext();
    }

    /// <summary>Reads the stored record again, dropping unsaved changes.</summary>
    public static void Reload() => Holder.LoadContext();
}
