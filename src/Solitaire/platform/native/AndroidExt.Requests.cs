/*
 * Sends the requests whose answers come later, such as alerts, shares, photos and permissions.
 * Each one stores its callback in Live, has Ask set a fresh listener, and then calls the
 * extension. The host's answer goes through Post to the main thread, where Answer empties the slot
 * and calls the callback. Without an extension nothing is sent and no answer comes, except that
 * sharing a picture falls back to its text form.
 */
namespace Qarix.Native;

// One request of each kind can wait for its answer.
[WritesFiles]
public static partial class AndroidExt
{
    private const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    /// <summary>
    /// One fixed name, so each shared picture overwrites the one before it.
    /// </summary>
    private const string SharedPictureName = "shot.png";

    /// <summary>
    /// An alert that still waits for its answer blocks the next, whose callback is never called.
    /// Only a callback that is not null holds the slot, and nothing is stored when there is no
    /// extension.
    /// </summary>
    public static void ShowAlert(string title, string message, string positive, string negative, Action<bool>? callback)
    {
        if (Live._alertCallback is not null)
        {
            Log.Info("alertCallBack is not null!! 2nd call is ignored..");
        }
        else if (Extension is not null)
        {
            (Live._alertCallback, Live._positiveButton) = (callback, positive);
            // The host reports the label that was pressed, and only the stored positive one counts
            // as true. With "Yes" and "No", pressing "Yes" gives true, while "No" or a cancel
            // gives false.
            Ask(new()
            {
                onAlertButtonClicked = label => Post(
                    $"alertButtonClickedEvent: {label}", () => Answer(ref Live._alertCallback, label == Live._positiveButton)),
                onAlertButtonCanceled = () => Post("alertCanceledEvent", () => Answer(ref Live._alertCallback, false)),
            })?.showAlert(title, message, positive, negative);
        }
    }

    [LeavesTheGame]
    public static void ShowShare(string title, string message) => Extension?.showShare(title, message);

    [LeavesTheGame]
    public static void ShowShare(string title, string message, Action<bool>? callback)
    {
        // A newer share takes the slot from one that still waits, unlike an alert. It is stored
        // before the request goes out, since the answer may come on another thread at once.
        Live._showShareCallback = callback;
        Ask(new()
        {
            onShareClosed = isCanceled => Post("shareClosedEvent", () => Answer(ref Live._showShareCallback, isCanceled)),
        })?.showShare(title, message);
    }

    [LeavesTheGame]
    public static void ShowShare(string title, string message, Texture picture, Action<bool>? callback) =>
        HasImageSharePermission(isGranted =>
        {
            // The file is written only once permission is settled. A picture that could not be
            // written arrives as null, and the title and message are still offered.
            if (isGranted)
            {
                Extension?.SharePicture(title, message, WriteForSharing(picture));
            }
            else
            {
                ShowShare(title, message, callback);
            }
        });

    [LeavesTheGame]
    public static void TakePhoto(int width, int height, string fileName, Action<string>? callback)
    {
        // Success passes on the path. A cancel is only logged, so a caller must not count on being
        // called back.
        Live._takePhotoCallback = callback;
        Ask(new()
        {
            onTakePhotoSucceeded = path =>
                Post($"takePhotoSucceededEvent: {path}", () => Answer(ref Live._takePhotoCallback, path)),
            onTakePhotoCanceled = () => Post("takePhotoCanceledEvent: "),
        })?.takePhoto(width, height, fileName);
    }

    [LeavesTheGame]
    public static void SelectAlbum(int width, int height, string fileName, Action<string>? callback)
    {
        // Works as TakePhoto does, with a slot of its own, so a photo and an album request do not
        // replace each other's callback.
        Live._selectAlbumCallback = callback;
        Ask(new()
        {
            onSelectAlbumSucceeded = path =>
                Post($"selectAlbumSucceededEvent: {path}", () => Answer(ref Live._selectAlbumCallback, path)),
            onSelectAlbumCanceled = () => Post("selectAlbumCanceledEvent: "),
        })?.selectAlbum(width, height, fileName);
    }

    public static void GrantPermission(string permission, Action<int>? callback)
    {
        Debugger.Log($"AndroidExt.GrantPermission : {permission}");
        // Replaces a callback that still waits. The host's number is passed on as it comes, to be
        // compared with the values of Permission.
        Live._permissionGrantedCallback = callback;
        Ask(new()
        {
            onPermissionGranted = state => TaskManager.ExecuteOnMainThread(() =>
            {
                Debugger.Log($"AndroidExt.PermissionRequestCallback : permissionGranted - {state}");
                Answer(ref Live._permissionGrantedCallback, state);
            }),
        })?.grantPermission(permission);
    }

    /// <summary>
    /// Only MayAsk puts the question to the player, and then runs later, on the main thread. For
    /// any other state it runs before this method returns, with true for Granted alone.
    /// </summary>
    private static void HasImageSharePermission(Action<bool> then)
    {
        Debugger.Log($"AndroidExt.HasImageSharePermission : permissionKey - {StoragePermission}");
        var state = HasPermission(StoragePermission);
        if (state == Permission.MayAsk)
        {
            GrantPermission(StoragePermission, answer => then(answer == Permission.Granted));
        }
        else
        {
            then(state == Permission.Granted);
        }
    }

    private static Uri? WriteForSharing(Texture picture)
    {
        // The data folder is made absolute first, because both resolving the name against it and
        // building the Uri need a full path.
        var path = Path.GetFullPath(SharedPictureName, Path.GetFullPath(Launch.Current.DataFolder));
        try
        {
            AtomicFile.Write(path, picture.ToPng());
            return new Uri(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture to share could not be written: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The listener must be in place before the request is made, as the host answers to the one set
    /// last. The returned null lets the caller's ?. skip the request.
    /// </summary>
    private static INativeExtension? Ask(NativeInterfaceManager listener)
    {
        Extension?.setListener(listener);
        return Extension;
    }

    /// <summary>
    /// The line is logged on the main thread just before the work; without work, logging is all
    /// that happens.
    /// </summary>
    private static void Post(string line, Action? work = null) => TaskManager.ExecuteOnMainThread(() =>
    {
        Log.Info(line);
        work?.Invoke();
    });

    // Cleared first, so that the callback may make the next request, and one that fails blocks none.
    private static void Answer<T>(ref Action<T>? pending, T answer) => Interlocked.Exchange(ref pending, null)?.Invoke(answer);
}
