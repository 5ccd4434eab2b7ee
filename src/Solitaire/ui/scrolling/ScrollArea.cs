namespace Solitaire.Ui;

/// <summary>Scrolls world objects by swipe and wheel. The visible part starts at its object and runs right, or down.</summary>
public sealed partial class ScrollArea : Component, IScrollableArea, IWheelListener
{
    /// <summary>Visible lengths to a notch of the wheel.</summary>
    private const float WheelStep = 0.1f;

    /// <summary>The child that is moved.</summary>
    public required SceneObject contentContainer;
    public bool isHorizontal;
    public bool allowSwipeScrolling = true;
    public bool allowScrollWheel = true;
    public bool createAutoScrollBar;
    public bool autoContentAndVisibleLength;

    /// <summary>The content stops dead at its ends, where it would otherwise stretch and spring back.</summary>
    public bool limitScrollRange;
    public UIScrollbarExt? scrollBar;

    public UIItem? backgroundUIItem { get; set; }

    public float contentLength { get; private set; }

    public float visibleAreaLength { get; private set; }

    /// <summary>From 0 at the content's start to 1 at its end. Setting it ends a swipe.</summary>
    public float Value
    {
        get => Math.Clamp(RawValue, 0, 1);
        set
        {
            Halt();
            Offset = Math.Clamp(value, 0, 1) * MaxOffset;
        }
    }

    private float RawValue => MaxOffset > 0 ? Offset / MaxOffset : 0;

    private float MaxOffset => Math.Max(contentLength - visibleAreaLength, 0);

    /// <summary>The way that the content moves as the area scrolls on.</summary>
    private Vector2 Axis => isHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>How far the content has been scrolled from its start.</summary>
    private float Offset
    {
        get;
        set
        {
            field = value;
            var position = contentContainer.Placement.LocalPosition;
            contentContainer.Placement.LocalPosition = isHorizontal ? position with { X = -value } : position with { Y = value };
            scrollBar?.RawValue = RawValue;
        }
    }

    private UIScrollbarExt? AutoScrollBar => createAutoScrollBar ? scrollBar : null;

    /// <summary>The content stays where it is, as far as the new lengths allow.</summary>
    public void SetLengths(float content, float visible)
    {
        (contentLength, visibleAreaLength) = (content, visible);
        Offset = Confine(Offset);
        scrollBar?.Owner.IsActive = visible < content;
    }

    /// <summary>Measures the content's graphics, and the room from the area to its camera's right or bottom edge.</summary>
    public void CalculateContentAndVisibleLength(float contentOffset, float visibleOffset)
    {
        if (Scene.FindCameraForObject(Owner) is not { } camera)
        {
            Log.Error($"The scene camera for measuring {Owner.Name} was not found.");
            return;
        }

        var visible = Vector2.Dot(Placement.Position.XY() - camera.ViewportToWorld(Vector2.UnitX), Axis);
        SetLengths(MeasureContentLength() + contentOffset, visible + visibleOffset);
        AutoScrollBar?.UpdateScrollBar(visibleAreaLength, contentLength);
    }

    public void CreateNewAutoScrollBar()
    {
        scrollBar = Owner.Group("AutoScrollBar").Add<UIScrollbarExt>();
        scrollBar.InitScrollBar(visibleAreaLength, contentLength);
    }

    public void OnWheel(float notches)
    {
        if (allowScrollWheel && MaxOffset > 0)
        {
            Value -= notches * WheelStep * visibleAreaLength / MaxOffset;
        }
    }

    protected override void OnStarted()
    {
        if (autoContentAndVisibleLength)
        {
            CalculateContentAndVisibleLength(0, 0);
        }

        if (createAutoScrollBar && Owner.GetBelow<Camera>(includeInactive: true) is null)
        {
            CreateNewAutoScrollBar();
        }

        SetLengths(contentLength, visibleAreaLength);
    }

    private float Confine(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float MeasureContentLength()
    {
        var bounds = contentContainer.AllBelow<Graphic>().Select(graphic => graphic.Bounds)
            .DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
        return isHorizontal ? bounds.Width : bounds.Height;
    }
}
