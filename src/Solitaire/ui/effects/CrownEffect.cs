namespace Solitaire.Ui;

/// <summary>Each time it is enabled a crown rises, grows and fades in, stays a while, and fades out.</summary>
public sealed class CrownEffect : Component
{
    private const float StartScale = 1.8f;
    private const float EndScale = 2.5f;
    private const float FadeOutAt = 2;

    private static readonly Vector3 Start = new(0, 3, -80);
    private static readonly Vector3 End = new(0, 4.5f, -80);
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    public required SpriteView crown;

    /// <summary>The seconds of the rise.</summary>
    public float phase1;

    /// <summary>The seconds of the fading out.</summary>
    public float phase2;

    private Sequence? _showing;

    protected override void OnEnabled()
    {
        _showing?.Kill();
        (Placement.LocalPosition, Placement.LocalScale, crown.Color) = (Start, new Vector3(StartScale), Unseen);
        _showing = new Sequence()
            .Append(Placement.TweenLocalPosition(End, phase1))
            .Join(Placement.TweenScale(EndScale, phase1))
            .Join(crown.TweenColor(Color.White, phase1))
            .Insert(FadeOutAt, crown.TweenColor(Unseen, phase2));
    }
}
