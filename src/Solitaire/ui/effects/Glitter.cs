namespace Solitaire.Ui;

/// <summary>Each time it is enabled a sparkle grows, turns and vanishes, and its object switches itself off.</summary>
public sealed class Glitter : Component
{
    private const float EndAngle = 240;

    public required Placement imageTfm;
    public float dur = 1;

    /// <summary>The scale at the peak.</summary>
    public float size = 1;

    private Sequence? _sparkle;

    protected override void OnEnabled()
    {
        _sparkle?.Kill();
        imageTfm.LocalScale = Vector3.Zero;
        _sparkle = new Sequence()
            .Insert(0, imageTfm.TweenScale(size, dur / 2))
            .Insert(0, imageTfm.TweenShortestRotation(EndAngle, dur))
            .Insert(dur / 2, imageTfm.TweenScale(0, dur / 2))
            .OnComplete(() => Owner.IsActive = false)
            .WithTarget(this);
    }
}
