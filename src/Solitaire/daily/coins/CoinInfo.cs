/*
 * Launches coins one by one along a sampled curve and runs a number up once the first has landed.
 * Both CoinAnimation overloads only start CoCoinAnimation, which holds the whole sequence. Coins
 * report back by raising a counter that the routine polls, and the callback comes after the last
 * landing and the linger time.
 */
using System.Collections;

namespace Solitaire.Daily;

/// <summary>A counter into whose icon a handful of coins fly.</summary>
public sealed class CoinInfo : Component
{
    private const int PathSteps = 20;
    private const float LaunchZ = -1;
    private const float FlightZ = -20;
    private const float LandscapeScale = 1.44f;
    private const float LandingScale = 0.3f;
    private const float LaunchGap = 0.15f;
    private const float CountSeconds = 0.75f;
    private const float LingerSeconds = 1;

    public required SceneObject coinIcon;

    /// <summary>The value that the fly-in runs up.</summary>
    public float num;

    /// <summary>Sends the coins along a curve. An inactive counter does nothing and never calls back.</summary>
    public void CoinAnimation(BezierSpline? spline, int curveCount, int coinCount, Action? callback)
    {
        if (Owner.IsActiveInHierarchy)
        {
            StartRoutine(CoCoinAnimation(spline, Vector3.Zero, curveCount, coinCount, callback));
        }
    }

    /// <summary>Runs the counter up without any coins.</summary>
    public void CoinAnimation(Vector3 position, int curveCount, int coinCount, Action? callback) =>
        StartRoutine(CoCoinAnimation(null, position, curveCount, coinCount, callback));

    public IEnumerator CoCoinAnimation(BezierSpline? spline, Vector3 position, int curveCount, int coinCount, Action? callback)
    {
        // The arrival callbacks raise the captured counter while the routine waits, so both sides
        // see the same variable.
        var (launched, arrived) = (0, 0);
        if (spline is not null)
        {
            var start = spline.Placement.Position with { Z = LaunchZ };
            var path = PathAlong(spline);
            for (; launched < coinCount; launched++)
            {
                Launch(start, path, _ => arrived++);
                yield return Wait.Seconds(LaunchGap);
            }

            // With no coins launched there is nothing to wait for. Ten coins take 1.5 seconds to
            // launch and each flies for 2, so the first lands about 0.5 seconds after this point.
            while (launched > 0 && arrived == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }

        num = 0;
        new Sequence().Append(Tween.To(() => num, value => num = value, coinCount, CountSeconds).WithEase(Ease.OutSine))
            .WithId(Owner.Name + "_COUNT_ANIMATION").OnComplete(() => num = coinCount);
        yield return Wait.Seconds(LingerSeconds);

        // Late coins can outlast the linger: the eighth starts 7 * 0.15 = 1.05 seconds after the
        // first, just over the one second waited.
        while (arrived < launched)
        {
            yield return Wait.EndOfFrame;
        }

        callback?.Invoke();
    }

    /// <summary>
    /// Samples lie at shares 0, 0.05 up to 0.95 of the curve; the icon's position replaces its end,
    /// so coins land on the icon wherever the curve stops. The array is shared by all coins, which
    /// only read it.
    /// </summary>
    private Vector3[] PathAlong(BezierSpline spline) =>
    [
        .. Enumerable.Range(0, PathSteps).Select(step => spline.GetPointByDistance((float)step / PathSteps) with { Z = FlightZ }),
        coinIcon.Placement.Position with { Z = 0 },
    ];

    private void Launch(Vector3 start, Vector3[] path, Action<int> onArrival)
    {
        var coin = Widget.Create<ClearCoinHandler>()!;
        coin.Owner.SetParent(Owner.Parent, keepWorldPose: false);
        coin.Owner.Name = "clearCoin";
        coin.Placement.Position = start;
        // Multiplies the widget's own scale. It lasts until the landing shrink, since a coin with
        // a path does not apply the scale passed to SetData. A square screen counts as portrait.
        coin.Placement.LocalScale *= App.Screen.Width > App.Screen.Height ? LandscapeScale : 1;
        coin.SetData(coinIcon.Placement.Position, scale: 1, LandingScale, coinCount: 0, onArrival, path);
    }
}
