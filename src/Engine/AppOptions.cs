namespace Engine;

/// <summary>Everything an <see cref="App"/> takes from the world outside.</summary>
public sealed record AppOptions
{
    /// <summary>The resources that ship beside the program.</summary>
    public static string ShippedResources => Path.Combine(AppContext.BaseDirectory, "resources");

    public required TimeProvider Time { get; init; }

    public int RandomSeed { get; init; }

    public IPreferenceStore PreferenceStore { get; init; } = new MemoryPreferenceStore();

    public string ResourceFolder { get; init; } = ShippedResources;

    /// <summary>Language and region, such as "en_US"; empty when the user has none.</summary>
    public string Locale { get; init; } = "en_US";

    public bool StartsInPortrait { get; init; } = true;

    /// <summary>Receives the log from its first entry on, on whichever thread writes.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
