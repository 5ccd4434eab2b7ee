using System.Collections;

namespace Solitaire.Ui;

/// <summary>Wobbles its object's width and height out of step with each other, for as long as it is enabled.</summary>
public sealed class PuddingAnimation : Component
{
    /// <summary>The scales at the far end of the wobble, whatever the object's own scale is.</summary>
    public Vector2 targetScale = new(1.02f, 0.97f);
    public float duration = 1.2f;
    public bool playOnce;
    public float yDelay = 0.1f;
    public Ease ease = Ease.InOutCubic;

    private Vector3 originalScale;

    /// <summary>Makes any object wobble.</summary>
    public static void Do(SceneObject target) => target.GetOrAdd<PuddingAnimation>().Restart();

    public void Reset()
    {
        StopAllRoutines();
        App.Tweens.Kill(Placement);
        Placement.LocalScale = originalScale;
    }

    public void TweenScaleToOriginal() => Placement.TweenScale(originalScale, duration / 2);

    public IEnumerator coAnimate()
    {
        App.Tweens.Kill(Placement);
        Swing(Placement.TweenScaleX(targetScale.X, duration / 2));
        yield return Wait.Seconds(yDelay);
        Swing(Placement.TweenScaleY(targetScale.Y, duration / 2)).OnComplete(TweenScaleToOriginal);
    }

    protected override void OnCreated() => originalScale = Placement.LocalScale;

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => Reset();

    private void Restart()
    {
        StopAllRoutines();
        StartRoutine(coAnimate());
    }

    private ValueTween Swing(ValueTween tween) => tween.WithEase(ease).WithLoops(playOnce ? 1 : Tween.Endless, LoopKind.Yoyo);
}
