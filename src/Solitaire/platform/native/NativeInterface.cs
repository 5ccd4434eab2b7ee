/*
 * Stands between the game and AndroidExt: most questions are handed straight on, and some answers
 * are kept or given a substitute. Country, display metrics and density are remembered in State for
 * as long as the current App lives. The identifier that must survive a restart is written to
 * Preferences instead.
 */
using Qarix.Native;

namespace Qarix;

/// <summary>The game's way to the device: facts about it, and whatever leaves the game's own screens.</summary>
public static partial class NativeInterface
{
    /// <summary>
    /// Identifiers are stored under this key on installed games; with another key, each of them
    /// would get a new one.
    /// </summary>
    private const string DeviceIdKey = "DeviceUniqueId";
    private const float SmallestTabletInches = 6;

    /// <summary>
    /// Zero means not read yet, so a reading of 0 is not kept and the next use asks again.
    /// </summary>
    public static float ScreenDPI => Live.ScreenDpi != 0 ? Live.ScreenDpi : Live.ScreenDpi = GetScreenDPI();

    /// <summary>
    /// Read once and then kept, so a later change of display is not noticed.
    /// </summary>
    public static DisplayMetrics DisplayMetrics => Live.DisplayMetrics ??= App.Current.Kit<IDevice>().DisplayMetrics;

    /// <summary>
    /// Dividing each side's pixels by its density gives inches, and the length of that vector is
    /// the diagonal. For example, 1200 x 1920 at 240 is 5 x 8 inches, about 9.4, a tablet; 1080 x
    /// 1920 at 480 is about 4.6 and is not. Off a device the metrics are not even read.
    /// </summary>
    public static bool IsTablet =>
        AndroidExt.IsOnDevice && (DisplayMetrics.Pixels / DisplayMetrics.Dpi).Length() >= SmallestTabletInches;

    /// <summary>The name of the operating system.</summary>
    public static string PlatformName => App.Current.Kit<IDevice>().PlatformName;

    private static State Live => App.Current.State<State>();

    public static bool IsMusicPlaying() => AndroidExt.IsMusicPlaying();

    /// <summary>The player's country code, such as "US"; empty when there is none. Any thread.</summary>
    public static string GetCurrentLocaleID() =>
        Live.Country.Length > 0 ? Live.Country : Live.Country = AndroidExt.GetCurrentLocaleID();

    public static string GetBundleVersion() => AndroidExt.GetBundleVersion();

    public static string GetBundleIdentifier() => AndroidExt.GetBundleIdentifier();

    public static Vector2 GetContentSize() => AndroidExt.GetContentSize();

    public static Vector2 GetDeviceSize() => AndroidExt.GetDeviceSize();

    public static bool IsCloudAvailable() => AndroidExt.IsCloudAvailable();

    public static bool HasCamera() => AndroidExt.HasCamera();

    public static int HasPermission(string permission) => AndroidExt.HasPermission(permission);

    public static float GetUsedMemoryByMegabytes() => AndroidExt.GetUsedMemoryByMegabytes();

    public static void InitWebReloadManager() => AndroidExt.InitWebReloadManager();

    public static int GetBannerHeightInPixel(AdSize size)
    {
        var pixels = AndroidExt.GetBannerHeightInPixel(size);
        Debugger.Log($"NativeInterface.GetBannerHeightInPixel : {size} => {pixels}");
        return pixels;
    }

    /// <summary>The advertising id as it was first read on this installation; a random one where the device has none.</summary>
    public static string StaticAdvertiserIdentifier()
    {
        var stored = App.Current.Preferences;
        // Only the first call chooses an identifier, and it is saved at once. Later calls return
        // the stored text even if the device's advertising id has changed since.
        if (!stored.Has(DeviceIdKey))
        {
            stored.SetString(DeviceIdKey, AdvertiserIdentifierOrNull() ?? NewIdentifier());
            stored.Save();
        }

        return stored.GetString(DeviceIdKey);
    }

    /// <summary>
    /// Asks the device each time and falls back to the profile's UUID, so the result can differ
    /// from the stored one above.
    /// </summary>
    public static string AdvertiserIdentifier() => AdvertiserIdentifierOrNull() ?? Profile.UUID;

    internal static string NewIdentifier() => $"{Guid.NewGuid()}_GUID";

    /// <summary>
    /// Turns the NoIdentifier marker into null, so that callers can name their substitute with ??.
    /// </summary>
    private static string? AdvertiserIdentifierOrNull() =>
        AndroidExt.AdvertiserIdentifier() is var id and not AndroidExt.NoIdentifier ? id : null;

    /// <summary>
    /// On a device the vertical density stands for both directions.
    /// </summary>
    private static float GetScreenDPI() => AndroidExt.IsOnDevice ? DisplayMetrics.Dpi.Y : App.Current.Screen.Dpi;

    private sealed class State
    {
        /// <summary>
        /// Empty means unknown, so GetCurrentLocaleID asks AndroidExt again until a code comes.
        /// </summary>
        public string Country { get; set; } = "";

        public DisplayMetrics? DisplayMetrics { get; set; }

        public float ScreenDpi { get; set; }
    }
}
