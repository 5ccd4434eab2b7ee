/*
 * Identifies the installation and records its install time and versions, caching them in one State
 * object over the preferences. Init compares the version stored by the last run with the running
 * one, tells listeners of a change, and then starts the session clocks. The identifiers, install
 * version and install time are instead settled when first read, then served from the cache. Every
 * access to the state goes through Live, which also applies the stored user level.
 */
using System.Globalization;
using System.Net;

namespace Qarix;

/// <summary>Who plays on this installation, since when and with which version.</summary>
public static partial class Profile
{
    internal const string CurrentVersionKey = "CurrentVersion";

    private const string InstallTimeFormat = "yyyy-MM-dd HH:mm:ss 'GMT'";

    public static string UUID => Live.Uuid ??= StoredOrNew("UUID", NativeInterface.NewIdentifier);

    /// <summary>
    /// Cached for this run but not stored under a key of its own, so the next run asks the device
    /// again.
    /// </summary>
    public static string ADID => Live.Adid ??= ReadAdid();

    public static string InstallVersion
    {
        get => Live.InstallVersion ??= StoredOrNew("InstallVersion", NativeInterface.GetBundleVersion);
        set => Keep("InstallVersion", Live.InstallVersion = value);
    }

    /// <summary>Empty before <see cref="Init"/>.</summary>
    public static string CurrentVersion => Live.CurrentVersion;

    /// <summary>The version of the run before this one.</summary>
    public static string OldVersion => Live.OldVersion;

    /// <summary>
    /// False before Init, when both versions are still empty.
    /// </summary>
    public static bool IsVersionChanged => OldVersion != CurrentVersion;

    /// <summary>In UTC.</summary>
    public static DateTime InstallTime
    {
        get => Live.InstallTime ??= ReadInstallTime() ?? (InstallTime = App.Current.Clock.UtcNow);
        private set
        {
            // The cache must be filled before InstallTimeStr reads InstallTime back; with nothing
            // cached or stored, getter and setter would call each other without end.
            Live.InstallTime = value;
            Debugger.Log(FormattableString.Invariant($"Profile.InstallTime is set to {value}"));
            Keep("InstallTime", InstallTimeStr);
        }
    }

    /// <summary>
    /// The stored form is URL-encoded, so 09:05:00 GMT ends up as 09%3A05%3A00+GMT, and
    /// ReadInstallTime decodes it again.
    /// </summary>
    public static string InstallTimeStr =>
        WebUtility.UrlEncode(InstallTime.ToString(InstallTimeFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Counts UTC calendar days, not spans of 24 hours: installed at 23:00 and read at 01:00 the
    /// next day, it gives 1.
    /// </summary>
    public static short DaysAfterInstall => (short)(App.Current.Clock.UtcNow - InstallTime.Date).Days;

    public static string LastStageName
    {
        get => Stored.GetString("VORTA.LastStage", "initial");
        set => Keep("VORTA.LastStage", value);
    }

    public static string IntegrityCheckKey { get => Stored.GetString("UserStatics.ICK"); set => Keep("UserStatics.ICK", value); }

    private static Preferences Stored => App.Current.Preferences;

    private static State Live
    {
        get
        {
            var state = App.Current.State<State>();
            if (state.UserLv == 0)
            {
                // A non-zero level has to be in place before the call, because SetUserLv comes
                // back through this getter and would otherwise recurse.
                state.UserLv = DEFAULT_USER_LV;
                SetUserLv(Stored.GetInt(UserLvKey, DEFAULT_USER_LV));
            }

            return state;
        }
    }

    public static void Init()
    {
        CheckCurrentVersion();
        UpdateSessionStartTime();
        UpdateExtraDailySessionTime();
    }

    private static void CheckCurrentVersion()
    {
        // On a first run nothing is stored, so InstallVersion records the running version and
        // serves as the old one, and no change is announced.
        Live.OldVersion = Stored.GetString(CurrentVersionKey, InstallVersion);
        Live.CurrentVersion = NativeInterface.GetBundleVersion();
        if (IsVersionChanged)
        {
            Debugger.Log($"Profile.OnAppVersionChanged {OldVersion} => {CurrentVersion}");
            Platform.BroadcastMessage("OnAppVersionChanged", new[] { OldVersion, CurrentVersion });
        }

        // Written after the broadcast, so listeners still find the old version under this key.
        Stored.SetString(CurrentVersionKey, CurrentVersion);
    }

    private static string ReadAdid()
    {
        if (NativeInterface.StaticAdvertiserIdentifier() is { Length: > 0 } id)
        {
            return id;
        }

        Debugger.LogWarning("Profile.ADID not found using UUID");
        return UUID;
    }

    private static DateTime? ReadInstallTime()
    {
        // GMT is a literal in the format and sets no zone; these flags make the result UTC, where
        // AssumeUniversal alone would convert it to local time.
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var text = WebUtility.UrlDecode(Stored.GetString("InstallTime"));
        if (DateTime.TryParseExact(text, InstallTimeFormat, CultureInfo.InvariantCulture, utc, out var time))
        {
            return time;
        }

        // Unreadable text also leads to null, upon which the InstallTime getter records the
        // present moment.
        if (text.Length > 0)
        {
            Debugger.LogError($"Profile.InstallTime parse Error : {text}");
        }

        return null;
    }

    /// <summary>
    /// Calls make only when the key is absent, and saves its result at once so that later runs get
    /// the same value.
    /// </summary>
    private static string StoredOrNew(string key, Func<string> make) =>
        Stored.Has(key) ? Stored.GetString(key) : Keep(key, make());

    private static string Keep(string key, string value)
    {
        Stored.SetString(key, value);
        Stored.Save();
        return value;
    }

    private sealed class State
    {
        /// <summary>0 until the stored level has been applied.</summary>
        public int UserLv { get; set; }

        public float SessionStartTime { get; set; }

        /// <summary>The game time up to which today's total has been stored.</summary>
        public float DailyMark { get; set; }

        public string? Uuid { get; set; }

        public string? Adid { get; set; }

        public DateTime? InstallTime { get; set; }

        public string? InstallVersion { get; set; }

        public string OldVersion { get; set; } = "";

        public string CurrentVersion { get; set; } = "";

        public Queue<float> FpsHistory { get; } = [];
    }
}
