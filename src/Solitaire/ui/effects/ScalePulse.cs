namespace Solitaire.Ui;

/// <summary>Scales its object out and back to 1, a number of times.</summary>
public abstract class ScalePulse : Component
{
    public float xScale;
    public float yScale;

    /// <summary>The seconds of each way.</summary>
    public float delay;

    private Sequence? seq;

    protected abstract int PulseCount { get; }

    public void Show()
    {
        seq?.Kill();
        seq = new Sequence()
            .Append(ScaleTo(new Vector3(xScale, yScale, 1)))
            .Append(ScaleTo(Vector3.One))
            .WithLoops(PulseCount)
            .WithTarget(this);
    }

    public void Stop()
    {
        seq?.Kill();
        Placement.LocalScale = Vector3.One;
    }

    private ValueTween ScaleTo(Vector3 scale) => Placement.TweenScale(scale, delay).WithEase(Ease.OutSine).WithId(Owner.Name);
}
