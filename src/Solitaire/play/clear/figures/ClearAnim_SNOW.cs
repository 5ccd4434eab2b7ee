/*
 * Sends each card to and fro along one of the three diagonals of a hexagon. Begin passes the cards
 * one by one to SnowMove, which takes the next corner from pathIndex, so the order of calls
 * spreads the cards over the corners.
 */
using System.Collections;
using QXCommon;

namespace Solitaire.Play;

/// <summary>A snowflake: the cards cross a hexagon from each corner to the opposite one.</summary>
public sealed class ClearAnim_SNOW : ClearAnimBase
{
    private const float CrossingSeconds = 2.5f;

    private static readonly Vector2[] Corners =
        [new(0, -1.4f), new(4.5f, 1.2f), new(4.5f, 5.4f), new(0, 8), new(-4.5f, 5.4f), new(-4.5f, 1.2f)];

    private int pathIndex;

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        var root = ShowRoot(tripeaks, y: -2, InFront);
        // The sort is stable, so indexes 12, 25, 38 and 51 go first, then 11, 24 and so on.
        var views = ViewsOf(tripeaks).Index().OrderByDescending(view => view.Index % Card.RanksInSuit);
        return Gather(views.Select(view => view.Item), 0.05f, (card, _) =>
        {
            card.SetParent(root);
            SnowMove(card);
        });
    }

    public void SnowMove(SceneObject card)
    {
        var z = card.Placement.LocalPosition.Z;
        card.SlideLocalAbs(Corners[pathIndex].WithZ(z), SlideSeconds, Ease.OutQuad, EaseParameter);
        // Three steps on is the opposite corner: from 4, (4 + 3) % 6 = 1.
        RepeatAfterSlide(card.Placement.TweenLocalPosition(Corners[(pathIndex + 3) % Corners.Length].WithZ(z), CrossingSeconds));
        pathIndex = (pathIndex + 1) % Corners.Length;
    }
}
