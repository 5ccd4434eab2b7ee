using Narwhex.Json;

namespace Solitaire.Game;

/// <summary>A part of the level database that keeps a player record in the preferences, under its <c>key</c> field.</summary>
[JsonContextHolder]
public abstract class ContextHolder<T> : IContextHolder
    where T : class, new()
{
    private readonly JsonWriterSettings writerSetting = new() { PrettyPrint = false };
    private T? _cntx;

    protected ContextHolder() => ContextPool.Add(this);

    /// <summary>The record, loaded on first use. Whoever changes it calls <see cref="SaveContext"/>.</summary>
    public T record
    {
        get
        {
            if (_cntx is null)
            {
                LoadContext();
            }

            return _cntx!;
        }
    }

    public string? GetKey() => (string?)JsonContextHolderAttribute.KeyField(GetType()).GetValue(this);

    /// <summary>Replaces the record by the stored one; false when nothing readable is stored under the key.</summary>
    public bool LoadContext()
    {
        _cntx = new T();
        if (KeyOrWarn() is not { } key)
        {
            return true;
        }

        var text = JsonFileSystem.LoadContext(key);
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            _cntx = JsonReader.Deserialize<T>(text) ?? _cntx;
            if (EmptyEntries.Drop(_cntx) is { Count: > 0 } emptied)
            {
                Log.Warning($"The record '{key}' held empty entries in {string.Join(", ", emptied)}; they are dropped.");
            }

            return true;
        }
        catch (JsonDeserializationException error)
        {
            Log.Error($"The record '{key}' cannot be read and is kept as '{SetAside(key, text)}'. {error.Message}");
            SaveContext();
            return false;
        }
    }

    /// <summary>Stores the record, if it has been loaded.</summary>
    public void SaveContext()
    {
        if (_cntx is not null && KeyOrWarn() is { } key)
        {
            JsonFileSystem.SaveContext(key, JsonWriter.Serialize(_cntx, writerSetting));
        }
    }

    private static string SetAside(string key, string text)
    {
        var freeKey = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{key}.unreadable{number}")
            .First(candidate => string.IsNullOrEmpty(JsonFileSystem.LoadContext(candidate)));
        JsonFileSystem.SaveContext(freeKey, text);
        return freeKey;
    }

    private string? KeyOrWarn()
    {
        if (GetKey() is { Length: > 0 } key)
        {
            return key;
        }

        Log.Warning("ContextHolder key is null for Type : " + typeof(T).FullName);
        return null;
    }
}
