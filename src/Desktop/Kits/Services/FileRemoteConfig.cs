/*
 * Answers string lookups from the activated values first and the defaults second. FetchAsync reads
 * the file into a waiting dictionary, and GetString sees it only after Activate, so a fetch alone
 * changes no answer. Both steps swap a whole dictionary, so a reader on another thread meets the
 * old set or the new one, never a mixture.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Desktop.Kits;

/// <summary>The remote configuration: a JSON object in the data folder. A value that is no string counts as JSON text.</summary>
internal sealed class FileRemoteConfig(string dataFolder, Clock clock, IKitThread thread) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly ConcurrentDictionary<string, string> _defaults = new();
    private volatile Dictionary<string, JsonElement> _fetched = [];
    private volatile Dictionary<string, JsonElement> _active = [];
    private volatile FetchInfo _lastFetch = new(FetchStatus.Pending);

    public FetchInfo LastFetch => _lastFetch;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            _defaults[key] = value;
        }
    }

    public Task FetchAsync() => thread.Run(() =>
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Reading and parsing come before the assignment, so a failed fetch leaves the earlier
            // set in place.
            _fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error)
        {
            _lastFetch = new FetchInfo(FetchStatus.Error);
            // A missing file shows only in the status and the rethrown exception.
            if (error is not FileNotFoundException)
            {
                Log.Warning($"The remote configuration in {path} is ignored: {error.Message}");
            }

            throw;
        }

        return _lastFetch = new FetchInfo(FetchStatus.Success, clock.UtcNow);
    });

    public void Activate() => _active = _fetched;

    public string GetString(string key) =>
        _active.TryGetValue(key, out var value) ? value.ToString() : _defaults.GetValueOrDefault(key, "");
}
