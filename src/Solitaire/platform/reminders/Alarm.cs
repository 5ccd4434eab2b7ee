/*
 * Keeps two linked records in the preferences: a JSON list of entries under one key, and for each
 * name a key holding its entry's number. Registering a name first removes its previous
 * notification, then picks a free number, passes it to AlarmAndroid and stores both records.
 * Unregistering follows the name to the number and undoes these steps. The list is read from the
 * preferences on first use and cached in the app's state.
 */
using Narwhex.Json;

namespace Qarix;

/// <summary>The stored list of notifications that the device has been asked to show, each under a name.</summary>
public static class Alarm
{
    public const string PREFIX = "QX_ALARM_";

    private const string ListKey = "Alarm";

    /// <summary>
    /// Includes entries whose time has passed, since they stay listed until they are unregistered.
    /// </summary>
    public static int AlarmCount => entrys.Count;

    /// <summary>
    /// Strips the prefix, so QX_ALARM_daily_0 yields daily_0. ListKey lacks the prefix and is not
    /// taken for a name.
    /// </summary>
    internal static IEnumerable<string> Names =>
        Stored.Keys.Where(key => key.StartsWith(PREFIX, StringComparison.Ordinal)).Select(key => key[PREFIX.Length..]);

    private static List<Entry> entrys => App.Current.State<Slot>().Entries ??= Init();

    private static Preferences Stored => App.Current.Preferences;

    /// <summary>Registers a notification at a local time; one in the past is dropped.</summary>
    public static void Register(string name, string title, string message, DateTime alarmTime, bool isSoundEnabled)
    {
        // A time equal to now is dropped too, and a dropped call leaves an earlier notification of
        // that name in place.
        if (alarmTime > App.Current.Clock.Now)
        {
            RegisterAt(name, title, message, alarmTime, isSoundEnabled);
        }
    }

    public static void Register(string name, string title, string message, double intervalHours, bool isSoundEnabled) =>
        RegisterAt(name, title, message, App.Current.Clock.Now.AddHours(intervalHours), isSoundEnabled);

    public static void Unregister(string name)
    {
        if (Stored.Has(PREFIX + name))
        {
            UnregisterInternal(Stored.GetInt(PREFIX + name));
            Stored.Remove(PREFIX + name);
            Stored.Save();
        }
    }

    public static void AllUnregister()
    {
        AlarmAndroid.AllUnregister(entrys);
        entrys.Clear();
        StoreEntries();
    }

    private static List<Entry> Init()
    {
        AlarmAndroid.Init();
        try
        {
            // A stored JSON null becomes an empty list, and null elements are left out, so the
            // rest of the class need not check for them.
            return [.. (JsonReader.Deserialize<Entry?[]>(Stored.GetString(ListKey, "[]")) ?? []).OfType<Entry>()];
        }
        catch (JsonDeserializationException error)
        {
            Log.Error($"The stored reminders are damaged and start anew: {error.Message}");
            return [];
        }
    }

    private static void RegisterAt(string name, string title, string message, DateTime date, bool isSoundEnabled)
    {
        Unregister(name);
        Stored.SetInt(PREFIX + name, RegisterInternal(title, message, date, isSoundEnabled));
        Stored.Save();
    }

    private static int RegisterInternal(string title, string message, DateTime date, bool isSoundEnabled)
    {
        Debugger.Assert(title.Length > 0 && message.Length > 0);
        entrys.Sort((a, b) => a.index.CompareTo(b.index));
        // Takes the lowest free number. With 0, 1 and 3 in use the candidates are 0 to 3, and 2 is
        // chosen; n entries cannot fill n + 1 candidates, so First finds one.
        var index = Enumerable.Range(0, entrys.Count + 1).Except(entrys.Select(entry => entry.index)).First();
        entrys.Add(new Entry { index = index, title = title, msg = message, date = date });
        AlarmAndroid.Register(index, title, message, date, isSoundEnabled);
        StoreEntries();
        return index;
    }

    private static void UnregisterInternal(int index)
    {
        Debugger.Assert(index >= 0);
        // A separate list, so entrys can shrink below while leaving still decides, by reference,
        // what goes.
        var leaving = GetUnregisterEntrys(index);
        AlarmAndroid.Unregister(leaving, index);
        entrys.RemoveAll(leaving.Contains);
        StoreEntries();
    }

    private static List<Entry> GetUnregisterEntrys(int index) => entrys.FindAll(entry => entry.index == index);

    /// <summary>
    /// Only sets the text; Unregister and RegisterAt save after updating the name's key as well.
    /// </summary>
    private static void StoreEntries() => Stored.SetString(ListKey, JsonWriter.Serialize(entrys));

    /// <summary>One registered notification.</summary>
    public sealed class Entry
    {
        /// <summary>Its number on the device.</summary>
        public int index;

        public string title = "";
        public string msg = "";
        public DateTime date = App.Current.Clock.Now;
    }

    private sealed class Slot
    {
        public List<Entry>? Entries { get; set; }
    }
}
