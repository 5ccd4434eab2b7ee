/*
 * Gives FlyingCoin a straight one-second tween: SetData stores its values through Fly, which calls
 * DoDataExchange, and the coin shrinks during the last 0.2 seconds, from 0.8 on.
 */
namespace Solitaire.Daily;

/// <summary>A coin that moves in a straight line.</summary>
public sealed class CoinHandler : FlyingCoin
{
    private const float FlightSeconds = 1;
    private const float ShrinkSeconds = 0.2f;

    public required SpriteView icon;

    public void SetData(Vector3 targetPosition, float scale, float destScale, int coinCount, Action<int>? callback) =>
        Fly(targetPosition, scale, destScale, coinCount, callback);

    public override void DoDataExchange() => Flight(Placement.TweenPosition(targetPosition, FlightSeconds), ShrinkSeconds);
}
