/*
 * Decides once, as a drag begins, whether this view or the listeners above it will handle the
 * gesture, and sends each later drag event the same way through Route. The potential drag comes
 * before that decision, so both sides hear it.
 */
namespace Solitaire.Ui;

/// <summary>A canvas scroll view that hands drags across its own direction to every drag listener above it.</summary>
public sealed class UScrollRect : ScrollView
{
    private bool routeToParent;

    public override void OnInitializePotentialDrag(PointerEvent e)
    {
        DoForParents<IDragListener>(parent => parent.OnInitializePotentialDrag(e));
        base.OnInitializePotentialDrag(e);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        var way = Vector2.Abs(e.Delta);
        // A view that scrolls only vertically gives away a first move of (8, 3), but keeps (3, 8)
        // and a tie.
        routeToParent = (!IsHorizontal && way.X > way.Y) || (!IsVertical && way.X < way.Y);
        Route(parent => parent.OnBeginDrag(e), () => base.OnBeginDrag(e));
    }

    public override void OnDrag(PointerEvent e) => Route(parent => parent.OnDrag(e), () => base.OnDrag(e));

    public override void OnEndDrag(PointerEvent e)
    {
        Route(parent => parent.OnEndDrag(e), () => base.OnEndDrag(e));
        // Cleared only after routing, so that the end reaches whoever got the beginning.
        routeToParent = false;
    }

    private void Route(Action<IDragListener> theirs, Action own)
    {
        if (routeToParent)
        {
            DoForParents(theirs);
        }
        else
        {
            own();
        }
    }

    private void DoForParents<T>(Action<T> action)
    {
        foreach (var ancestor in Owner.Ancestors().Skip(1))
        {
            CanvasInput.Tell(ancestor, action);
        }
    }
}
