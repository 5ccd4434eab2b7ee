namespace Solitaire.Services;

/// <summary>The remote configuration of the app-services kit: texts by key. Any thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>Adds the values that keys have while the configuration gives them none.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks for fresh values, never cached ones. The task ends on the kit's thread.</summary>
    Task FetchAsync();

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    string GetString(string key);
}
