namespace Solitaire.Daily;

/// <summary>A coin that follows a given path, or hops up and on to its target without one.</summary>
public sealed class ClearCoinHandler : FlyingCoin
{
    private const float ShortestSeconds = 1.5f;
    private const float LongestSeconds = 2;
    private const float ShrinkSeconds = 0.3f;
    private const float ChimeShare = 0.75f;
    private const float Hop = 2;

    private static readonly Vector3 Forward = new(0, 0, -10);

    /// <summary>Shown while the coin follows a given path.</summary>
    public required SceneObject particle;

    public required SpriteView spriteRenderer;

    /// <summary>World points; empty for a coin that finds its own way.</summary>
    public Vector3[] path = [];

    public void SetData(
        Vector3 targetPosition, float scale, float destScale, int coinCount, Action<int>? callback, Vector3[]? path)
    {
        this.path = path ?? [];
        spriteRenderer.SortingOrder = 1;
        Fly(targetPosition, scale, destScale, coinCount, callback);
    }

    public override void DoDataExchange()
    {
        var seconds = LongestSeconds;
        particle.IsActive = path.Length > 0;
        if (path.Length == 0)
        {
            seconds = App.Random.Between(ShortestSeconds, LongestSeconds);
            var start = Placement.Position + Forward;
            path = [start, start + new Vector3(App.Random.Between(-Hop, Hop), Hop, 0) + Forward, targetPosition + Forward];
            Placement.LocalScale = new Vector3(scale);
        }

        var move = Tween.Progress(share => Placement.Position = Polyline.PointAlong(path, share), seconds).WithTarget(Placement);
        Flight(move, ShrinkSeconds).InsertCall(ChimeShare * seconds, () => QXSoundHelper.Play("exp"));
    }
}
