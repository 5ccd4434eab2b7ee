namespace Solitaire.Ui;

/// <summary>A sideways nudge that springs back: the refusal of a card that cannot be played.</summary>
public sealed class Shake : Component
{
    private const float SettleSeconds = 0.1f;

    /// <summary>Keeps the shaking object in front of its neighbours.</summary>
    private static readonly Vector3 Lift = new(0, 0, -0.05f);

    public float dist;

    /// <summary>The seconds of the whole nudge.</summary>
    public float dur = 0.5f;

    /// <summary>The seconds of the way out.</summary>
    public float ease1Dur;

    /// <summary>Has no effect: the nudge never calls it.</summary>
    public Action? callback;

    private Sequence? seq;

    public void Do()
    {
        Finish();
        var home = Placement.LocalPosition += Lift;
        var aside = home + new Vector3(dist, 0, 0);
        seq = new Sequence()
            .Append(Placement.TweenLocalPosition(aside, ease1Dur).WithEase(Ease.OutCubic).WithId(Owner.Name))
            .Append(Placement.TweenLocalPosition(home, dur - ease1Dur).WithEase(Ease.OutElastic).WithId(Owner.Name))
            .InsertCall(dur + SettleSeconds, () => Placement.LocalPosition = home)
            .OnComplete(() => Placement.LocalPosition -= Lift)
            .WithTarget(this);
    }

    /// <summary>Ends a running nudge now. Whoever moves the object calls this first, or the nudge would pull it back.</summary>
    public void Finish() => seq?.Complete();
}
