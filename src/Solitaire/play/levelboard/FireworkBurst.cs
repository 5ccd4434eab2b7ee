namespace Solitaire.Play;

/// <summary>One firework, which blooms and fades a moment after each time it is enabled.</summary>
internal sealed class FireworkBurst(Image bloom, ParticleEmitter sparks, float delay) : Component
{
    private const float BloomSeconds = 1.1f;

    protected override void OnEnabled()
    {
        bloom.Owner.Scaled(0);
        bloom.Alpha = 1;
        new Sequence().WithTarget(this)
            .InsertCall(delay, sparks.Play)
            .Insert(delay, bloom.Placement.TweenScale(1, BloomSeconds).WithEase(Ease.OutCubic))
            .Insert(delay + (BloomSeconds / 2), bloom.TweenAlpha(0, BloomSeconds / 2));
    }

    protected override void OnDisabled() => App.Tweens.Kill(this);
}
