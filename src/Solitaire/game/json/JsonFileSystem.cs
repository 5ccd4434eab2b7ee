/*
 * Gives the JSON reader, the JSON writer and the record holders one shared way to their texts.
 * SetFileSystem has to run first: until then only HasVaileFileSystem answers, and the forwarding
 * calls throw InvalidOperationException.
 */
namespace Narwhex.Json;

/// <summary>Forwards to the installed <see cref="IJsonFileSystem"/>.</summary>
public static class JsonFileSystem
{
    /// <summary>
    /// Asked of App.Current at each access and not kept in a static field here.
    /// </summary>
    private static Slot Live => App.Current.State<Slot>();

    private static IJsonFileSystem Installed =>
        Live.FileSystem ?? throw new InvalidOperationException("No file system is installed in the JSON layer.");

    public static bool HasVaileFileSystem() => Live.FileSystem is not null;

    public static void SetFileSystem(IJsonFileSystem newFS) => Live.FileSystem = newFS;

    public static string Read(string path) => Installed.Read(path);

    public static void Write(string path, string content) => Installed.Write(path, content);

    public static string? LoadContext(string key) => Installed.LoadContext(key);

    public static void SaveContext(string key, string content) => Installed.SaveContext(key, content);

    private sealed class Slot
    {
        public IJsonFileSystem? FileSystem { get; set; }
    }
}
