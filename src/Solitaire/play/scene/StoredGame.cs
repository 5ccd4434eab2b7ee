using Data;

namespace Solitaire.Play;

/// <summary>
/// The one game in progress that the player record keeps. Every change is written at once, so what the record holds in
/// memory is what is stored, and a game that has been taken up again cannot come back after it is left.
/// </summary>
internal static class StoredGame
{
    /// <summary>Takes the stored game out of storage, if there is one that can be resumed; one that cannot is dropped.</summary>
    public static SavedGame? Take()
    {
        if (PlayerRecord.Current.savedGame is not { } saved)
        {
            return null;
        }

        var fault = saved.FindFault();
        if (fault is not null)
        {
            Log.Warning($"The saved game is dropped: {fault}.");
        }

        Drop();
        return fault is null ? saved : null;
    }

    public static void Store(SavedGame game) => PlayerRecord.Change(record => record.savedGame = game);

    // With no saved game there is nothing to store, and a long record takes a while to write.
    public static void Drop()
    {
        if (PlayerRecord.Current.savedGame is not null)
        {
            PlayerRecord.Change(record => record.savedGame = null);
        }
    }
}
