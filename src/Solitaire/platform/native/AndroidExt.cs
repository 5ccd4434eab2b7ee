/*
 * Answers questions about the device and passes simple orders to the host. Facts come from the
 * IDevice kit and actions from INativeExtension; each is looked up anew on every use, and either
 * may be absent. A missing kit yields a fixed answer such as 0, false or a zero vector, and an
 * order without an extension does nothing. What must outlast a call, namely the country and the
 * waiting callbacks, lives in State, held by the current App.
 */
namespace Qarix.Native;

/// <summary>The device side of <see cref="NativeInterface"/>. Without a host's bridge it has fixed answers.</summary>
public static partial class AndroidExt
{
    /// <summary>
    /// Stands for "no id" in place of null. NativeInterface compares with it to choose a
    /// substitute, so callers must not take it for a real id.
    /// </summary>
    public const string NoIdentifier = "empty";

    /// <summary>
    /// Depends on IDevice alone; an extension may be present or missing either way.
    /// </summary>
    public static bool IsOnDevice => Device is not null;

    private static IDevice? Device => App.Current.FindKit<IDevice>();

    private static INativeExtension? Extension => App.Current.FindKit<INativeExtension>();

    private static State Live => App.Current.State<State>();

    /// <returns>False when the extension cannot do its work.</returns>
    public static bool Init() => Extension?.init() ?? false;

    public static bool IsMusicPlaying() => false;

    /// <summary>
    /// A country, once found, is kept for good, while an empty one is asked for again at each call.
    /// "KR" is used only when there is no device; a device that names no country gives an empty
    /// string.
    /// </summary>
    public static string GetCurrentLocaleID()
    {
        // Every log line asks for the country, so a machine that has none must not say so each time.
        if (string.IsNullOrEmpty(Live._locale) && (Device?.Country ?? "KR") is var code && code != Live._locale)
        {
            // Must be stored before the line is logged: logging asks for the country again, and
            // that inner call has to find the value already there.
            Live._locale = code;
            Log.Info($"Current Locale : {code}");
        }

        // Not null here, since the first call finds null and the code read is always different
        // from it.
        return Live._locale!;
    }

    public static string GetBundleVersion() => Device?.VersionName ?? "1.0";

    public static string GetBundleIdentifier() => Device?.PackageName ?? "com.qarix.unknown";

    public static Vector2 GetContentSize() => Device?.ContentSize ?? default;

    public static Vector2 GetDeviceSize() => Extension?.GetDeviceSize() ?? default;

    public static int GetBannerHeightInPixel(AdSize size) => Extension?.GetBannerHeightInPixel(size) ?? 0;

    public static float GetUsedMemoryByMegabytes() => Extension?.getPSS() ?? 0;

    /// <returns><see cref="NoIdentifier"/> when there is none to be had.</returns>
    public static string AdvertiserIdentifier()
    {
        // This text holds when there is no device or its id is null. An exception replaces it with
        // its own message, and both ways end in the same warning and NoIdentifier.
        var problem = "this device has no advertising id";
        try
        {
            if (Device?.AdvertisingId is { } id)
            {
                return id;
            }
        }
        catch (Exception error)
        {
            problem = error.Message;
        }

        Log.Warning($"AndroidExt.AdvertiserIdentifier fail : {problem}");
        return NoIdentifier;
    }

    public static bool HasCamera()
    {
        var count = Device?.CameraCount ?? 0;
        Log.Info($"AndroidExt.Camera.getNumberOfCameras : {count}");
        return count > 0;
    }

    public static bool HasSystemFeature(string feature)
    {
        var hasIt = Device?.HasSystemFeature(feature) ?? false;
        Log.Info($"AndroidExt.hasSystemFeature for {feature} returned {hasIt}");
        return hasIt;
    }

    public static int HasPermission(string permission)
    {
        Debugger.Log($"AndroidExt.HasPermission: {permission}");
        // Without an extension the answer is Refused and not MayAsk, so HasImageSharePermission
        // goes straight to the text share and asks nothing.
        return Extension?.HasPermission(permission) ?? Permission.Refused;
    }

    public static bool CanOpenURL(string url) => Extension?.CanOpenURL(url) ?? false;

    [LeavesTheGame]
    public static void OpenURL(string url) => Extension?.OpenURL(url);

    [LeavesTheGame]
    public static void OpenStore(string appid) => Extension?.OpenStore(appid);

    /// <summary>
    /// There is no separate review request; the player lands on the app's store page.
    /// </summary>
    [LeavesTheGame]
    public static void OpenReviewPage(string appid) => OpenStore(appid);

    [LeavesTheGame]
    public static void ShowWebPage(string url) => Log.Error("ShowWebPage need Etcetera Module Installed");

    [LeavesTheGame]
    public static void ChoosePhotoAlbum(Action<Texture?>? callback) =>
        Log.Error("ChoosePhotoAlbum need Etcetera Module Installed");

    [LeavesTheGame]
    public static void MakePlusOneButton(string url, int annotation, int size, int x, int y) =>
        Extension?.makePlusOneButton(url, annotation, size, x, y);

    public static void RemovePlusOneButton() => Extension?.removePlusOneButton();

    public static int GetMediaVolume() => Extension?.GetMediaVolume() ?? 0;

    public static void SetMediaVolume(int volume) => Extension?.SetMediaVolume(volume);

    /// <summary>
    /// Cloud saving is answered with false here and in the two methods below, whatever the host
    /// offers.
    /// </summary>
    public static bool IsCloudAvailable() => false;

    public static bool SaveUserDataToCloud() => false;

    public static bool LoadUserDataFromCloud() => false;

    public static void InitWebReloadManager() => Debugger.Log("AndroidExt.InitWebGLManager no implemented");

    /// <summary>
    /// These must stay fields, because Answer takes the callbacks by reference to empty them in one
    /// step. A null callback means that nobody waits for that answer.
    /// </summary>
    private sealed class State
    {
        public Action<bool>? _alertCallback;
        public Action<bool>? _showShareCallback;
        public Action<string>? _takePhotoCallback;
        public Action<string>? _selectAlbumCallback;
        public Action<int>? _permissionGrantedCallback;
        /// <summary>
        /// The positive label of the latest alert sent, needed when the host names the button
        /// pressed.
        /// </summary>
        public string _positiveButton = "";
        /// <summary>
        /// Null until first asked for, and empty while the device names no country.
        /// </summary>
        public string? _locale;
    }
}
