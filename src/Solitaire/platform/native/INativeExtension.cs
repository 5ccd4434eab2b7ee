namespace Solitaire.Platform;

/// <summary>What the host does for the game. A request is answered, on any thread, to the listener set just before it.</summary>
public interface INativeExtension
{
    bool init();

    void setListener(NativeInterfaceManager listener);

    void SetListener(MemoryReporter listener);

    Vector2 GetDeviceSize();

    int GetBannerHeightInPixel(AdSize size);

    /// <summary>The memory in use, in megabytes.</summary>
    long getPSS();

    bool isRotationLock();

    bool CanOpenURL(string url);

    [LeavesTheGame]
    void OpenURL(string url);

    [LeavesTheGame]
    void OpenStore(string appid);

    /// <summary>With an empty negative label there is only one button.</summary>
    void showAlert(string title, string message, string positive, string negative);

    [LeavesTheGame]
    void showShare(string title, string message);

    /// <summary>Offers a PNG file, if there is one, to other programs. Nothing is answered.</summary>
    [LeavesTheGame]
    void SharePicture(string title, string message, Uri? file);

    [LeavesTheGame]
    void takePhoto(int width, int height, string fileName);

    [LeavesTheGame]
    void selectAlbum(int width, int height, string fileName);

    void grantPermission(string permission);

    /// <returns>One of <see cref="Permission"/>, or anything else for one that is not to be asked for.</returns>
    int HasPermission(string permission);

    [LeavesTheGame]
    void makePlusOneButton(string url, int annotation, int size, int x, int y);

    void removePlusOneButton();

    int GetMediaVolume();

    void SetMediaVolume(int volume);
}
