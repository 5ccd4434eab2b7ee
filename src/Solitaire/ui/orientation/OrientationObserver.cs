/*
 * Compares the screen's reported orientation with the adopted one on every update and starts a
 * switch when they differ. A switch stores the new value, sets the camera's resolution, waits for
 * the screen's dimensions to agree and only then tells listeners and handlers. Adopted
 * orientation, lock flag and listeners live in the app's state, which the static members and
 * instances share.
 */
using System.Collections;

namespace Solitaire.Ui;

/// <summary>Keeps the game in portrait or landscape left, and announces a switch once the screen has really turned.</summary>
public sealed class OrientationObserver : Component
{
    private static readonly Vector2 PortraitResolution = new(640, 960);
    private static readonly Vector2 LandscapeResolution = new(960, 640);

    public static event Action<ScreenOrientation>? onChange { add => Live.onChange += value; remove => Live.onChange -= value; }

    public static ScreenOrientation Orientation => Live.orientation;

    private static State Live => App.Current.State<State>();

    /// <summary>The screen's orientation is always a real one, never automatic or undetermined.</summary>
    public static bool IsPortrate() =>
        Live.androidLock || App.Current.Screen.Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public static void UpdateCamResolution(ScreenOrientation ori)
    {
        var camera = App.Current.Stage.MainCamera;
        Debugger.Assert(camera is not null);
        if (camera is SpriteCamera { Settings: var settings }
            && ori is ScreenOrientation.Portrait or ScreenOrientation.LandscapeLeft)
        {
            settings.NativeResolution = ori == ScreenOrientation.Portrait ? PortraitResolution : LandscapeResolution;
        }
    }

    /// <summary>Forbids or allows automatic rotation. The system's own lock cannot be lifted.</summary>
    public static void OrientationLock(bool isLock)
    {
        var screen = App.Current.Screen;
        if (isLock)
        {
            screen.AllowedRotations = Rotations.None;
        }
        else if (!Live.androidLock)
        {
            (screen.AllowedRotations, screen.Mode) = (Rotations.All, ScreenOrientation.AutoRotation);
        }
    }

    public void UpdateAndroidScreenLock()
    {
        var isLocked = App.FindKit<INativeExtension>()?.isRotationLock() ?? false;
        // Leaving early when nothing changed keeps a mere focus change from re-allowing rotation
        // that a caller has forbidden.
        if (isLocked == Live.androidLock)
        {
            return;
        }

        // The flag is assigned before the call runs, because OrientationLock(false) restores
        // rotation only if it already reads false.
        OrientationLock(Live.androidLock = isLocked);
        if (isLocked && Orientation != ScreenOrientation.Portrait)
        {
            setOrientation(App.Screen.Mode = ScreenOrientation.Portrait);
        }
    }

    protected override void OnCreated()
    {
        // A LandscapeRight reading leaves the camera as it is; unless the lock forces portrait,
        // the first update then finds LandscapeLeft wanted and switches.
        UpdateCamResolution(Live.orientation = App.Screen.Orientation);
        UpdateAndroidScreenLock();
    }

    protected override void OnUpdate()
    {
        var wanted = IsPortrate() ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        if (wanted != Orientation)
        {
            setOrientation(wanted);
        }
    }

    protected override void OnFocus(bool focused) => UpdateAndroidScreenLock();

    /// <summary>
    /// The argument is evaluated before the routine starts, so the next update already sees the new
    /// orientation and does not start a second switch.
    /// </summary>
    private void setOrientation(ScreenOrientation ori) => StartRoutine(checkOrientationComplete(Live.orientation = ori));

    private IEnumerator checkOrientationComplete(ScreenOrientation ori)
    {
        UpdateCamResolution(ori);
        // The yield follows the test, so listeners hear of the switch a frame after the dimensions
        // agree, even if they agreed from the start.
        for (var hasTurned = false; !hasTurned;)
        {
            hasTurned = ori == ScreenOrientation.Portrait ? App.Screen.IsPortrait : App.Screen.Height < App.Screen.Width;
            yield return null;
        }

        Live.onChange?.Invoke(ori);
        Scene.SendMessage<IHandlerBase>("OnOrientationChanged", ori);
    }

    private sealed class State
    {
        public Action<ScreenOrientation>? onChange;
        public ScreenOrientation orientation;
        public bool androidLock;
    }
}
