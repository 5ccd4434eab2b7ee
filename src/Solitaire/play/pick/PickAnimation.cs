namespace Solitaire.Play;

/// <summary>The flight of a picked card onto the waste pile. It sits on a child of the card's view, which it spins.</summary>
public sealed class PickAnimation : Component
{
    private const float SoundAt = 0.4f;
    private const float FlightSeconds = 0.7f;
    private const float PunchSeconds = 0.4f;
    private const int HighestNote = 6;

    private static readonly Vector3 Punch = new(0.2f);
    private static readonly Vector3 ParticlePosition = new(-0.005f, 0.135f, 0);

    /// <summary>The degrees that the card turns through about each axis.</summary>
    public Vector3 rotation;
    public Ease rotationEase;
    public Ease pathEase;
    public Action? callback;

    /// <summary>The card's view, which follows the path.</summary>
    public required SceneObject parent;

    /// <summary>Takes the punch of the landing.</summary>
    public required SceneObject background;

    /// <summary>The depth at which the card lands, for the next card to stack on.</summary>
    public float targetZ;

    private CollectParticle? collectParticle;
    private Sequence? seq;

    public bool IsRunning => seq is { IsPlaying: true };

    private CardGO View => parent.Require<CardGO>();

    /// <summary>Flies to the origin of the card's group, at a depth.</summary>
    public void Do(float targetZ)
    {
        Finish();
        this.targetZ = targetZ;
        View.TakesTaps = false;
        var note = Math.Clamp(Tripeaks.pickInARowCount, 1, HighestNote);
        var start = parent.Placement.LocalPosition;
        Vector3[] path =
            [start, new(start.X / 2, start.Y + 2.5f, targetZ), new(start.X / 10, start.Y - 1, targetZ), new(0, 0, targetZ)];
        seq = new Sequence()
            .Insert(0, parent.Placement.TweenLocalPath(path, FlightSeconds).WithEase(pathEase, amplitude: 0.1f, period: 0.15f))
            .Insert(0, Placement.TweenRotation(rotation.Z, FlightSeconds).WithEase(rotationEase).WithId(Owner.Name))
            .Insert(0, Placement.TweenTilt(rotation.XY(), FlightSeconds).WithEase(rotationEase))
            .Insert(FlightSeconds, background.Placement.PunchScale(Punch, PunchSeconds, vibrato: 2, elasticity: 0.2f))
            .InsertCall(SoundAt, () => QXSoundHelper.Play(FormattableString.Invariant($"combo0{note}")))
            .InsertCall(FlightSeconds, ShowParticle)
            .OnComplete(Settle)
            .WithTarget(this);
    }

    /// <summary>Lands a flying card now, without the sound and the sparks that were still to come.</summary>
    public void Finish() => seq?.Complete(withCalls: false);

    private void ShowParticle()
    {
        collectParticle ??= QXPool.GetItem<CollectParticle>(CollectParticle.ItemName, Owner);
        if (collectParticle is { Placement: var place })
        {
            (place.LocalPosition, place.LocalScale) = (ParticlePosition, Vector3.One);
            collectParticle.Show(Card.SuitOf(View.card.serialNumber));
        }
    }

    private void Settle()
    {
        (Placement.LocalPosition, Placement.LocalRotation, Placement.LocalTilt) = (Vector3.Zero, 0, Vector2.Zero);
        parent.Placement.LocalRotation = 0;
        background.Placement.LocalScale = Vector3.One;
        View.TakesTaps = true;
        callback?.Invoke();
        collectParticle?.Owner.IsActive = false;
    }
}
