/*
 * Presents one layout's toggle groups as typed values, so that the settings handler need not know
 * about indices. Reading or setting a property goes straight to the group's selected index, and
 * nothing is stored here. In the other direction, OnStarted turns each group's toggle into an
 * event of this class, which SettingPopupHandler listens to while the popup is open.
 */
namespace Solitaire.Play;

/// <summary>The switches of one layout of the settings.</summary>
public sealed class SettingUIController : Component
{
    /// <summary>
    /// The place of "On" among the options that SettingPopupTemplate passes; index 0 is off.
    /// </summary>
    private const int On = 1;

    public required ToggleGroupController rotation;
    public required ToggleGroupController sound;
    public required ToggleGroupController cardAnimation;
    public required ToggleGroupController notification;
    public required ToggleGroupController hint;
    public required RectLayout background;
    public required CanvasScaler canvasScaler;

    /// <summary>The background's bottom margin as designed.</summary>
    public float offsetMinY;

    public event Action<bool>? onChangeSound;
    public event Action<bool>? onChangeCardAnimation;
    public event Action<bool>? onChangeNotification;
    public event Action<bool>? onChangeHint;
    public event Action<ROTATION>? onChangeRotation;

    /// <summary>Numbered as <see cref="ORIENTATION_TYPE"/> is.</summary>
    public enum ROTATION
    {
        /// <summary>
        /// The numbers serve both as the toggle's indices and, by a cast, as the stored
        /// orientation, so reordering them would change what existing records mean.
        /// </summary>
        AUTO,
        PORTRAIT,
        LANDSCAPE,
    }

    public ROTATION Rotation { get => (ROTATION)rotation.SelectedIndex; set => rotation.SelectedIndex = (int)value; }

    public bool Sound { get => IsOn(sound); set => Switch(sound, value); }

    public bool CardAnimation { get => IsOn(cardAnimation); set => Switch(cardAnimation, value); }

    public bool Notification { get => IsOn(notification); set => Switch(notification, value); }

    public bool Hint { get => IsOn(hint); set => Switch(hint, value); }

    /// <summary>Lifts the background's bottom edge clear of the banner.</summary>
    public void SetBottomOffset()
    {
        // The sum starts from the designed margin and not from the present one, so repeated calls
        // do not add up.
        var bottom = BannerTool.GetBannerHeightPixelInCanvas(canvasScaler) + offsetMinY;
        background.Margins = background.Margins with { Bottom = bottom };
    }

    protected override void OnStarted()
    {
        rotation.onToggle += index => onChangeRotation?.Invoke((ROTATION)index);
        sound.onToggle += index => onChangeSound?.Invoke(index == On);
        cardAnimation.onToggle += index => onChangeCardAnimation?.Invoke(index == On);
        notification.onToggle += index => onChangeNotification?.Invoke(index == On);
        hint.onToggle += index => onChangeHint?.Invoke(index == On);
        // The margin has to be read before SetBottomOffset first changes it, or the banner's
        // height would be counted in twice.
        offsetMinY = background.Margins.Bottom;
    }

    private static bool IsOn(ToggleGroupController group) => group.SelectedIndex == On;

    private static void Switch(ToggleGroupController group, bool isOn) => group.SelectedIndex = isOn ? On : 0;
}
