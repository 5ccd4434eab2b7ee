/*
 * Moves every card by hand each frame towards its anchor on a turning ring, with a sine swell on
 * top. Begin builds the anchors and starts Wave as a routine of its own, which runs on after Begin
 * has ended, until End clears isIng.
 */
using System.Collections;
using QXCommon;

namespace Solitaire.Play;

/// <summary>One turning ring through which a wave runs.</summary>
public sealed class ClearAnim_WAVE : ClearAnimBase
{
    private const float Swell = 15;

    private readonly List<Placement> dlist = [];
    private IReadOnlyList<CardGO> cards = [];
    private SceneObject cwave = null!;
    private bool isIng = true;

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        // The anchors are found again by name and added anew, so old entries must go first.
        dlist.Clear();
        cwave = CreateCircleDot(ShowRoot(tripeaks, y: 0, InFront), "cwave", Deck.Size, 200, dlist);
        cwave.Round(5, dur: -20, clockwise: false);
        (cards, isIng) = (ViewsOf(tripeaks), true);
        tripeaks.StartRoutine(Wave());
        yield return Wait.Seconds(2);
    }

    public override IEnumerator End(Tripeaks tripeaks)
    {
        // Without this, Wave would go on overwriting the positions of the cards in flight.
        isIng = false;
        tripeaks.App.Tweens.Kill(cwave);
        return base.End(tripeaks);
    }

    public IEnumerator Wave()
    {
        while (isIng)
        {
            for (var i = 0; i < cards.Count; i++)
            {
                var (card, anchor) = (cards[i].Placement, dlist[i]);
                // An anchor's own up axis points outward from the ring's centre.
                var up = Vector2.Normalize(anchor.WorldMatrix.Y).WithZ(0);
                // One swell a second, and one whole wave round the ring: card 13 of 52 runs a
                // quarter period ahead of card 0.
                var lift = Swell * (float)Math.Sin((card.App.Clock.Time + ((double)i / cards.Count)) * Math.Tau);
                card.Position = (Maths.MoveTowards(card.Position, anchor.Position, HomingStep) + (up * lift)) / 3;
            }

            yield return null;
        }
    }
}
