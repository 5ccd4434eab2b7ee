/*
 * Turns the touches of each frame into static events and limits how often the back key is
 * reported. One finger is followed from its Began to its Ended or Canceled, and others are ignored
 * meanwhile. Subscribers are kept in the application's state and not in this component, so
 * subscribing does not need an instance.
 */
namespace Solitaire.Ui;

/// <summary>Reports the first finger, in screen pixels, and the back key. A paused game hears nothing.</summary>
public sealed class InputManager : SceneSingleton<InputManager>
{
    /// <summary>The least game seconds between two back-key events.</summary>
    public const float timeEscapeInterval = 0.6f;

    private bool buttonDown;
    private int _finger;
    private Vector3 mousePosition;
    private double timeEscape;

    public static event Action<Vector3>? onMouseDown { add => Live.Down += value; remove => Live.Down -= value; }

    public static event Action<Vector3>? onMouseUp { add => Live.Up += value; remove => Live.Up -= value; }

    /// <summary>Every frame while the finger is down, with where it was before this frame.</summary>
    public static event Action<Vector3>? onMousePress { add => Live.Press += value; remove => Live.Press -= value; }

    public static event Action<Vector3>? onMouseDrag { add => Live.Drag += value; remove => Live.Drag -= value; }

    public static event Action? onEscape { add => Live.Escape += value; remove => Live.Escape -= value; }

    private static Listeners Live => App.Current.State<Listeners>();

    /// <summary>
    /// Only tests, and leaves the interval running. After an event at 10.0 s, a release at 10.4 s
    /// is dropped and one at 10.7 s counts.
    /// </summary>
    public bool CheckAndroidEscapeKeyState() => App.Input.WasEscapeReleased && App.Clock.Time - timeEscape > timeEscapeInterval;

    /// <summary>
    /// Starts the interval anew, which silences the back key for the next 0.6 game seconds.
    /// </summary>
    public void ResetAndroidEscapeKeyState() => timeEscape = App.Clock.Time;

    protected override void OnUpdate()
    {
        if (App.Clock.Scale > 0)
        {
            UpdateMouseProcess();
            UpdateKeyProcess();
        }
    }

    private void UpdateMouseProcess()
    {
        var (touches, before) = (App.Input.Touches, mousePosition);
        for (var i = 0; i < touches.Count; i++)
        {
            var (finger, phase, position, _) = touches[i];
            // A second finger cannot take over, but a new Began of the followed finger restarts
            // the press.
            if (phase == TouchPhase.Began && (!buttonDown || finger == _finger))
            {
                (buttonDown, _finger, mousePosition) = (true, finger, position.WithZ(0));
                Live.Down?.Invoke(mousePosition);
            }
            else if (phase is TouchPhase.Ended or TouchPhase.Canceled && buttonDown && finger == _finger)
            {
                (buttonDown, mousePosition) = (false, position.WithZ(0));
                Live.Up?.Invoke(mousePosition);
            }
        }

        if (buttonDown && App.Input.IsPressed)
        {
            // Press goes out before the position is refreshed, and Drag after it, so a listener to
            // both gets the old and then the new position.
            Live.Press?.Invoke(mousePosition);
            mousePosition = App.Input.Position.WithZ(0);
            if (mousePosition != before)
            {
                Live.Drag?.Invoke(mousePosition);
            }
        }
    }

    private void UpdateKeyProcess()
    {
        if (CheckAndroidEscapeKeyState())
        {
            // The interval restarts before the listeners run, so one that calls
            // CheckAndroidEscapeKeyState gets false.
            ResetAndroidEscapeKeyState();
            Live.Escape?.Invoke();
        }
    }

    private sealed class Listeners
    {
        public Action<Vector3>? Down { get; set; }

        public Action<Vector3>? Up { get; set; }

        public Action<Vector3>? Press { get; set; }

        public Action<Vector3>? Drag { get; set; }

        public Action? Escape { get; set; }
    }
}
