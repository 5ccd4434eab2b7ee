namespace Narwhex.Json;

/// <summary>Where the JSON layer's texts live: documents by path and player records by key.</summary>
public interface IJsonFileSystem
{
    string Read(string path);

    void Write(string path, string content);

    /// <summary>The record text under the key; null or empty when there is none.</summary>
    string? LoadContext(string key);

    void SaveContext(string key, string content);
}
