namespace Solitaire.Ui;

/// <summary>A switch of sprites whose knob is dragged across, or tapped when bound to <see cref="Switch"/>.</summary>
public sealed partial class IOSSwitch : UIItemControl
{
    public const float ANIMATION_SEC = 0.15f;

    private const string SlideId = "iOSSwitch";
    private const float FrontSeconds = 0.3f;

    /// <summary>Covers <see cref="bgBack"/>, and shrinks away while the switch is pressed or on.</summary>
    public required SpriteView bgFront;
    public required SpriteView bgBack;

    /// <summary>The knob, half as wide as the background.</summary>
    public required SlicedSprite handler;
    /// <summary>Has no effect: <see cref="bgFront"/> keeps its own colour.</summary>
    public Color frontBgColor = Color.White;

    public Color bgBackOffColor = new(0.5f, 0.5f, 0.5f);
    public Color bgBackOnColor = Color.FromBytes(76, 215, 100);

    /// <summary>Whether <see cref="bgFront"/> is used at all.</summary>
    public bool showOffScaleTween = true;
    public float handlerMovingTweenSec = 0.2f;

    /// <summary>From the background's edge to the knob.</summary>
    public float handlerOffsetX = 0.1f;

    private Vector3 handlerPos;
    private float handlerWidePosX;
    private float handlerSmallPosX;
    private Tween? tweener;
    private bool isOn;

    /// <summary>Setting it is ignored while the knob slides.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn && tweener is not { IsPlaying: true })
            {
                Switch();
            }
        }
    }

    public void Switch() => AnimateSwitchHandler(isOn = !isOn);

    /// <summary>Puts the knob on one side at once.</summary>
    public void InitWithOnState(bool enable)
    {
        AnimateSwitchHandler(isOn = enable);
        AnimateBgFrontToDownSize(enable);
        App.Tweens.Complete(SlideId);
    }

    protected override void OnCreated() => InitData();

    private void InitData()
    {
        var (knob, track) = (Scene.GetRenderBound(handler.Owner).Width, Scene.GetRenderBound(bgBack.Owner).Width);
        handlerPos = handler.Placement.LocalPosition;
        handlerWidePosX = track - (2 * knob) - (2 * Math.Abs(handlerOffsetX));
        handlerSmallPosX = track - knob - handlerOffsetX;
        bgFront.Owner.IsActive = showOffScaleTween;
        handlerSmallSize = handler.Dimensions;
    }

    private void AnimateSwitchHandler(bool on)
    {
        tweener?.Kill();
        var end = handlerPos with { X = on ? handlerWidePosX : -handlerWidePosX };
        tweener = handler.Placement.TweenLocalPosition(end, handlerMovingTweenSec)
            .WithEase(Ease.InOutQuad).WithId(SlideId).OnStart(FixHandlerColliderBounds).OnComplete(RestHandler);
        bgBack.TweenColor(on ? bgBackOnColor : bgBackOffColor, ANIMATION_SEC).WithEase(Ease.InOutQuad);
    }

    // Held by its outer edge, the knob stretches towards the middle.
    private void RestHandler()
    {
        handler.Anchor = isOn ? Anchor.Right : Anchor.Left;
        handler.Placement.LocalPosition = handlerPos with { X = isOn ? handlerSmallPosX : -handlerSmallPosX };
        FixHandlerColliderBounds();
    }

    private void AnimateBgFrontToDownSize(bool state)
    {
        if (showOffScaleTween)
        {
            bgFront.Placement.TweenScale(state ? 0 : 1, FrontSeconds).WithEase(Ease.OutQuad);
        }
    }

    private void FixHandlerColliderBounds() =>
        handler.Owner.Get<HitBox>()?.Center = (handler.Bounds.Center - handler.Placement.Position.XY()).WithZ(0);
}
