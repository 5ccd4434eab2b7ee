/*
 * Turns a finger on the background item into scrolling, and into a glide once it lifts. A press
 * records where finger and content stood, and while it lasts the updates place the content by the
 * distance from there. The release either starts the glide or halts. The glide slows down by
 * itself and draws stretched content back to its end. Movement goes through Offset, which also
 * tells the scroll bar, and coming to rest goes through Halt, which unregisters the area that the
 * press registered.
 */
namespace Solitaire.Ui;

public sealed partial class ScrollArea
{
    /// <summary>The smoothing time with which stretched content returns.</summary>
    public const float BOUNCEBACKTIME = 0.2f;

    /// <summary>The rate, per second, at which a glide slows.</summary>
    public const float SCROLLDAMPING = 2;

    /// <summary>In visible lengths a second.</summary>
    public const float SWIPE_VEL_LIMIT = 7;

    /// <summary>In visible lengths.</summary>
    private const float LongestStretch = 0.4f;
    /// <summary>
    /// A length, not a share: with 5 visible, a pull counts for 1 - 0.5 / 5 = 0.9 of itself, and
    /// with 0.5 or less for nothing, so tiny areas do not stretch.
    /// </summary>
    private const float StretchResistance = 0.5f;
    private const float RestSpeed = 0.005f;

    private int swipeFingerId;
    private bool _isPressed;
    private bool _isGliding;
    private float _offsetAtPress;
    private float _fingerAtPress;
    private float _finger;
    private float _velocity;

    /// <summary>A finger is swiping the content.</summary>
    public bool IsMovingScroll { get; private set; }

    private UIManager Manager => App.Input.Items;

    /// <summary>The rubber band: 0 at 0, and ever nearer to the target as the pull grows.</summary>
    public static float ConvergenceTo(float v, float target) => target == 0 ? 0 : (1 - (1 / ((v / target) + 1))) * target;

    protected override void OnEnabled()
    {
        backgroundUIItem?.Down += OnBackgroundDown;
        backgroundUIItem?.Released += OnBackgroundReleased;
    }

    protected override void OnDisabled()
    {
        backgroundUIItem?.Down -= OnBackgroundDown;
        backgroundUIItem?.Released -= OnBackgroundReleased;
        Halt();
        // No update will run to spring stretched content back, so it returns to its end at once.
        Offset = Confine(Offset);
    }

    protected override void OnUpdate()
    {
        if (_isPressed)
        {
            FollowFinger();
        }
        else if (_isGliding)
        {
            Glide(App.Clock.RealDelta);
        }
    }

    private void OnBackgroundDown()
    {
        // A press may catch a running glide: OnUpdate looks at the press first, and the velocity
        // starts again from 0. A further press while one is held is ignored.
        if (allowSwipeScrolling && !_isPressed && visibleAreaLength > 0 && backgroundUIItem?.Touch is { } touch)
        {
            (_isPressed, _velocity, _offsetAtPress, swipeFingerId) = (true, 0, Offset, touch.Finger);
            _finger = _fingerAtPress = AlongAxis(touch);
            Manager.RegisterScrollableArea(this);
        }
    }

    private void OnBackgroundReleased()
    {
        // Content caught while stretched has to spring back even if the finger never swiped, so it
        // glides too.
        var goesOn = IsMovingScroll || Offset != Confine(Offset);
        (_isPressed, _isGliding, IsMovingScroll) = (false, goesOn, false);
        if (!goesOn)
        {
            Halt();
        }
    }

    /// <summary>
    /// Measures in the area's own space, along the way the content moves. In a horizontal area a
    /// finger going from x = 3 to x = 1 gives -3, then -1, so the offset rises by 2.
    /// </summary>
    private float AlongAxis(Touch touch) =>
        Vector2.Dot(Placement.ToLocal((Camera.Of(Owner)?.ScreenToWorld(touch.Position) ?? default).WithZ(0)).XY(), Axis);

    private void FollowFinger()
    {
        var (touches, before) = (App.Input.Touches, _finger);
        for (var i = 0; i < touches.Count; i++)
        {
            var position = AlongAxis(touches[i]);
            // With the press at 2, the last finger at 5 and the new one at 9, the press point
            // becomes 6. The distance stays 3, and the shifted start keeps the velocity from
            // jumping.
            if (touches[i] is { Phase: TouchPhase.Began } touch && touch.Finger != swipeFingerId)
            {
                // Another finger takes over from where the last one left off.
                (_fingerAtPress, before) = (_fingerAtPress + position - _finger, before + position - _finger);
                swipeFingerId = touch.Finger;
            }

            _finger = touches[i].Finger == swipeFingerId ? position : _finger;
        }

        var (moved, limit) = (_finger - _fingerAtPress, SWIPE_VEL_LIMIT * visibleAreaLength);
        _velocity = moved == 0 ? _velocity : Math.Clamp((_finger - before) / App.Clock.RealDelta, -limit, limit);
        // Up to the threshold the content stays put. Once past it, the whole distance since the
        // press counts, not just the part beyond.
        if (!IsMovingScroll && !Manager.IsalreadyScrolling(this) && Math.Abs(moved) > Manager.scrollBeginThreshold)
        {
            IsMovingScroll = true;
            AutoScrollBar?.AnimateShow();
            Manager.OverrideClearAllChildrenPresses(backgroundUIItem!);
        }

        if (IsMovingScroll)
        {
            Offset = Stretch(_offsetAtPress + moved);
        }
    }

    private float Stretch(float wanted)
    {
        if (limitScrollRange || visibleAreaLength <= 0)
        {
            return Confine(wanted);
        }

        // With 10 visible, a largest offset of 20 and 26 wanted, 6 lie beyond. The pull is 6 *
        // 0.95 = 5.7, the band's limit is 4, and the result is about 22.35.
        var beyond = wanted - Confine(wanted);
        var pull = Math.Abs(beyond) * Math.Max(1 - (StretchResistance / visibleAreaLength), 0);
        return Confine(wanted) + (Math.Sign(beyond) * ConvergenceTo(pull, LongestStretch * visibleAreaLength));
    }

    private void Glide(float seconds)
    {
        _velocity -= SCROLLDAMPING * _velocity * seconds;
        // Within the range the content coasts on its velocity. Past an end the damping takes over
        // and changes the velocity too, so a fling runs on smoothly into the stretch.
        var next = Offset == Confine(Offset)
            ? Offset + (_velocity * seconds)
            : Maths.Damp(Offset, Confine(Offset), ref _velocity, BOUNCEBACKTIME, seconds);
        var beyond = Math.Abs(next - Confine(next));

        // Content that is flung past its end stands still for a moment before it turns back: that is no rest.
        var isOver = (limitScrollRange && beyond > 0) || (Math.Abs(_velocity) < RestSpeed && beyond < RestSpeed);
        // Ending on the confined offset removes the last tiny overshoot, or all of it where the
        // range is limited.
        Offset = isOver ? Confine(next) : next;
        if (isOver)
        {
            Halt();
        }
    }

    /// <summary>
    /// Ends the press as well, so after Value has been set a finger that is still down moves
    /// nothing until it presses anew.
    /// </summary>
    private void Halt()
    {
        (_isPressed, _isGliding, IsMovingScroll, _velocity) = (false, false, false, 0);
        Manager.UnRegisterScrollableArea(this);
        AutoScrollBar?.AnimateHide();
    }
}
