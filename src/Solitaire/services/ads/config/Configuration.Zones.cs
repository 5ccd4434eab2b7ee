/*
 * Fills zoneList for this run and prepares the stored copy for the next. UpdateZoneList takes the
 * stored list, or the resource when that copy is missing, unusable or from another app version. It
 * then starts a routine that waits for the Firebase check and fetches the remote list.
 * FetchComplete only stores that list, so it takes effect when a configuration is next created.
 * Every source passes through ReadZones, which refuses incomplete lists.
 */
using System.Collections;
using Narwhex.Json;

namespace Qarix.Promotion;

// The zone list: from the resource, from the stored copy, and for the next start from the remote configuration.
public sealed partial class Configuration
{
    /// <summary>The name of both the resource and the stored copy.</summary>
    private const string ZonesName = "InterstitialZone";
    private const string RemoteKey = "adconfig";
    private const string NoZones = "Configuration.LoadZoneList zone is null or empty!!";
    private const string dependencyStatus = "unavailable for another reason";

    private static Preferences Stored => App.Current.Preferences;

    public static Task FetchDataAsync()
    {
        Debugger.Log("Fetching data... at Configuration.FetchDataAsync");
        return RemoteFetch.Start(FetchComplete);
    }

    /// <summary>Any thread. The zones in use stay as they are.</summary>
    public static void FetchComplete(Task task) => TaskManager.ExecuteOnMainThread(() =>
    {
        // The task's outcome is only logged; whether to activate is decided from the kit's own
        // record of the last fetch.
        var outcome = task.IsCanceled ? "canceled" : task.IsFaulted ? "encountered an error" : "completed successfully";
        Debugger.Log($"Fetch {outcome} at Configuration.FetchDataAsync");
        var fetch = RemoteFetch.Kit.LastFetch;
        if (RemoteFetch.TryActivate(fetch))
        {
            StoreRemoteZones(RemoteFetch.Kit.GetString(RemoteKey));
            Debugger.Log(FormattableString.Invariant($"Remote data loaded and ready (last fetch time {fetch.FetchTime})."));
        }
    });

    /// <summary>Holds only until the device profile has started, which stores the running version.</summary>
    public bool GetVersionChanged() => Stored.GetString(Profile.CurrentVersionKey, "1.0.0") != NativeInterface.GetBundleVersion();

    public void UpdateZoneList()
    {
        // The order matters: the last test is also the step that loads the stored list, and it is
        // reached only when a copy exists and the version is unchanged. After an app update the
        // resource therefore wins over an older stored list.
        if (!Stored.Has(ZonesName) || GetVersionChanged() || !UpdateZoneListByPrefs())
        {
            UpdateZoneListByResource();
        }

        if (TaskManager.StartRoutine(UpdateZoneListByRemoteConfig()) is null)
        {
            Debugger.LogError("Configuration UpdateZoneListByRemoteConfig the task runner is off");
        }
    }

    public void UpdateZoneListByResource()
    {
        // A missing or empty resource leaves both zoneList and the stored copy as they were.
        if (App.Current.Resources.LoadText(ZonesName) is not { Length: > 0 } text)
        {
            Debugger.Assert(false, "Configuration.LoadZoneList zonelist is null or empty!!");
            return;
        }

        try
        {
            if (TryUseZones(text))
            {
                // Written only after the text has proved usable. It also replaces a stored copy
                // that was outdated or unreadable, so the next start can use it.
                Stored.SetString(ZonesName, text);
            }
        }
        catch (JsonDeserializationException error)
        {
            LogSyntaxError(error);
        }
    }

    /// <returns>Whether the stored list is usable.</returns>
    public bool UpdateZoneListByPrefs()
    {
        try
        {
            // Unusable text gives false and malformed text throws before zoneList is assigned, so
            // in both cases the caller can turn to the resource.
            return TryUseZones(Stored.GetString(ZonesName));
        }
        catch (JsonDeserializationException error)
        {
            Debugger.LogError("Promotion.UpdateZoneListByPrefs JsonDeserializationException : " + error.Message);
            return false;
        }
    }

    public IEnumerator UpdateZoneListByRemoteConfig()
    {
        // The remote kit is touched only after the platform has finished its Firebase check; the
        // result of that check is valid only from then on.
        yield return Wait.While(() => !Platform.FinishedCheckFirebase);
        if (Platform.CheckAndFixedFirebase)
        {
            RemoteFetch.Kit.SetDefaults(new Dictionary<string, string> { [RemoteKey] = "" });
            FetchDataAsync();
        }
        else
        {
            Debugger.LogError("The dependencies of the app-services kit are unresolved: " + dependencyStatus);
        }
    }

    /// <returns>Null for a list that is empty or has an empty entry.</returns>
    private static List<InterstitialZone>? ReadZones(string text) =>
        JsonReader.Deserialize<List<InterstitialZone>>(text) is { Count: > 0 } zones
        && zones.TrueForAll(zone => zone is { Name.Length: > 0 }) ? zones : null;

    /// <summary>
    /// Parses the text only to test it, and stores the raw text for the next start. Empty,
    /// malformed or incomplete text leaves the earlier copy in place.
    /// </summary>
    private static void StoreRemoteZones(string text)
    {
        try
        {
            if (text.Length > 0 && ReadZones(text) is not null)
            {
                Stored.SetString(ZonesName, text);
            }
        }
        catch (JsonDeserializationException error)
        {
            Debugger.LogError("Configuration JsonDeserializationException : " + error.Message);
        }
    }

    private bool TryUseZones(string text)
    {
        var zones = ReadZones(text);
        Debugger.Assert(zones is not null, NoZones);
        // A refused list does not clear the one in use: for "[]" ReadZones gives null, zoneList
        // keeps its value and the result is false.
        zoneList = zones ?? zoneList;
        return zones is not null;
    }
}
