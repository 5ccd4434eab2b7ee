/*
 * Lays the first 45 cards on three leaves of 15 anchors and the rest on a straight stem, and gives
 * each card its own delayed twirl. Begin fills one anchor list leaf by leaf, so a card's index
 * decides its leaf, and indexes past the list fall through to the stem. End stops the tweens
 * before the shared break-up starts.
 */
using System.Collections;

namespace Solitaire.Play;

/// <summary>A clover of three leaves on a stem, whose cards twirl in turn.</summary>
public sealed class ClearAnim_CLOVER : ClearAnimBase
{
    private const int LeafCards = 15;
    private const float LeafRadius = 100;
    private const int Twirls = 4;

    /// <summary>
    /// The stem takes the 52 - 3 * 15 = 7 cards left over, from y -2.5 down to -11.5, each one unit
    /// further in z. Changing LeafCards changes how many points are needed here.
    /// </summary>
    private readonly Vector3[] vectorArr = [.. Enumerable.Range(0, 7).Select(i => new Vector3(0, -2.5f - (1.5f * i), -1 - i))];

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        var root = ShowRoot(tripeaks, y: 0, InFront);
        List<Placement> dlist = [];
        SceneObject[] leaves =
        [
            CreateCloverLeaf(root, "l1", LeafCards, LeafRadius, 180, dlist).At(0, 3),
            CreateCloverLeaf(root, "l2", LeafCards, LeafRadius, 90, dlist).At(-3, 0),
            CreateCloverLeaf(root, "l3", LeafCards, LeafRadius, -45, dlist).At(3, 0),
        ];

        // Most cards of a leaf stand still at a slant, which costs far less drawn as one picture.
        Array.ForEach(leaves, leaf => leaf.GetOrAdd<CachedGroup>());

        var pause = Wait.Seconds(0.04f);
        foreach (var (index, view) in ViewsOf(tripeaks).Index())
        {
            view.Flip(true);
            if (index < dlist.Count)
            {
                tripeaks.StartRoutine(MoveAndFix(view.Placement, dlist[index]));
            }
            else
            {
                view.Owner.SetParent(root);
                view.Placement.TweenLocalPosition(vectorArr[index - dlist.Count], SlideSeconds).WithEase(Ease.Linear);
            }

            yield return pause;
            Twirl(view.Placement, index);
            yield return pause;
        }

        yield return Wait.Seconds(4);
    }

    public override IEnumerator End(Tripeaks tripeaks)
    {
        // This is no iterator, so the tweens die as soon as End is called, before the flights of
        // base.End are created.
        tripeaks.App.Tweens.KillAll();
        return base.End(tripeaks);
    }

    private static void Twirl(Placement card, int index)
    {
        var twirls = new Sequence().WithId("clover_" + index.ToText());
        for (var twirl = 0; twirl < Twirls; twirl++)
        {
            // The first wait shrinks by 0.2 seconds per card: index 0 waits 10 seconds, index 40
            // waits 2, and 50 and 51 none, so late cards twirl first. Later twirls follow after 1
            // second.
            twirls.AppendWait(twirl == 0 ? Math.Max(50 - index, 0) * 0.2f : 1)
                .Append(card.TweenRotation(-720, 1).Relative().WithEase(Ease.Linear));
        }
    }
}
