namespace Solitaire.Play;

/// <summary>Makes its object spring open each time it is shown.</summary>
internal sealed class ClearBanner : Component
{
    private const float OpenSeconds = 0.45f;

    protected override void OnEnabled()
    {
        App.Tweens.Complete(Placement);
        Placement.TweenScale(new Vector3(0, Placement.LocalScale.Y / 2, 1), OpenSeconds).From().WithEase(Ease.OutBack);
    }
}
