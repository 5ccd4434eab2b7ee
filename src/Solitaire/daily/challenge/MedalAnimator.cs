namespace Solitaire.Daily;

/// <summary>Makes a medal spring up in turning rays whenever it is shown, and shrink to a day's size when told to.</summary>
public sealed class MedalAnimator(Image rays, float smallScale) : Component
{
    private const float AppearSeconds = 0.45f;

    public void ScaleDown(float seconds)
    {
        Placement.TweenScale(smallScale, seconds);
        rays.TweenAlpha(0, seconds);
    }

    protected override void OnEnabled()
    {
        rays.Alpha = 1;
        Owner.Scaled(0).Placement.TweenScale(1, AppearSeconds).WithEase(Ease.OutBack);
    }

    protected override void OnDisabled()
    {
        App.Tweens.Kill(Placement);
        App.Tweens.Kill(rays);
    }
}
