/*
 * Gives a program without a device the same kind of calls as AndroidExt, with nothing behind most
 * of them. Questions get constants, requests mostly have empty bodies, and no state is kept. The
 * few methods that do something read the screen's density, open a web page, log an error or answer
 * a photo request with null.
 */
namespace Qarix.Native;

/// <summary>The twin of <see cref="AndroidExt"/> for a build without a device: fixed answers, and no callbacks.</summary>
public static class DummyExt
{
    public static bool IsMusicPlaying() => false;

    public static string GetCurrentLocaleID() => "KR";

    public static string GetBundleVersion() => "1.0";

    /// <summary>
    /// Not the same text as AndroidExt gives when it has no device, so the two cannot be compared
    /// as equal.
    /// </summary>
    public static string GetBundleIdentifier() => "com.qarix.platform";

    public static string VendorIdentifier() => AndroidExt.NoIdentifier;

    public static string AdvertiserIdentifier() => AndroidExt.NoIdentifier;

    public static Vector2 GetContentSize() => Vector2.Zero;

    public static Vector2 GetDeviceSize() => Vector2.Zero;

    /// <summary>
    /// Read from the current screen, the same source that NativeInterface uses off a device.
    /// </summary>
    public static float GetScreenDPI() => App.Current.Screen.Dpi;

    /// <summary>
    /// The same height for every AdSize, where AndroidExt without an extension gives 0.
    /// </summary>
    public static int GetBannerHeightInPixel(AdSize size) => 60;

    public static float GetUsedMemoryByMegabytes() => 0;

    /// <summary>
    /// AndroidExt answers false without an extension, so code that branches on this takes the other
    /// way here. The same goes for HasCamera.
    /// </summary>
    public static bool CanOpenURL(string url) => true;

    public static bool HasCamera() => true;

    /// <summary>
    /// A caller that asks only on MayAsk will not go on to GrantPermission.
    /// </summary>
    public static int HasPermission(string permission) => Permission.Refused;

    public static bool IsCloudAvailable() => false;

    public static bool SaveUserDataToCloud() => false;

    public static bool LoadUserDataFromCloud() => false;

    [LeavesTheGame]
    public static void ShowWebPage(string url) => Links.Open(url);

    public static void SystemAlert(string title, string message, string positive, string? negative, Action<bool>? callback) =>
        Log.Error("DummyExt.SystemAlert Fail : Not Impl.");

    public static void ChoosePhotoAlbum(Action<Texture?>? callback)
    {
        Log.Error("ChoosePhotoAlbum is not implemented here");
        // Null tells the caller that no picture was chosen, so one that waits for an answer still
        // gets it.
        Platform.SafeCallback(callback, null);
    }

    /// <summary>
    /// From here on the requests do nothing. Callbacks passed to them are not called, so no caller
    /// may wait for one.
    /// </summary>
    public static void OpenURL(string url) { }

    public static void OpenStore(string appid) { }

    public static void OpenReviewPage(string appid) { }

    public static void ShowShare(string title, string message) { }

    public static void ShowShare(string title, string message, Action<bool>? callback) { }

    public static void ShowShare(string title, string message, Texture picture, Action<bool>? callback) { }

    public static void TakePhoto(int width, int height, string fileName, Action<string>? callback) { }

    public static void SelectAlbum(int width, int height, string fileName, Action<string>? callback) { }

    public static void GrantPermission(string permission, Action<int>? callback) { }

    public static void ShowAlert(string title, string message, string positive, Action<bool>? callback) { }

    public static void ShowAlert(string title, string message, string positive, string negative, Action<bool>? callback) { }

    public static void InitWebReloadManager() { }
}
