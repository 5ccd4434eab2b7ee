/*
 * Carries out the game's native calls on the desktop. A caller sets a listener first and then
 * makes one request; showAlert and every declined request take that listener away, so it serves a
 * single request and must be set again for the next. Alerts pass it to AlertPanel, while Decline
 * logs the refusal and posts any answer to the kits' thread.
 */
namespace Desktop.Kits;

/// <summary>Shows alerts and opens links. What a desktop lacks is answered as cancelled or refused.</summary>
internal sealed class DesktopExtension(App app, IKitThread thread) : INativeExtension
{
    private const float BannerInches = 50f / 160;
    private const float LowBannerInches = 32f / 160;
    private const int FullVolume = 15;

    private NativeInterfaceManager? _listener;

    public bool init() => true;

    public void setListener(NativeInterfaceManager listener) => _listener = listener;

    /// <summary>A desktop gives no warning of low memory.</summary>
    public void SetListener(MemoryReporter listener) { }

    public Vector2 GetDeviceSize() => app.Screen.Size;

    /// <summary>
    /// Heights in inches times dots per inch, cut to whole pixels: at 96 dpi a banner is 30 high,
    /// and a smart banner in landscape is 19. PlaceholderBanner sizes its strip from such a height.
    /// </summary>
    public int GetBannerHeightInPixel(AdSize size) =>
        (int)(app.Screen.Dpi * (size == AdSize.SmartBanner && !app.Screen.IsPortrait ? LowBannerInches : BannerInches));

    public long getPSS() => Environment.WorkingSet >> 20;

    public bool isRotationLock() => false;

    public bool CanOpenURL(string url) => Links.CanOpen(url);

    [LeavesTheGame]
    public void OpenURL(string url) => Links.Open(url);

    [LeavesTheGame]
    public void OpenStore(string appid) => Links.OpenStore(appid);

    public void showAlert(string title, string message, string positive, string negative) =>
        AlertPanel.Show(title, message, positive, negative, TakeListener());

    public void showShare(string title, string message) => Decline("Sharing", listener => listener.showShareClosed(true));

    public void SharePicture(string title, string message, Uri? file) => Decline("Sharing");

    public void takePhoto(int width, int height, string fileName) =>
        Decline("A camera", listener => listener.takePhotoCanceled());

    public void selectAlbum(int width, int height, string fileName) =>
        Decline("An album", listener => listener.selectAlbumCanceled());

    public void grantPermission(string permission) =>
        Decline(permission, listener => listener.OnPermissionGranted(Permission.Refused));

    public int HasPermission(string permission) => Permission.Refused;

    public void makePlusOneButton(string url, int annotation, int size, int x, int y) => Decline("A recommendation button");

    public void removePlusOneButton() { }

    /// <summary>The desktop's own volume is out of the game's reach.</summary>
    public int GetMediaVolume() => FullVolume;

    public void SetMediaVolume(int volume) => Decline("The system volume");

    /// <summary>
    /// The exchange reads and clears the field in one step, so two threads cannot take the same
    /// listener. With none set, a fresh manager stands in and callers need no null check.
    /// </summary>
    private NativeInterfaceManager TakeListener() => Interlocked.Exchange(ref _listener, null) ?? new();

    private void Decline(string what, Action<NativeInterfaceManager>? answer = null)
    {
        Log.Info($"{what} is not available on the desktop.");
        // Taken before posting, so that a listener set for a later request cannot receive this
        // answer. It is used up even when there is no answer to give.
        var listener = TakeListener();
        thread.Post(() => answer?.Invoke(listener));
    }
}
