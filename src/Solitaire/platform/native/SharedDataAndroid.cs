namespace QXCommon;

/// <summary>A store that the publisher's games would share. It keeps nothing, and every read finds nothing.</summary>
public static class SharedDataAndroid
{
    /// <summary>The store, opened on first use for this game's publisher.</summary>
    public static SharedObject Instance => App.Current.State<SharedObject>();

    public static int GetInt(string key, int defaultValue = 0) => 0;

    public static float GetFloat(string key, float defaultValue = 0) => 0;

    public static string GetString(string key, string defaultValue = "") => "";

    public static bool HasKey(string key) => false;

    public static void SetInt(string key, int value) { }

    public static void SetFloat(string key, float value) { }

    public static void SetString(string key, string value) { }

    public static void DeleteKey(string key) { }

    public static void DeleteAll() { }

    public static void Save() { }

    public static void Sync() { }

    /// <summary>The handle of the shared store.</summary>
    public sealed class SharedObject
    {
        public string pubId => PlatformContent.CompanyName;
    }
}
