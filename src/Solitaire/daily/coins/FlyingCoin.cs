namespace Solitaire.Daily;

/// <summary>A coin that flies to a point, shrinks as it lands, reports its arrival and removes itself.</summary>
public abstract class FlyingCoin : Component, IWidget
{
    /// <summary>Where it lands, in the world.</summary>
    public Vector3 targetPosition;

    /// <summary>Told <see cref="coinCount"/> on landing.</summary>
    public Action<int>? callback;

    public int coinCount = 1;
    public float scale = 1;
    public float destScale = 1;

    /// <summary>Starts the flight.</summary>
    public abstract void DoDataExchange();

    protected void Fly(Vector3 targetPosition, float scale, float destScale, int coinCount, Action<int>? callback)
    {
        (this.targetPosition, this.scale, this.destScale) = (targetPosition, scale, destScale);
        (this.coinCount, this.callback) = (coinCount, callback);
        DoDataExchange();
    }

    protected Sequence Flight(ValueTween move, float shrinkSeconds) => new Sequence()
        .Insert(0, move.WithEase(Ease.InOutSine))
        .Insert(move.Duration - shrinkSeconds, Placement.TweenScale(destScale, shrinkSeconds))
        .OnComplete(Land);

    private void Land()
    {
        Debugger.Assert(this.Exists(), "BubbleScoreHandler  == null");
        callback?.Invoke(coinCount);
        Owner.Destroy();
    }
}
