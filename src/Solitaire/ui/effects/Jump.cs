namespace Solitaire.Ui;

/// <summary>Hops up and bounces back down.</summary>
public sealed class Jump : Component
{
    private const float SettleSeconds = 0.1f;

    /// <summary>The top of the hop, counted from where it starts.</summary>
    public Vector3 targetPos;
    public float upDur = 0.2f;
    public float downDur = 1;

    /// <summary>Has no effect: the hop never calls it.</summary>
    public Action? callback;

    private Sequence? seq;
    private Vector3 prevPos;

    public void Do()
    {
        seq?.Complete();
        prevPos = Placement.LocalPosition;
        seq = new Sequence()
            .Append(Placement.TweenLocalPosition(prevPos + targetPos, upDur).WithEase(Ease.OutQuad).WithId(Owner.Name))
            .Append(Placement.TweenLocalPosition(prevPos, downDur).WithEase(Ease.OutBounce).WithId(Owner.Name))
            .InsertCall(upDur + downDur + SettleSeconds, () => Placement.LocalPosition = prevPos)
            .WithTarget(this);
    }
}
