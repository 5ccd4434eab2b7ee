namespace Solitaire.Ui.Carousel;

public sealed partial class ScrollView
{
    /// <summary>The cosine of the widest angle between a drag and the items' axis that still moves them.</summary>
    private const float LeastAlignment = 0.5f;

    /// <summary>The share of a drag that counts when there is no item in its direction.</summary>
    private const float Reluctance = 0.5f;

    /// <summary>How far a drag goes before the items follow.</summary>
    public float margin;
    public float scrollSensitivity = 1;

    /// <summary>The share of the way to the next item from which a release goes on to it.</summary>
    public float bounceBackRate = 0.25f;

    /// <summary>The axis of a carousel with one item.</summary>
    public Vector2 defaultDirection = Vector2.UnitX;

    private bool marginLock = true;
    private bool buttonDown;
    private Vector3 rootPosition;
    private Vector2 downPosition;
    private Vector2 currentPosition;
    private Vector2 _pointer;

    private Vector2 Dragged => (currentPosition - downPosition) * scrollSensitivity;

    /// <summary>The way that the root must go to bring the target item in.</summary>
    private Vector2 WayToTarget => ItemAt(currentIndex) - ItemAt(targetIndex);

    private Vector2? PointOnCollider =>
        App.Input.Hits.First(_pointer)?.Owner == Owner ? viewCamera?.ScreenToWorld(_pointer) : null;

    public void OnMouseButtonDown()
    {
        if (PointOnCollider is { } point)
        {
            App.Tweens.Complete(Root);
            (marginLock, downPosition, rootPosition) = (true, point, Root.LocalPosition);
            Announce(messageScrollBegin, onScrollBegin);
        }
    }

    public void OnMouseButtonPress()
    {
        if (PointOnCollider is not { } point)
        {
            return;
        }

        currentPosition = point;
        if (marginLock && Dragged.Length() > Math.Max(margin, 0))
        {
            marginLock = false;
            Announce(messageScroll, onScroll);
        }

        if (!marginLock && Dragged != Vector2.Zero && items.Count > 0)
        {
            Follow(Dragged);
        }
    }

    public void OnMouseButtonUp()
    {
        if (items.Count == 0)
        {
            return;
        }

        (currentIndex, targetIndex) = (ClampIndex(currentIndex), ClampIndex(targetIndex));
        var goesOn = Vector2.Dot(WayToTarget, Dragged) > 0 && Dragged.Length() > WayToTarget.Length() * bounceBackRate;
        var index = goesOn ? targetIndex : currentIndex;
        var distance = (Root.LocalPosition - initPosition + items[index].Placement.LocalPosition).Length();
        SetScrollIndex(index, bounceBackSpeed > 0 ? MathF.Sqrt(distance) / bounceBackSpeed : 0);
    }

    protected override void OnUpdate()
    {
        if (App.Clock.Delta == 0 || viewCamera is not { IsLive: true } || Owner.Get<HitBox>() is not { IsLive: true })
        {
            return;
        }

        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == 0)
            {
                Handle(touches[i]);
            }
        }
    }

    private static Vector2 Unit(Vector2 way) => way == Vector2.Zero ? way : Vector2.Normalize(way);

    private void Handle(Touch touch)
    {
        _pointer = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            // A press that begins elsewhere must not drag from where an earlier one began.
            buttonDown = PointOnCollider is not null;
            OnMouseButtonDown();
        }
        else if (buttonDown && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            buttonDown = false;
            OnMouseButtonUp();
        }
        else if (buttonDown)
        {
            OnMouseButtonPress();
        }
    }

    private Vector2 ItemAt(int index) => items[index].Placement.LocalPosition.XY();

    private void Follow(Vector2 drag)
    {
        currentIndex = ClampIndex(currentIndex);
        targetIndex = ChooseTarget(drag);
        var way =
            targetIndex != currentIndex ? WayToTarget : defaultDirection * (Vector2.Dot(defaultDirection, drag) > 0 ? -1 : 1);
        var alignment = Vector2.Dot(Unit(way), Unit(drag));
        if (Math.Abs(alignment) < LeastAlignment)
        {
            return;
        }

        Root.LocalPosition = rootPosition + (Unit(way) * alignment * (alignment < 0 ? Reluctance : 1) * drag.Length()).WithZ(0);
        if (alignment > 0 && drag.Length() > way.Length())
        {
            SetScrollIndex(targetIndex, 0);
            (downPosition, rootPosition) = (currentPosition, Root.LocalPosition);
        }
    }

    // Dragging towards one neighbour brings the other in.
    private int ChooseTarget(Vector2 drag)
    {
        var (previous, next) = (currentIndex - 1, currentIndex + 1);
        return ClampIndex(previous < 0 || (next < items.Count && Towards(next) <= Towards(previous)) ? next : previous);

        float Towards(int index) => Vector2.Dot(Unit(ItemAt(index) - ItemAt(currentIndex)), drag);
    }
}
