namespace Engine.Input;

/// <summary>Routes presses on hit boxes to their <see cref="UIItem"/>s, and keeps scroll areas out of each other's way.</summary>
public sealed class UIManager
{
    public const float BUTTON_EXPAND_THRESHOLD_MILLIMETER = 9;
    public const float SCROLL_BEGIN_THRESHOLD_MILLIMETER = 1;

    private readonly App _app;
    private readonly List<IScrollableArea> scrollableAreas = [];
    private UIItem? _pressed;
    private UIItem? _hovered;
    private Component? _runner;
    private bool _isUnmeasurable;

    internal UIManager(App app)
    {
        _app = app;
    }

    public float PIXEL_TO_MILLIMETER => 1 / _app.Screen.PixelsPerMillimetre;

    /// <summary>How far a pressed item's hit box grows on each side, in world units of the main camera.</summary>
    public float buttonExpandThreshold => BUTTON_EXPAND_THRESHOLD_MILLIMETER * WorldMillimetre;

    /// <summary>How far a finger moves before a swipe starts, in world units of the main camera.</summary>
    public float scrollBeginThreshold => SCROLL_BEGIN_THRESHOLD_MILLIMETER * WorldMillimetre;

    internal bool IsDispatching { get; set; }

    /// <summary>Carries message routines, which must outlive the items that send them.</summary>
    internal Component Runner =>
        _runner = _runner.OrNull() ?? new SceneObject(nameof(UIManager)) { SurvivesLoad = true }.Placement;

    /// <summary>
    /// One millimetre of the screen in world units of the main camera, measured at each use: a scene load changes the
    /// camera, a turn or a new framing its view, and any of them may come after a first measure. It finds the camera and
    /// allocates nothing, so a scroll area may ask in every frame.
    /// </summary>
    private float WorldMillimetre
    {
        get
        {
            var camera = _app.Stage.MainCamera;
            var length = camera is { PixelHeight: > 0 }
                ? camera.Extents.Height / camera.PixelHeight * _app.Screen.PixelsPerMillimetre
                : 0;

            // Said once for each spell without a camera to measure by, not at every frame of it.
            if ((length == 0) != _isUnmeasurable)
            {
                _isUnmeasurable = length == 0;
                if (_isUnmeasurable)
                {
                    Log.Error("buttonExpandThreshold is 0, make sure your mainCamera is properly set");
                }
            }

            return length;
        }
    }

    public void RegisterScrollableArea(IScrollableArea area)
    {
        if (!scrollableAreas.Contains(area))
        {
            scrollableAreas.Add(area);
        }
    }

    public void UnRegisterScrollableArea(IScrollableArea area) => scrollableAreas.Remove(area);

    public bool IsalreadyScrolling(IScrollableArea area) =>
        scrollableAreas.Exists(other => other != area && other.IsMovingScroll);

    /// <summary>Takes the press from whichever item inside <paramref name="item"/> holds it, without a click.</summary>
    public void OverrideClearAllChildrenPresses(UIItem item)
    {
        if (_pressed?.IsWithin(item) ?? false)
        {
            _pressed = _pressed.MoveOver(item);
        }
    }

    internal void Press(Touch touch, Component? hit)
    {
        _pressed = ItemOf(hit);
        Hover(_pressed);
        _pressed?.Press(touch);
    }

    internal void Move(Touch touch, Component? hit)
    {
        Hover(ItemOf(hit));
        if (_pressed.Exists())
        {
            // A scroll area keeps its press also when the one leap that starts a swipe leaves it.
            _pressed = Follow(_pressed, touch, hit) ?? BackgroundOf(_pressed);
        }
    }

    internal void Release(Touch touch, Component? hit)
    {
        (var pressed, _pressed) = (_pressed.OrNull(), null);
        if (pressed is not null)
        {
            // An item that lost the press on this last step still hears of the release.
            (Follow(pressed, touch, hit) ?? pressed).Release();
        }
    }

    internal void Update(List<Touch> touches)
    {
        if (!_pressed.Exists())
        {
            return;
        }

        var moved = Vector2.Zero;
        foreach (var touch in touches)
        {
            moved += touch.Finger == _pressed.Touch.Finger ? touch.Delta : default;
        }

        _pressed.Rest(moved.Length() * PIXEL_TO_MILLIMETER);
    }

    private static UIItem? ItemOf(Component? hit) =>
        hit is HitBox && hit.Owner.Get<UIItem>() is { IsLive: true } item ? item : null;

    /// <returns>The item that holds the press now. During a swipe what passes under the finger does not count.</returns>
    private UIItem? Follow(UIItem pressed, Touch touch, Component? hit)
    {
        pressed.Follow(touch);
        return scrollableAreas.Exists(static area => area.IsMovingScroll) ? pressed : pressed.MoveOver(ItemOf(hit));
    }

    private UIItem? BackgroundOf(UIItem item) => scrollableAreas.Select(area => area.backgroundUIItem)
        .FirstOrDefault(background => background is not null && (item == background || item.IsWithin(background)));

    private void Hover(UIItem? item)
    {
        item = item is { isHoverEnabled: true } ? item : null;
        if (item != _hovered)
        {
            _hovered.OrNull()?.SetHovered(false);
            _hovered = item;
            item?.SetHovered(true);
        }
    }
}
