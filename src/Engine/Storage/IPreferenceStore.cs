namespace Engine.Storage;

/// <summary>Where preferences rest between runs. Every value is a string or a double.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Read();

    /// <summary>Replaces everything. Called on a worker thread, never twice at once.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}
