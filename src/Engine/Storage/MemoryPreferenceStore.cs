namespace Engine.Storage;

/// <summary>Preferences that last as long as this object: a second app over it is a restart.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>What has been written: strings and doubles.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Read() => new(Values);

    public void Write(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
