using System.Collections;

namespace Solitaire.Ui;

/// <summary>Fades a canvas backdrop, and slides a panel by two screens or zooms it.</summary>
public sealed class CustomPopupAnimation : PanelAnimation
{
    private const float FadeSeconds = 0.3f;
    private const float MotionStart = 0.2f;
    private const float ScreensAway = 2;

    /// <summary>The frames that the framework needs to see a show end.</summary>
    private const int SettleFrames = 3;

    /// <summary>The way the panel moves.</summary>
    public enum ANIMATIONDIRECTION
    {
        NONE,
        UP,
        DOWN,
        LEFT,
        RIGHT,
        ZOOM,
        RANDOM,
    }

    public Image BG { get; set; } = null!;

    /// <summary>While false the backdrop stays transparent.</summary>
    public bool DoBGFade { get; set; } = true;

    public ANIMATIONDIRECTION ShowDirection { get; set; }

    public ANIMATIONDIRECTION CloseDirection { get; set; }

    public float ShowEaseAmplitude { get; set; } = DefaultAmplitude;

    public Color BGOriginalColor { get; set; }

    private Color bgAlphaClear => BGOriginalColor.WithAlpha(0);

    public override Vector2 GetScreenSize() => App.Screen.Size;

    public void OnChangeResolution(Vector2 resolution) => screenSize = resolution;

    public override void AnimateShow(Action? onComplete)
    {
        var step = BeginStep(() => ReportArrival(onComplete));
        (BG.Owner.IsActive, BG.Color) = (true, bgAlphaClear);
        var motion = MoveFrom(Beyond(ShowDirection, -ScreensAway), ShowEaseAmplitude);
        if (ShowDirection == ANIMATIONDIRECTION.ZOOM)
        {
            Target.Scaled(0);
            motion = Zoom(1, ShowDuration, ShowEaseAmplitude);
        }

        step.Append(FadeBackdrop(BGOriginalColor)).Insert(MotionStart, motion);
    }

    public override void AnimateClose(Action? onComplete)
    {
        var step = BeginStep(() =>
        {
            BG.Owner.IsActive = false;
            onComplete?.Invoke();
        });
        var motion = CloseDirection == ANIMATIONDIRECTION.ZOOM
            ? Zoom(0, CloseDuration, DefaultAmplitude)
            : MoveTo(Beyond(CloseDirection, ScreensAway));
        step.Insert(MotionStart, motion).Append(FadeBackdrop(bgAlphaClear));
    }

    /// <summary>Ends the show at once and closes the popup, without any motion, a few frames later.</summary>
    public void SkipAnimation() => StartRoutine(CoSkipAnimation());

    protected override void OnCreated()
    {
        base.OnCreated();
        BGOriginalColor = BG.Color;
    }

    protected override void OnStarted() => OrientationSensor.onChangeResolution += OnChangeResolution;

    protected override void OnDestroyed() => OrientationSensor.onChangeResolution -= OnChangeResolution;

    private IEnumerator CoSkipAnimation()
    {
        CompleteAnimation();
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        Scene.ClosePopup(Owner.Name);
        yield return Wait.EndOfFrame;
        CompleteAnimation();
    }

    private ValueTween? FadeBackdrop(Color end) => DoBGFade ? BG.TweenColor(end, FadeSeconds) : null;

    private ValueTween Zoom(float end, float seconds, float amplitude) =>
        Tween.To(() => Target.Placement.LocalScale.X, scale => Target.Scaled(scale), end, seconds)
            .WithEase(CloseEase, amplitude, AdjustedCloseTime);

    /// <param name="screens">How far: positive for where a motion leads, negative for where it comes from.</param>
    private Vector3? Beyond(ANIMATIONDIRECTION direction, float screens) => Beyond((int)direction, direction == ANIMATIONDIRECTION.RANDOM, screens * screenSize);
}
