using System.Collections;

namespace Solitaire.Ui;

public sealed partial class IOSSwitch
{
    /// <summary>How many times longer the knob takes to shrink than to stretch.</summary>
    public const float SCALE_UP_TWEEN_MULTIPLE = 8;

    private const int NoChange = 0;
    private const int TowardsOn = 1;
    private const int TowardsOff = 2;
    private const float StretchedWidth = 1.2f;

    /// <summary>The world units that a finger may move in a tap.</summary>
    private const float TapSlop = 0.3f;

    /// <summary>While false the knob shrinks back by itself, without waiting for the release.</summary>
    public bool canButtonBeHeldDown = true;
    public bool useOnOverlay;
    public float handlerScaleTweenSec = 0.05f;

    private Camera? cam;
    private Vector2 handlerSmallSize;
    private Vector2? startTouchPos;
    private bool isPressed;
    private Routine? _stretching;

    /// <summary>The press ends when the finger is lifted, not as soon as it slides off.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; private set; } = true;

    private UIItem? KnobItem => handler.Owner.Get<UIItem>();

    /// <summary>Takes effect when the component is next enabled.</summary>
    public void InternalSetUseOnReleaseInsteadOfOnUp(bool state) => UseOnReleaseInsteadOfOnUp = state;

    /// <summary>0 while the press is still a tap; then 1 with the finger right of the centre and 2 with it left.</summary>
    public int GetSwitchState()
    {
        if ((cam ??= ChooseCamera())?.ScreenToWorld(App.Input.Position) is not { } point)
        {
            return NoChange;
        }

        startTouchPos ??= point;
        var side = point.X - Placement.Position.X;
        if (Math.Abs(point.X - startTouchPos.Value.X) <= TapSlop || side == 0)
        {
            return NoChange;
        }

        // A drag is no tap on the knob.
        KnobItem?.MessageTarget = null;
        return side > 0 ? TowardsOn : TowardsOff;
    }

    protected override void OnStarted() => cam = ChooseCamera();

    protected override void OnEnabled()
    {
        uiItem?.Down += ButtonDown;
        if (canButtonBeHeldDown && UseOnReleaseInsteadOfOnUp)
        {
            uiItem?.Released += ButtonUp;
        }
        else if (canButtonBeHeldDown)
        {
            uiItem?.Up += ButtonUp;
        }

        handler.Dimensions = handlerSmallSize;
    }

    protected override void OnDisabled()
    {
        uiItem?.Down -= ButtonDown;
        uiItem?.Released -= ButtonUp;
        uiItem?.Up -= ButtonUp;
        _stretching?.Stop();
    }

    protected override void OnUpdate() => TrackingTouchForSwitch();

    private Camera? ChooseCamera()
    {
        Debugger.Assert(!useOnOverlay || Scene.TopOverlayCamera is not null, "You don't have Overlay Camera.");
        return useOnOverlay ? Scene.TopOverlayCamera : Scene.CurrentPopup() is not null ? Scene.PopupCamera
            : Scene.CurrentScene() is not null ? Scene.SceneCamera : null;
    }

    private void TrackingTouchForSwitch()
    {
        if (isPressed && !App.Input.IsPressed)
        {
            // The release went unheard, and the knob would follow a mouse that only passes by.
            ButtonUp();
        }
        else if (isPressed && GetSwitchState() is not NoChange and var state)
        {
            IsOn = state == TowardsOn;
        }
    }

    private void ButtonDown()
    {
        isPressed = true;
        handler.Dimensions = handlerSmallSize;
        Stretch(handlerSmallSize with { X = handlerSmallSize.X * StretchedWidth }, handlerScaleTweenSec);
        AnimateBgFrontToDownSize(true);
    }

    private void ButtonUp()
    {
        (isPressed, startTouchPos) = (false, null);
        FixHandlerColliderBounds();
        KnobItem?.MessageTarget = this;
        Stretch(handlerSmallSize, handlerScaleTweenSec * SCALE_UP_TWEEN_MULTIPLE);
        if (handlerScaleTweenSec <= 0)
        {
            RestHandler();
        }

        if (!isOn)
        {
            AnimateBgFrontToDownSize(false);
        }
    }

    private void Stretch(Vector2 size, float seconds)
    {
        _stretching?.Stop();
        _stretching = IsLive ? StartRoutine(ScaleTween(size, seconds)) : null;
    }

    private IEnumerator ScaleTween(Vector2 size, float seconds)
    {
        var start = handler.Dimensions;
        for (var elapsed = 0f; elapsed < seconds; elapsed += App.Clock.RealDelta)
        {
            handler.Dimensions = Vector2.Lerp(start, size, elapsed / seconds);
            yield return null;
        }

        handler.Dimensions = size;
        FixHandlerColliderBounds();
        if (!canButtonBeHeldDown && size != handlerSmallSize)
        {
            yield return ScaleTween(handlerSmallSize, seconds);
        }
    }
}
