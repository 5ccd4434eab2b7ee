namespace Desktop;

/// <summary>The folder of the player's files, held for one running game at a time.</summary>
internal sealed class DataFolder(string path, FileStream? claim) : IDisposable
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TriPeaks");

    public string PreferencesPath => Path.Combine(path, "preferences.json");

    public string LogPath => Path.Combine(path, "tripeaks.log");

    /// <summary>Takes the folder. One that cannot be written to is reported, and play goes on without it.</summary>
    /// <exception cref="CannotRunException">Another copy of the game has it.</exception>
    public static DataFolder Claim(string path)
    {
        var lockPath = Path.Combine(path, "tripeaks.lock");
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the lock when the process ends, however it ends.
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new CannotRunException($"TriPeaks is already running with the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {path} cannot be written to, so progress will not be kept: {error.Message}");
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();
}
