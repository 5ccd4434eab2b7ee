/*
 * Sends the cards one after another round the same closed five-stroke path. Begin hands each to
 * StarMove, and the shared Orbit slides it to Start and repeats the path until the card's tweens
 * are killed, as the break-up does.
 */
using System.Collections;

namespace Solitaire.Play;

/// <summary>The cards run along the strokes of a five-pointed star.</summary>
public sealed class ClearAnim_STAR : ClearAnimBase
{
    private static readonly Vector3 Start = new(2.5f, -4.25f, 0);

    /// <summary>The star's tips, in drawing order.</summary>
    public static Vector3[] GetPath() => OrientationObserver.Orientation == ScreenOrientation.LandscapeLeft
        ? [new(130, -170, 0), new(-200, 90, -1), new(200, 90, -2), new(-130, -170, -3), new(0, 250, -4)]
        : [new(3.25f, -5, 0), new(-5, 1.5f, -1), new(5, 1.5f, -2), new(-3.25f, -5, -3), new(0, 5.75f, -4)];

    /// <summary>
    /// The path is read per card, so the orientation at that moment decides its tips.
    /// </summary>
    public static void StarMove(SceneObject card) => Orbit(card, Start, GetPath());

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        var root = ShowRoot(tripeaks, y: 2, InFront);
        return Gather(ViewsOf(tripeaks), 0.09f, (card, _) =>
        {
            card.SetParent(root);
            StarMove(card);
        });
    }
}
