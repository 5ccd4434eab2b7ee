/*
 * Answers the hover calls of UButton with a tween to hoverScale or back to the scale recorded at
 * creation, one tween at a time.
 */
namespace Solitaire.Ui;

/// <summary>Grows a canvas button while the pointer holds it. Its object needs a <see cref="PointerTrigger"/>.</summary>
public sealed class UButtonScale : UButton
{
    /// <summary>
    /// An absolute scale, not a factor: a button of scale 2 would shrink to 1.1.
    /// </summary>
    public Vector3 hoverScale = new(1.1f);
    public float tweenDuration = 0.1f;

    private Tween? tweener;
    private Vector3 orgScale;

    public bool IsTweening() => tweener is { IsPlaying: true };

    protected override void Initialize() => orgScale = Placement.LocalScale;

    protected override void OnHoverOver() => ScaleTo(hoverScale);

    protected override void OnHoverOut() => ScaleTo(orgScale);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A killed tween leaves the scale midway, hence the reset after it.
        tweener?.Kill();
        Placement.LocalScale = orgScale;
    }

    private void ScaleTo(Vector3 scale)
    {
        tweener?.Kill();
        tweener = Placement.LocalScale == scale ? null : Placement.TweenScale(scale, tweenDuration);
    }
}
