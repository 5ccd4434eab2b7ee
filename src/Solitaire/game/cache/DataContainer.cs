using System.Diagnostics.CodeAnalysis;
using Narwhex.Json;

namespace Solitaire.Game;

/// <summary>Reads a data set's binary resource on first use and hands the same tree to every caller.</summary>
public abstract partial class DataContainer<T>
    where T : class, IDataSet, new()
{
    /// <summary>The cached tree. Null while the resource cannot be read, which <see cref="EnsureLoaded"/> rules out.</summary>
    public static T Data => (Live.instance ??= LoadBinary())!;

    /// <summary>The resource that the current postfix names.</summary>
    public static string ResourceName =>
        DataPaths.BinaryFolder + "/" + TypeName + (string.IsNullOrEmpty(Live.postfix) ? "" : "." + Live.postfix) + ".bin";

    private static string TypeName => typeof(T).FullName!;

    private static Cache Live => App.Current.State<Cache>();

    /// <summary>Chooses the data set that the next load reads. The cached tree stays.</summary>
    /// <exception cref="InvalidDataException">The postfix is no plain file name.</exception>
    public static void SetPostfix(string? pf)
    {
        DataPaths.CheckDataSet(pf);
        Log.Info("DataContainer.SetPostfix : " + pf);
        Live.postfix = pf;
        ResourceFileSystem.subPath = pf;
        VORTAHelper.Prefix = "." + pf;
        FirebaseAnalyticsHelper.Prefix = "." + pf;
    }

    public static string? GetPostfix() => Live.postfix;

    public static void Reload() => Live.instance = LoadBinary();

    /// <summary>Loads the data set for a game that is starting.</summary>
    /// <exception cref="FatalStartupException">It is missing or damaged.</exception>
    public static void EnsureLoaded()
    {
        if (!IsUsable(Data))
        {
            throw new FatalStartupException($"The level database is missing or damaged: {DataPaths.BinaryFile(ResourceName)}");
        }
    }

    /// <summary>Reloads under another postfix. When that data set is missing or damaged, everything stays as it was.</summary>
    public static bool TrySwitch(string? pf)
    {
        var previous = GetPostfix();
        var holders = ContextPool.list.ToArray();
        SetPostfix(pf);
        var loaded = LoadBinary();
        if (IsUsable(loaded))
        {
            Live.instance = loaded;
            return true;
        }

        SetPostfix(previous);
        ContextPool.Reset();
        Array.ForEach(holders, ContextPool.Add);
        return false;
    }

    /// <summary>Reads the binary resource anew; logs a failure and answers null.</summary>
    public static T? LoadBinary()
    {
        var started = BeginLoad();
        T? result = null;
        try
        {
            var bytes = App.Current.Resources.LoadBytes(ResourceName) ?? throw new FileNotFoundException("No such resource.");
            result = DataBuilder.Read<T>(null, new MemoryStream(bytes));
        }
        catch (Exception error)
        {
            Log.Error($"{ResourceName} cannot be read. {error.GetType().Name}: {error.Message}");
        }

        Log.Info($"{TypeName}.{Live.postfix} Binary Loading done - {SecondsSince(started)}");
        return result;
    }

    private static bool IsUsable([NotNullWhen(true)] T? data)
    {
        if (data?.FindFault() is { } fault)
        {
            Log.Error($"{ResourceName} cannot be used: {fault}.");
            return false;
        }

        return data is not null;
    }

    private static DateTime BeginLoad()
    {
        InstallFileSystem();
        ContextPoolAdapter.Reset();
        return App.Current.Clock.UtcNow;
    }

    private static void InstallFileSystem()
    {
        if (!JsonFileSystem.HasVaileFileSystem())
        {
            JsonFileSystem.SetFileSystem(new ResourceFileSystem());
        }
    }

    private static string SecondsSince(DateTime started) =>
        FormattableString.Invariant($"{(App.Current.Clock.UtcNow - started).TotalSeconds:0.###}");

    private sealed class Cache
    {
        public T? instance;
        public string? postfix;
    }
}
