/*
 * Carries a press through an item and the items around it, from going down to the click. Press
 * starts it, Follow hands on later touches, MoveOver settles who holds it as the finger slides,
 * and Release ends it; each climbs the ParentItem chain. An item inside another may first be
 * marked IsPressed without raising Down, and goes down once Rest has counted enough stillness.
 */
namespace Engine.Input;

public sealed partial class UIItem
{
    /// <summary>How long a finger rests on an item inside another before it goes down, lest a swipe flash a press.</summary>
    public const float DELAYED_PRESS_THRESHOLD = 0.05f;

    /// <summary>
    /// Below the threshold a pressed item is still waiting to go down; at or above it, Rest has
    /// nothing left to count.
    /// </summary>
    private float stationarySec = DELAYED_PRESS_THRESHOLD;

    public bool IsPressed { get; private set; }

    /// <summary>The latest step of the press on this item.</summary>
    public Touch Touch { get; private set; }

    public UIItem? ParentItem => IsChildOfAnotherItem ? Owner.Parent?.GetAbove<UIItem>() : null;

    public bool IsWithin(UIItem other) => ParentItem is { } parent && (parent == other || parent.IsWithin(other));

    /// <summary>A whole click without a finger.</summary>
    public void SimulateClick()
    {
        BeginTracking();
        Raise(Down, DownMessage);
        EndTracking();
        Raise(Up, UpMessage);
        Raise(Clicked, ClickMessage);
        Raise(Released, ReleaseMessage);
    }

    internal void Press(Touch touch, bool fromChild = false)
    {
        Touch = touch;
        if (IsPressed || (fromChild && !TakesChildPresses))
        {
            return;
        }

        // Items with hovering enabled skip the wait. A tap lifted during the wait still clicks,
        // since Release asks only for IsPressed.
        if (IsLive && ParentItem is not null && !isHoverEnabled)
        {
            (stationarySec, IsPressed) = (0, true);
        }
        else if (IsLive)
        {
            GoDown(tracking: true);
        }

        ParentItem?.Press(touch, fromChild: true);
    }

    internal void Follow(Touch touch)
    {
        Touch = touch;
        ParentItem?.Follow(touch);
    }

    /// <summary>Counts towards a delayed press.</summary>
    internal void Rest(float millimetresMoved)
    {
        if (IsPressed && stationarySec < DELAYED_PRESS_THRESHOLD)
        {
            // In frames of 0.02 s the count runs 0.02, 0.04, 0.06 and the item goes down on the
            // third; a frame that moves a millimetre or more starts it again from 0.
            stationarySec = millimetresMoved < 1 ? stationarySec + App.Clock.RealDelta : 0;
            if (stationarySec >= DELAYED_PRESS_THRESHOLD)
            {
                // GoDown stops at an item already marked as pressed, so the waiting mark has to be
                // cleared first.
                IsPressed = false;
                GoDown(tracking: true);
            }
        }

        ParentItem?.Rest(millimetresMoved);
    }

    /// <summary>The finger is over <paramref name="over"/>.</summary>
    /// <returns>The item that holds the press from now on.</returns>
    internal UIItem? MoveOver(UIItem? over)
    {
        if (over == this || (over?.IsWithin(this) ?? false))
        {
            if (isHoverEnabled && over == this)
            {
                // Sliding back presses the item again, but without tracking, as BeginTracking
                // would enlarge the already grown hit box once more.
                GoDown(tracking: false);
            }

            return this;
        }

        // The ancestors answer first; then the items below the new holder go up, or the whole
        // pressed chain if there is none.
        var holder = ParentItem?.MoveOver(over);
        GoUp(stopAt: holder);
        return isHoverEnabled ? this : holder;
    }

    internal void Release()
    {
        EndTracking();
        if (IsPressed)
        {
            // Only this item goes up here, because the parent's own Release, called below, raises
            // the parent's Up and click.
            GoUp(stopAt: ParentItem);
            Raise(Clicked, ClickMessage);
        }

        Raise(Released, ReleaseMessage);
        ParentItem?.Release();
    }

    internal void SetHovered(bool hovered) => App.Guard(hovered ? HoverOver : HoverOut);

    private void GoDown(bool tracking)
    {
        // The climb ends at the first ancestor that is already pressed or does not take child
        // presses.
        for (var item = this; item is { IsPressed: false } && (item == this || item.TakesChildPresses); item = item.ParentItem)
        {
            (item.IsPressed, item.stationarySec, item.Touch) = (true, DELAYED_PRESS_THRESHOLD, Touch);
            if (tracking)
            {
                item.BeginTracking();
            }

            item.Raise(item.Down, item.DownMessage);
        }
    }

    private void GoUp(UIItem? stopAt)
    {
        for (var item = this; item is { IsPressed: true } && item != stopAt; item = item.ParentItem)
        {
            item.IsPressed = false;
            item.Raise(item.Up, item.UpMessage);
        }
    }
}
