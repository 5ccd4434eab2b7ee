using System.Collections;
using QXCommon;

namespace Solitaire.Play;

/// <summary>A figure of rings that turn while the cards settle on them.</summary>
public abstract class SpinningRings(params SpinningRings.Ring[] rings) : ClearAnimBase
{
    private const int Turns = 3;
    private const float SpinSeconds = 20;

    private readonly List<SceneObject> _spinning = [];

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        var root = ShowRoot(tripeaks, y: 0, z: 0);
        List<Placement> dlist = [];
        foreach (var ring in rings)
        {
            _spinning.Add(CreateCircleDot(root, ring.Name, Deck.Size / rings.Length, ring.Radius, dlist).At(ring.Centre));

            // A ring turns as a whole, so the cards that have settled on it are drawn as one picture.
            _spinning[^1].GetOrAdd<CachedGroup>();
            _spinning[^1].Round(Turns, SpinSeconds, ring.IsClockwise);
        }

        return Gather(ViewsOf(tripeaks), 0.04f, (card, index) => tripeaks.StartRoutine(MoveAndFix(card.Placement, dlist[index])));
    }

    public override IEnumerator End(Tripeaks tripeaks)
    {
        _spinning.ForEach(tripeaks.App.Tweens.Kill);
        _spinning.Clear();
        return base.End(tripeaks);
    }

    public sealed record Ring(string Name, float Radius, bool IsClockwise, Vector2 Centre = default);
}
