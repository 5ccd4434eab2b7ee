/*
 * Keeps a target position for the scroll content and moves the content towards it each frame while
 * no drag is under way. OnBeginDrag records the page, position and time; OnEndDrag compares them
 * with the present state to choose the next target. MoveTo sets only the target, whereas
 * CurrentIndex also moves the content, so MoveNext and MovePrev jump.
 */
namespace Solitaire.Ui;

/// <summary>Turns its object's canvas scroll view into a row of pages, and glides to the one that a drag chooses.</summary>
public sealed partial class UScrollPage : Component, IDragListener
{
    /// <summary>The canvas units within which a glide has arrived.</summary>
    private const float ArrivalDistance = 0.05f;

    public int pageGap;
    public float transferSpeed = 10;

    /// <summary>The canvas units a frame above which a short drag turns the page.</summary>
    public float swipeMoveThreshold = 5;
    public float swipeTimeThreshold = 0.3f;

    private bool dragging;
    private float downValue;
    private double pressTime;
    private int beginDragIndex;
    private Vector3 destination;

    /// <summary>The page nearest to the centre, or -1. Setting it jumps there.</summary>
    public int CurrentIndex
    {
        get
        {
            if (content is null)
            {
                Log.Error("UScrollPage.CurrentIndex : Content is null.");
            }

            return GetClosestIndex();
        }

        set
        {
            if (HasPage(value))
            {
                // The target moves along with the content, or OnUpdate would glide back to the old
                // page.
                content?.Placement.LocalPosition = destination = PositionFor(value);
            }
        }
    }

    private ScrollView scrollRect => Owner.Require<ScrollView>();

    private RectLayout? content => scrollRect.Content;

    private Vector3 ContentPosition => content?.Placement.LocalPosition ?? default;

    /// <summary>Glides to a page, if there is such a one.</summary>
    public void MoveTo(int index) => destination = HasPage(index) ? PositionFor(index) : destination;

    public void MoveNext() => CurrentIndex++;

    public void MovePrev() => CurrentIndex--;

    public int GetClosestIndex() =>
        pages.Count == 0 ? -1 : Enumerable.Range(0, pages.Count).MinBy(i => Vector3.Distance(ContentPosition, PositionFor(i)));

    public void OnBeginDrag(PointerEvent e) =>
        (dragging, beginDragIndex, downValue, pressTime) = (true, CurrentIndex, ContentPosition.X, App.Clock.RealTime);

    public void OnDrag(PointerEvent e)
    {
    }

    public void OnEndDrag(PointerEvent e)
    {
        dragging = false;
        var seconds = (float)(App.Clock.RealTime - pressTime);
        // A drag that has brought another page nearest settles there. A quick one that ends on its
        // first page is judged by speed, and if that falls short the old target pulls the content
        // back.
        if (CurrentIndex == beginDragIndex && seconds < swipeTimeThreshold)
        {
            FastSwipe(seconds);
        }
        else
        {
            MoveTo(CurrentIndex);
        }
    }

    protected override void OnCreated() => Initialize();

    protected override void OnStarted() => InvalidatePages();

    protected override void OnEnabled()
    {
        InvalidatePages();
        scrollRect.Scrolled += OnValueChanged;
    }

    protected override void OnDisabled()
    {
        scrollRect.Scrolled -= OnValueChanged;
        // Were this left set, OnUpdate would not glide after the component is enabled again.
        dragging = false;
    }

    protected override void OnUpdate()
    {
        if (!dragging && ContentPosition != destination)
        {
            // The cap prevents overshooting: at speed 10, a frame of 0.02 s covers a fifth of the
            // remaining way, and one of 0.1 s or more covers it all.
            var next = Vector3.Lerp(ContentPosition, destination, Math.Min(transferSpeed * App.Clock.Delta, 1));
            content?.Placement.LocalPosition = Vector3.Distance(next, destination) < ArrivalDistance ? destination : next;
        }
    }

    private bool HasPage(int index) => index >= 0 && index < pages.Count;

    /// <summary>
    /// The content moves against its pages: a page at x 800 is reached with the content at x -800.
    /// </summary>
    private Vector3 PositionFor(int index) => pages[index].Placement.LocalPosition * new Vector3(-1, 1, 1);

    private void OnValueChanged(Vector2 progress) => InvalidatePages();

    private void FastSwipe(float movementSec)
    {
        // Average travel per frame: 90 units left in 0.2 s, at 1/60 s a frame, gives -7.5, which
        // passes the threshold of 5 and turns to the next page.
        var perFrame = (ContentPosition.X - downValue) * App.Clock.RealDelta / Math.Max(movementSec, App.Clock.RealDelta);
        if (Math.Abs(perFrame) > swipeMoveThreshold)
        {
            MoveTo(Math.Max(Math.Min(CurrentIndex - Math.Sign(perFrame), pages.Count - 1), 0));
        }
    }
}
