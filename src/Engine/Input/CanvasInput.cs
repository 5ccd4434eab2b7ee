/*
 * Feeds each press, move and release, with the component found under the pointer, to listeners on
 * that component's object or those above it. All three first call Step, which settles hovering and
 * builds the event, and only then deal with presses and drags. A press remembers one object to
 * click and one to drag, and the two may differ. Once the pointer slips too far, the drag takes
 * over and the press ends without a click.
 */
namespace Engine.Input;

/// <summary>Turns presses on canvas graphics into the calls of the listener interfaces.</summary>
public sealed class CanvasInput
{
    private SceneObject[] _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private Vector2 _lastAt;
    private bool _isDragging;

    /// <summary>The control that was pressed last, if the last press was on one.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>Calls every live listener of a kind on an object.</summary>
    public static void Tell<T>(SceneObject? target, Action<T> call)
    {
        // The copy lets a listener add or remove components meanwhile, and IsLive is read just
        // before each call, so one that an earlier listener switched off is skipped.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T listener && component.IsLive)
            {
                component.App.Guard(call, listener);
            }
        }
    }

    internal void Press(Vector2 at, Component? hit)
    {
        (_pressedAt, _lastAt, _isDragging) = (at, at, false);
        var e = Step(at, hit);
        // Where nothing listens for presses this is null, which also clears the selection.
        Selected = _pressed = Nearest<IPressListener>(hit);
        _dragged = Nearest<IDragListener>(hit);
        Tell<IPressListener>(_pressed, listener => listener.OnPress(e));
        Tell<IDragListener>(_dragged, listener => listener.OnInitializePotentialDrag(e));
    }

    internal void Move(Vector2 to, Component? hit)
    {
        var e = Step(to, hit);
        // After a press at x = 0, a move to 10 is within the slop of 14 and starts nothing; a
        // further move to 20 begins the drag with a Delta of 20, then reports OnDrag with a Delta
        // of 10.
        if (_dragged is not null && !_isDragging && Vector2.Distance(to, _pressedAt) > InputSystem.ClickSlop)
        {
            _isDragging = true;
            EndPress(e, clicks: false);
            Tell<IDragListener>(_dragged, listener => listener.OnBeginDrag(e with { Delta = to - _pressedAt }));
        }

        if (_isDragging)
        {
            Tell<IDragListener>(_dragged, listener => listener.OnDrag(e));
        }
    }

    internal void Release(Vector2 at, Component? hit)
    {
        var e = Step(at, hit);
        var dragged = _isDragging ? _dragged : null;
        (_dragged, _isDragging) = (null, false);
        // After a drag _pressed is already null, so no click can follow.
        EndPress(e, clicks: Nearest<IPressListener>(hit) == _pressed);
        Tell<IDragListener>(dragged, listener => listener.OnEndDrag(e));
    }

    /// <summary>
    /// A hit box yields no listeners, so one in front keeps the pointer from canvas graphics behind
    /// it.
    /// </summary>
    private static IEnumerable<SceneObject> Listening<T>(Component? hit) => hit is null or HitBox
        ? []
        : hit.Owner.Ancestors().Where(item => item.Components.Any(component => component is T && component.IsLive));

    private static SceneObject? Nearest<T>(Component? hit) => Listening<T>(hit).FirstOrDefault();

    private void EndPress(PointerEvent e, bool clicks)
    {
        (var pressed, _pressed) = (_pressed, null);
        Tell<IPressListener>(pressed, listener => listener.OnRelease(e));
        Tell<IPressListener>(clicks ? pressed : null, listener => listener.OnClick(e));
    }

    private PointerEvent Step(Vector2 at, Component? hit)
    {
        var e = new PointerEvent(at, at - _lastAt, _pressedAt);
        (var before, _hovered, _lastAt) = (_hovered, [.. Listening<IHoverListener>(hit)], at);
        // Only differences are told: as the pointer passes between two children of one hover
        // listener, that parent hears nothing.
        foreach (var left in before.Except(_hovered))
        {
            Tell<IHoverListener>(left, listener => listener.OnExit(e));
        }

        foreach (var entered in _hovered.Except(before))
        {
            Tell<IHoverListener>(entered, listener => listener.OnEnter(e));
        }

        return e;
    }
}
