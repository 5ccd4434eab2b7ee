/*
 * Gives callers one static entry to the shared key-value store: each method passes its arguments
 * unchanged to the method of the same name in SharedDataAndroid and returns its answer. No state,
 * default or check is added here, so what a missing key yields is decided there.
 */
namespace Solitaire.Framework;

/// <summary>Values shared between the maker's games. The platform's side of it keeps none.</summary>
public static class SharedData
{
    public static void Sync() => SharedDataAndroid.Sync();

    public static void Save() => SharedDataAndroid.Save();

    public static int GetInt(string key) => SharedDataAndroid.GetInt(key);

    public static void SetInt(string key, int value) => SharedDataAndroid.SetInt(key, value);

    public static string GetString(string key) => SharedDataAndroid.GetString(key);

    public static void SetString(string key, string value) => SharedDataAndroid.SetString(key, value);

    public static float GetFloat(string key) => SharedDataAndroid.GetFloat(key);

    public static void SetFloat(string key, float value) => SharedDataAndroid.SetFloat(key, value);

    public static bool HasKey(string key) => SharedDataAndroid.HasKey(key);

    public static void DeleteKey(string key) => SharedDataAndroid.DeleteKey(key);

    public static void DeleteAll() => SharedDataAndroid.DeleteAll();
}
