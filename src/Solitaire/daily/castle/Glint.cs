namespace Solitaire.Daily;

/// <summary>Swells and shrinks a few times whenever it is shown, and then rests at its full size.</summary>
internal sealed class Glint(float secondsEachWay, int ways) : Component
{
    protected override void OnEnabled() =>
        Owner.Scaled(0).Placement.TweenScale(1, secondsEachWay).WithEase(Ease.InOutSine).WithLoops(ways, LoopKind.Yoyo);

    protected override void OnDisabled() => App.Tweens.Kill(Placement);
}
