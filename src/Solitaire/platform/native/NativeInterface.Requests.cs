using Qarix.Native;

namespace Qarix;

// What may take the player out of the game sets a recover point first. Callbacks run on the main thread.
public static partial class NativeInterface
{
    public static bool CanOpenURL(string url) => AndroidExt.CanOpenURL(url);

    [LeavesTheGame]
    public static void OpenURL(string url) => Leave("openurl", () => AndroidExt.OpenURL(url));

    [LeavesTheGame]
    public static void OpenReviewPage(string appid) => Leave("openReviewPage", () => AndroidExt.OpenReviewPage(appid));

    [LeavesTheGame]
    public static void OpenStore(string appid) => AndroidExt.OpenStore(appid);

    [LeavesTheGame]
    public static void ShowWebPage(string url) => Leave("webpage", () => AndroidExt.ShowWebPage(url));

    [LeavesTheGame]
    public static void ChoosePhotoAlbum(Action<Texture?>? callback) =>
        Leave("photoalbum", () => AndroidExt.ChoosePhotoAlbum(callback));

    public static void SystemAlert(string title, string message, string positive, string? negative, Action<bool>? callback) =>
        Leave("alert", () => AndroidExt.ShowAlert(title, message, positive, negative ?? "", callback));

    public static void ShowAlert(string title, string message, string positive, Action<bool>? callback) =>
        ShowAlert(title, message, positive, "", callback);

    /// <summary>The callback learns whether the positive button was pressed. While it waits, other alerts are dropped.</summary>
    public static void ShowAlert(string title, string message, string positive, string negative, Action<bool>? callback) =>
        Leave("showalert", () => AndroidExt.ShowAlert(title, message, positive, negative, callback));

    [LeavesTheGame]
    public static void ShowShare(string title, string message) => Leave("showshare", () => AndroidExt.ShowShare(title, message));

    /// <summary>The callback learns whether the share was cancelled.</summary>
    [LeavesTheGame]
    public static void ShowShare(string title, string message, Action<bool>? callback) =>
        Leave("showshare", () => AndroidExt.ShowShare(title, message, callback));

    /// <summary>Calls back only when the picture is not allowed and the text is shared in its place.</summary>
    [LeavesTheGame]
    public static void ShowShare(string title, string message, Texture picture, Action<bool>? callback) =>
        Leave("showshare", () => AndroidExt.ShowShare(title, message, picture, callback));

    [LeavesTheGame]
    public static void TakePhoto(int width, int height, string fileName, Action<string>? callback) =>
        Leave("takephoto", () => AndroidExt.TakePhoto(width, height, fileName, callback));

    [LeavesTheGame]
    public static void SelectAlbum(int width, int height, string fileName, Action<string>? callback) =>
        Leave("selectalbum", () => AndroidExt.SelectAlbum(width, height, fileName, callback));

    public static void GrantPermission(string permission, Action<int>? callback) =>
        AndroidExt.GrantPermission(permission, callback);

    private static void Leave(string recoverPoint, Action request)
    {
        Platform.SetRecoverPoint(recoverPoint);
        request();
    }
}
