using Engine.Hosting;

namespace Tests.Harness;

/// <summary>The player's computer: what the game finds when it starts, and what outlasts a restart.</summary>
public sealed record Machine
{
    public ManualTime Time { get; init; } = (ManualTime)HeadlessHost.DefaultOptions().Time;

    public MemoryPreferenceStore Preferences { get; init; } = new();

    public TempFolder DataFolder { get; init; } = new();

    public string ResourceFolder { get; init; } = AppOptions.ShippedResources;

    public string Locale { get; init; } = "en_US";

    public bool IsPortrait { get; init; } = true;

    public bool IsDeveloper { get; init; }

    /// <summary>The player has accepted the terms before the whole game starts, so it shows no consent panel.</summary>
    public bool HasAcceptedTerms { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>Changes the settings that the game has read.</summary>
    public Func<GameSettings, GameSettings> Settings { get; init; } = settings => settings;

    /// <summary>Runs once content and kits are installed and before anything starts: the place to swap either.</summary>
    public Action<App>? Prepare { get; init; }

    public AppOptions Options => new()
    {
        Time = Time,
        PreferenceStore = Preferences,
        ResourceFolder = ResourceFolder,
        Locale = Locale,
        StartsInPortrait = IsPortrait,
        RandomSeed = Seed,
    };
}
