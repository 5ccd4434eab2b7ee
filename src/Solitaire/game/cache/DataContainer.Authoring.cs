using Narwhex.Json;

namespace Solitaire.Game;

[WritesFiles]
public abstract partial class DataContainer<T>
{
    /// <summary>Reads the text form: an empty data set when a file is missing, null when one cannot be parsed.</summary>
    public static T? Load()
    {
        var started = BeginLoad();
        T? result = null;
        try
        {
            result = JsonReader.Deserialize<T>(JsonFileSystem.Read(TypeName));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning($"{error.Message} {TypeName}.Load() Fail, Making empty one");
            return new T();
        }
        catch (JsonDeserializationException error)
        {
            Log.Error($"JsonDeserializationException : {error.Message}  on {TypeName}.txt Line:{error.Line}  Col:{error.Column}");
        }

        Log.Info($"{TypeName} Loading done - {SecondsSince(started)}");
        return result;
    }

    /// <summary>Writes the text form through the installed file system.</summary>
    public static void Save(T? target)
    {
        Debugger.Assert(target is not null);
        Log.Info(TypeName + " Saving");
        InstallFileSystem();
        JsonFileSystem.Write(TypeName, JsonWriter.Serialize(target));
    }

    /// <summary>Replaces the binary resource. Refuses, and answers false, a tree that the game could not run on.</summary>
    public static bool SaveBinary(T? target)
    {
        Log.Info($"{TypeName}.{Live.postfix} Saving");
        var file = DataPaths.BinaryFile(ResourceName);
        if (target is null || target.FindFault() is not null)
        {
            Log.Error($"{Path.GetFileName(file)} is left as it was: {target?.FindFault() ?? "there is nothing to save"}.");
            return false;
        }

        using var bytes = new MemoryStream();
        DataBuilder.WriteComplete(target, bytes);
        AtomicFile.Write(file, bytes.ToArray());
        App.Current.Resources.Rescan();
        Log.Info(Path.GetFileName(file) + " Saving Done");
        return true;
    }

    /// <summary>Reads a downloaded file and empties the cache, so that the resource is read again.</summary>
    public static void LoadBinaryFromFile(string fn)
    {
        Log.Info("start loading down loaded file : " + fn);
        var started = BeginLoad();
        Log.Info((File.Exists(fn) ? "File Exist : " : "File not Exist : ") + fn);
        _ = File.ReadAllBytes(fn);
        Log.Info("Download Binary Loading done - " + SecondsSince(started));
        Live.instance = null;
    }
}
