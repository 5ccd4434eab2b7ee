using System.Collections;

namespace Solitaire.Ui;

/// <summary>Watches the screen's size and the way the device is held, and announces changes.</summary>
public sealed class OrientationSensor : Component
{
    /// <summary>A change that nobody listens to is kept for the first listener.</summary>
    public static event Action<Vector2>? onChangeResolution { add => Live.Resized += value; remove => Live.Resized -= value; }

    public static event Action<DeviceOrientation>? onChangeOrientation
    {
        add => Live.Turned += value;
        remove => Live.Turned -= value;
    }

    public static ScreenOrientation lastOrientation => Live.LastOrientation;

    public static bool IsPortrait => App.Current.Screen.IsPortrait;

    private static Readings Live => App.Current.State<Readings>();

    public static ScreenOrientation ConvertScreenOrientation(DeviceOrientation device) => device switch
    {
        DeviceOrientation.LandscapeRight => ScreenOrientation.LandscapeRight,
        DeviceOrientation.LandscapeLeft => ScreenOrientation.LandscapeLeft,
        DeviceOrientation.Portrait => ScreenOrientation.Portrait,
        _ => IsPortrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeRight,
    };

    protected override void OnStarted() => StartRoutine(CheckForChange());

    // The routine ends with this sensor, and leaves any other one polling.
    private IEnumerator CheckForChange()
    {
        var (live, screen) = (Live, App.Screen);
        (live.resolution, live.orientation) = (screen.Size, screen.Device);
        while (true)
        {
            live.Poll(screen);
            yield return null;
        }
    }

    private sealed class Readings
    {
        public Vector2 resolution;
        public DeviceOrientation orientation;

        public event Action<Vector2>? Resized;

        public event Action<DeviceOrientation>? Turned;

        public ScreenOrientation LastOrientation { get; private set; }

        public void Poll(Screen screen)
        {
            if (screen.Size != resolution && Resized is not null)
            {
                Announce(Resized, resolution = screen.Size);
            }

            if (screen.Device is not (DeviceOrientation.Undetermined or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown)
                && screen.Device != orientation)
            {
                LastOrientation = ConvertScreenOrientation(orientation = screen.Device);
                Announce(Turned, orientation);
            }
        }

        // One failing listener must not end the polling, or no screen would ever turn again.
        private static void Announce<T>(Action<T>? listeners, T value)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            {
                App.Current.Guard(listener, value);
            }
        }
    }
}
