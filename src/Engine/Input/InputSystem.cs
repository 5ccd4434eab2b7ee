namespace Engine.Input;

/// <summary>Plays the host's input to the scene at the start of a frame, step by step, so that none is lost.</summary>
public sealed class InputSystem
{
    /// <summary>How far, in screen pixels, a press may slip and still be a click.</summary>
    public const float ClickSlop = 14;

    private readonly App _app;
    private readonly Queue<Action> _pending = new();
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<int, Vector2> _fingers = [];
    private int? _leadFinger;
    private Vector2 _pressedAt;

    internal InputSystem(App app)
    {
        _app = app;
        Hits = new HitTester(app.Stage);
        Items = new UIManager(app);
        Canvas = new CanvasInput();
    }

    /// <summary>A press has begun, anywhere, curtains or not.</summary>
    public event Action? AnyPress;

    /// <summary>Every frame, once its input has been played.</summary>
    public event Action? Updated;

    public HitTester Hits { get; }

    /// <summary>The dispatcher for sprite UI items.</summary>
    public UIManager Items { get; }

    /// <summary>The dispatcher for canvas elements.</summary>
    public CanvasInput Canvas { get; }

    /// <summary>This frame's steps of all presses, in order; a held finger that did nothing has a stationary one.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Where the pointer was last seen, pressed or not.</summary>
    public Vector2 Position { get; private set; }

    public bool IsPressed => _leadFinger is not null;

    public bool WasEscapeReleased { get; private set; }

    /// <summary>For modal panels: the last one listed gets the Escape key, and nothing else hears of it.</summary>
    public List<Action> EscapeTakers { get; } = [];

    /// <summary>This frame's notches of the wheel; positive is away from the user.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>While false, further fingers are ignored. Items and canvas elements always follow the first alone.</summary>
    public bool IsMultiTouch { get; set; } = true;

    public void Press(Vector2 at, int finger = 0) => _pending.Enqueue(() => OnPress(at, finger));

    public void Move(Vector2 to, int finger = 0) => _pending.Enqueue(() => OnMove(to, finger));

    public void Release(Vector2 at, int finger = 0) => _pending.Enqueue(() => OnEnd(at, finger, TouchPhase.Ended));

    public void Wheel(float notches) => _pending.Enqueue(() => OnWheel(notches));

    public void ReleaseEscape() => _pending.Enqueue(() =>
    {
        WasEscapeReleased |= EscapeTakers.Count == 0;
        EscapeTakers.LastOrDefault()?.Invoke();
    });

    /// <summary>Types into the selected input field; "\b" takes a character back and "\n" ends the editing.</summary>
    public void Type(string text) => _pending.Enqueue(() => Canvas.Selected.OrNull()?.Get<InputField>()?.Type(text));

    /// <summary>Ends all presses without a click.</summary>
    public void CancelPress() => _pending.Enqueue(() =>
    {
        foreach (var (finger, at) in _fingers.ToArray())
        {
            OnEnd(at, finger, TouchPhase.Canceled);
        }
    });

    internal void Update()
    {
        _touches.Clear();
        (WasEscapeReleased, WheelDelta) = (false, 0);
        while (_pending.TryDequeue(out var step))
        {
            _app.Guard(step);
        }

        foreach (var (finger, at) in _fingers)
        {
            NoteIfResting(finger, at);
        }

        _app.Guard(static input => input.Items.Update(input._touches), this);
        foreach (var listener in Delegate.EnumerateInvocationList(Updated))
        {
            _app.Guard(listener);
        }
    }

    private void NoteIfResting(int finger, Vector2 at)
    {
        if (!_touches.Exists(touch => touch.Finger == finger))
        {
            _touches.Add(new Touch(finger, TouchPhase.Stationary, at));
        }
    }

    private void OnPress(Vector2 at, int finger)
    {
        if (_fingers.ContainsKey(finger) || (!IsMultiTouch && _fingers.Count > 0))
        {
            return;
        }

        var touch = Note(finger, TouchPhase.Began, at);
        if (_leadFinger is null)
        {
            (_leadFinger, _pressedAt, Position) = (finger, at, at);

            // What the press lands on is settled before anyone who hears of it can change the scene.
            var hit = Hits.First(at);
            _app.Guard(AnyPress);
            Items.Press(touch, hit);
            Canvas.Press(at, hit);
        }
    }

    private void OnMove(Vector2 to, int finger)
    {
        var touch = _fingers.ContainsKey(finger) ? Note(finger, TouchPhase.Moved, to) : new Touch(finger, TouchPhase.Moved, to);
        if (finger == (_leadFinger ?? 0))
        {
            Position = to;
            var hit = IsPressed ? HitWithSlop(to) : Hits.First(to);
            Items.Move(touch, hit);
            Canvas.Move(to, hit);
        }
    }

    private void OnEnd(Vector2 at, int finger, TouchPhase phase)
    {
        if (!_fingers.ContainsKey(finger))
        {
            return;
        }

        var touch = Note(finger, phase, at);
        _fingers.Remove(finger);
        if (finger == _leadFinger)
        {
            (_leadFinger, Position) = (null, at);
            var hit = phase == TouchPhase.Ended ? HitWithSlop(at) : null;
            Items.Release(touch, hit);
            Canvas.Release(at, hit);
        }
    }

    private void OnWheel(float notches)
    {
        WheelDelta += notches;
        var target = Hits.First(Position)?.Owner.Ancestors().SelectMany(item => item.Components);
        target?.Where(component => component.IsLive).OfType<IWheelListener>().FirstOrDefault()?.OnWheel(notches);
    }

    private Component? HitWithSlop(Vector2 at) => Hits.First(Vector2.Distance(at, _pressedAt) <= ClickSlop ? _pressedAt : at);

    private Touch Note(int finger, TouchPhase phase, Vector2 at)
    {
        _touches.Add(new Touch(finger, phase, at, at - _fingers.GetValueOrDefault(finger, at)));
        _fingers[finger] = at;
        return _touches[^1];
    }
}
