/*
 * Decides from the remote configuration whether the level data must be downloaded. Init sets the
 * default values, and FetchDataAsync starts a fetch that ends in FetchComplete. That method
 * activates the values, compares the app version, then compares the checksum of the stored file
 * with the configured one, and calls DownloadFileAsync when they differ or the file is absent.
 * Listeners learn of the two stages separately, through OnFetchComplete and OnDownloadComplete.
 */
namespace Solitaire.Services;

/// <summary>
/// Keeps a level-data file up to date from the cloud storage, as the remote configuration directs. Its events are raised
/// on the kit's thread. The game does not start it.
/// </summary>
public sealed partial class RemoteConfigDataModel
{
    private const string DataUrlKey = "DataURL";
    private const string VersionKey = "ApkVersion";
    private const string ChecksumKey = "checksum";
    private const string AddressKey = "AndroidURL";

    /// <summary>
    /// Init gives each of these a default and DisplayData logs them, so a key added here gets both.
    /// DataVersion is used for nothing else in this class.
    /// </summary>
    private static readonly string[] Keys = [DataUrlKey, VersionKey, "DataVersion", ChecksumKey, AddressKey];

    /// <summary>Whether the file was replaced: not when the download fails its checksum or cannot be stored.</summary>
    public event Action<bool>? OnDownloadComplete;

    public event Action<bool>? OnFetchComplete;

    public static RemoteConfigDataModel s_Instance => App.Current.State<RemoteConfigDataModel>();

    public static string LocalFile => Path.Combine(Launch.Current.DataFolder, "levelData.bin.bytes");

    /// <summary>
    /// Becomes true only at the end of Init, and stays false when the dependency check fails.
    /// </summary>
    public bool isFirebaseInitialized { get; private set; }

    public void Init()
    {
        Debugger.Log("RemoteConfig Init!");
        if (!Qarix.Platform.CheckAndFixedFirebase)
        {
            Log.Error("The dependencies of the app-services kit are not resolved.");
            return;
        }

        // A key without a remote value reads as this text, not as an empty one. A missing
        // ApkVersion therefore never equals a bundle version such as 1.2, and FetchComplete stops
        // before any download.
        RemoteFetch.Kit.SetDefaults(Keys.ToDictionary(key => key, _ => "default local string"));
        Debugger.Log("RemoteConfig configured and ready!");
        isFirebaseInitialized = true;
    }

    /// <returns>The handling of the fetch; a download that it starts may outlast it.</returns>
    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return RemoteFetch.Start(FetchComplete);
    }

    /// <summary>
    /// Compares the texts for equality, not for order: 1.2 and 1.2.0 count as different, and a
    /// newer version fails just like an older one.
    /// </summary>
    public bool VersionCheck(string newVersion, string currentVersion)
    {
        Debugger.Log($"Version Check A : {newVersion} , B : {currentVersion}");
        Debugger.Log(newVersion == currentVersion ? "Version Check passed" : "Version Check failed");
        return newVersion == currentVersion;
    }

    public void DisplayData()
    {
        Debugger.Log("Remote Data:");
        Array.ForEach(Keys, key => Debugger.Log($"{key}: {Value(key)}"));
    }

    private static string Value(string key) => RemoteFetch.Kit.GetString(key);

    private void FetchComplete(Task task)
    {
        Debugger.Log(task.IsCanceled ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");
        // The kit's record of the fetch, not the task, decides what follows; the task's state only
        // selects the log text above.
        var fetch = RemoteFetch.Kit.LastFetch;
        if (!RemoteFetch.TryActivate(fetch))
        {
            // A pending fetch has no outcome yet, so listeners hear nothing; a throttled or failed
            // one is reported as false.
            if (fetch.Status != FetchStatus.Pending)
            {
                OnFetchComplete?.Invoke(false);
            }

            return;
        }

        Debugger.Log("Remote data loaded and ready to download url : " + Value(DataUrlKey));
        DisplayData();
        if (!VersionCheck(Value(VersionKey), NativeInterface.GetBundleVersion()))
        {
            Debugger.Log("ApkVersion check failed");
            return;
        }

        if (!IsUpToDate())
        {
            Debugger.Log("start download file");
            DownloadFileAsync();
        }

        // Says that the configuration is in force, not that the file is current: a download
        // started just above may still be running.
        OnFetchComplete?.Invoke(true);
    }

    /// <summary>
    /// Hashes the whole stored file on each call, so a damaged file counts as outdated just as an
    /// old one does.
    /// </summary>
    private bool IsUpToDate()
    {
        if (!File.Exists(LocalFile))
        {
            return false;
        }

        Debugger.Log("file already exist");
        var checksum = CalculateMD5(LocalFile);
        Debugger.Log("download file md5 checksum : " + checksum);
        return checksum == Value(ChecksumKey);
    }
}
