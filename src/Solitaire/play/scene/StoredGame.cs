using Data;
using Narwhex.Json;

namespace Solitaire.Play;

/// <summary>
/// The one game in progress that the player record keeps. Every change is written at once, so what the record holds in
/// memory is what is stored: a game that has been left cannot come back, and one in play is lost to a crash by its last
/// move at most.
/// </summary>
/// <remarks>
/// The whole record takes a while to write once its lists are long, too long for the frame of a move. So the position
/// after each move is kept under a key of its own, which is newer than the record's game whenever it is there, and is
/// gone once the record holds the game again on a pause or a quit.
/// </remarks>
internal static class StoredGame
{
    internal const string LatestKey = "latestSavedGame";

    private static readonly JsonWriterSettings Compact = new() { PrettyPrint = false };

    private static Preferences Preferences => App.Current.Preferences;

    /// <summary>The stored game, if it can be resumed; one that cannot is dropped. It stays stored until it ends.</summary>
    public static SavedGame? Find()
    {
        var saved = ReadLatest() ?? PlayerRecord.Current.savedGame;
        if (saved?.FindFault() is { } fault)
        {
            Log.Warning($"The saved game is dropped: {fault}.");
            Drop();
            return null;
        }

        return saved;
    }

    /// <summary>Saves the game with the whole record, as on a pause or a quit.</summary>
    public static void Store(SavedGame game)
    {
        PlayerRecord.Change(record => record.savedGame = game);
        Preferences.Remove(LatestKey);
        Preferences.Save();
    }

    /// <summary>Keeps the position after a move, at the cost of the game's own few hundred bytes.</summary>
    public static void Follow(SavedGame game)
    {
        Preferences.SetString(LatestKey, JsonWriter.Serialize(game, Compact));
        Preferences.Save();
    }

    /// <summary>Makes the first move's writing as quick as the rest: the first game written takes milliseconds.</summary>
    public static void WarmUp() =>
        JsonWriter.Serialize(new SavedGame { customDeck = [0], progress = [0], scores = [0], date = "" }, Compact);

    // With no saved game there is nothing to store, and a long record takes a while to write.
    public static void Drop()
    {
        if (PlayerRecord.Current.savedGame is not null)
        {
            PlayerRecord.Change(record => record.savedGame = null);
        }

        Preferences.Remove(LatestKey);
        Preferences.Save();
    }

    private static SavedGame? ReadLatest()
    {
        if (Preferences.GetString(LatestKey) is not { Length: > 0 } text)
        {
            return null;
        }

        try
        {
            return JsonReader.Deserialize<SavedGame>(text);
        }
        catch (JsonDeserializationException error)
        {
            Log.Warning($"The saved game's latest move cannot be read, so it resumes where it was saved: {error.Message}");
            return null;
        }
    }
}
