/*
 * Connects the host's calls to the delegates that a request fills in. AndroidExt makes a new one
 * for each request and sets only the answers that request can get. Nothing here changes threads: a
 * delegate runs on the thread the host calls from, so it must move to the main thread itself.
 */
namespace Solitaire.Platform;

/// <summary>Takes the host's answer to one request, on any thread, and passes it to whichever callbacks are set.</summary>
public sealed class NativeInterfaceManager
{
    /// <summary>
    /// Left null, a delegate makes its answer vanish without an error.
    /// </summary>
    public Action<string>? onAlertButtonClicked;
    public Action? onAlertButtonCanceled;
    public Action<bool>? onShareClosed;
    public Action<string>? onTakePhotoSucceeded;
    public Action? onTakePhotoCanceled;
    public Action<string>? onSelectAlbumSucceeded;
    public Action? onSelectAlbumCanceled;
    public Action<int>? onPermissionGranted;

    /// <summary>
    /// Passes the text of the button and not its position, so two buttons with the same label
    /// cannot be told apart.
    /// </summary>
    public void alertButtonClicked(string label) => onAlertButtonClicked?.Invoke(label);

    public void alertButtonCanceled() => onAlertButtonCanceled?.Invoke();

    public void showShareClosed(bool isCanceled) => onShareClosed?.Invoke(isCanceled);

    public void takePhotoSucceeded(string filePath) => onTakePhotoSucceeded?.Invoke(filePath);

    public void takePhotoCanceled() => onTakePhotoCanceled?.Invoke();

    public void selectAlbumSucceeded(string filePath) => onSelectAlbumSucceeded?.Invoke(filePath);

    public void selectAlbumCanceled() => onSelectAlbumCanceled?.Invoke();

    public void OnPermissionGranted(int granted) => onPermissionGranted?.Invoke(granted);
}
