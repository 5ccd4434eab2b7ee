/*
 * Turns drags and wheel notches into an offset into the content, and moves the content by its
 * anchored position. During a drag OnDrag places the content while OnUpdate measures its velocity;
 * after release OnUpdate lets it coast on that velocity and brings it back from beyond its ends.
 * OnUpdate also raises Scrolled, at most once a call, when the position differs from the one it
 * last saw.
 */
namespace Engine.Controls;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollLimit
{
    Elastic,
    Clamped,
    None,
}

/// <summary>Moves a child rectangle within its own by dragging and by the wheel.</summary>
public class ScrollView : Component, IDragListener, IWheelListener
{
    private const float WheelStep = 90;
    private const float Friction = 3;
    private const float RestSpeed = 4;
    private const float SpringTime = 0.1f;
    private const float Stretch = 0.35f;

    private Vector2 _grabbedAt;
    private Vector2 _grabbedContent;
    private Vector2 _lastPosition;
    private Vector2 _velocity;

    /// <summary>The content has moved; carries <see cref="Progress"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public RectLayout? Content { get; set; }

    public bool IsHorizontal { get; set; }

    public bool IsVertical { get; set; } = true;

    public ScrollLimit Limit { get; set; }

    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How much larger the content is than the view.</summary>
    public Vector2 Range => Vector2.Max((Content?.Size ?? default) - Owner.Rect.Size, Vector2.Zero);

    /// <summary>From 0 at the content's left and top to 1 at its right and bottom.</summary>
    public Vector2 Progress
    {
        // The divisor is at least 1, so content that fits its view does not divide by zero.
        get => Offset / Vector2.Max(Range, Vector2.One);
        set
        {
            _velocity = default;
            Offset = value * Range;
        }
    }

    private Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    /// <summary>How far the view's top left corner lies right of and below the content's.</summary>
    private Vector2 Offset
    {
        get
        {
            var (view, content) = (Owner.Rect.Area, Content?.Area.Offset(Content.Placement.LocalPosition.XY()) ?? Owner.Rect.Area);
            return new Vector2(view.X - content.X, content.Top - view.Top);
        }

        // The offset grows as the content moves left or up, hence the flipped X. Axes zeroes the
        // change along an axis that may not scroll.
        set => Content?.AnchoredPosition += (value - Offset) * Axes * new Vector2(-1, 1);
    }

    public virtual void OnInitializePotentialDrag(PointerEvent e) => _velocity = default;

    /// <summary>
    /// Grabs where the pointer was before this event's movement, so that distance counts in the
    /// first OnDrag.
    /// </summary>
    public virtual void OnBeginDrag(PointerEvent e) => (IsDragging, _grabbedAt, _grabbedContent) = (true, Pointer(e.Position - e.Delta), Offset);

    public virtual void OnDrag(PointerEvent e)
    {
        if (IsDragging)
        {
            var wanted = _grabbedContent + Pointer(e.Position) - _grabbedAt;
            // An elastic view follows at 0.35 of the pull beyond an end: 100 too far shows as 35.
            // Otherwise the confined offset is used as it is.
            Offset = Vector2.Lerp(Confine(wanted), wanted, Limit == ScrollLimit.Elastic ? Stretch : 0);
        }
    }

    public virtual void OnEndDrag(PointerEvent e) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        _velocity = default;
        Offset = Vector2.Clamp(Offset - new Vector2(notches * WheelStep), Vector2.Zero, Range);
    }

    protected override void OnDisabled() => (IsDragging, _velocity) = (false, default);

    protected override void OnUpdate()
    {
        // Real time keeps scrolling alive while the clock's Scale is 0.
        var seconds = App.Clock.RealDelta;
        if (Content is null)
        {
            return;
        }

        if (IsDragging)
        {
            // Needs the position from the previous update, so _lastPosition may only be renewed
            // further down.
            var moved = (Content.AnchoredPosition - _lastPosition) * new Vector2(-1, 1);
            _velocity = HasInertia ? Vector2.Lerp(_velocity, moved / seconds, 0.4f) : default;
        }
        else
        {
            var (offset, inside) = (Offset, Confine(Offset));
            Offset = new Vector2(Glide(offset.X, inside.X, ref _velocity.X, seconds), Glide(offset.Y, inside.Y, ref _velocity.Y, seconds));
        }

        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke(Progress);
        }
    }

    private Vector2 Pointer(Vector2 pixel) => Owner.Rect.ScreenToLocal(pixel) * new Vector2(-1, 1);

    private Vector2 Confine(Vector2 offset) => Limit == ScrollLimit.None ? offset : Vector2.Clamp(offset, Vector2.Zero, Range);

    private float Glide(float offset, float inside, ref float velocity, float seconds)
    {
        var beyond = MathF.Abs(offset - inside);
        if (beyond < 0.01f)
        {
            // Within the ends, speed decays to about 5% in a second (e^-3) and stops below
            // RestSpeed.
            velocity = MathF.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
            return offset + (velocity * seconds);
        }

        if (Limit == ScrollLimit.Elastic && beyond > 0.5f)
        {
            return Maths.Damp(offset, inside, ref velocity, SpringTime, seconds);
        }

        // Clamped content, or elastic content within half a unit of its end, snaps there and loses
        // its speed.
        velocity = 0;
        return inside;
    }
}
