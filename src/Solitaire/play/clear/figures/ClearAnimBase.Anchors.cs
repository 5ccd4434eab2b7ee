using System.Collections;

namespace Solitaire.Play;

// Invisible points for the cards to home onto. They are found by name, so a second run makes no new ones.
public abstract partial class ClearAnimBase
{
    /// <summary>Adds a ring of anchors, counter-clockwise from the top. The radius is in twentieths of a unit.</summary>
    public static SceneObject CreateCircleDot(
        SceneObject parent, string name, int count, float radius, List<Placement> anchors) =>
        CreateAnchors(parent, name, count, anchors, i => -i * MathF.Tau / count, new Vector3(radius / 20, radius / 20, 1));

    /// <summary>Adds an open ring, clockwise from an angle in radians. The radius is in sixtieths of a unit.</summary>
    public static SceneObject CreateCloverLeaf(
        SceneObject parent, string name, int count, float radius, float startD, List<Placement> anchors) =>
        CreateAnchors(
            parent, name, count, anchors, i => startD + (i * MathF.Tau / (count * 1.1f)), new Vector3(radius, radius, 1) / 60);

    /// <summary>Brings a card to an anchor, which carries it from then on.</summary>
    public static IEnumerator MoveAndFix(Placement card, Placement target)
    {
        var pause = Wait.Seconds(0.01f);
        card.Owner.SetParent(target.Owner);
        while (true)
        {
            var (goal, next) = (target.Position, Maths.MoveTowards(card.Position, target.Position, HomingStep));
            if (Maths.IsNear(next.X, goal.X) && Maths.IsNear(next.Y, goal.Y))
            {
                card.LocalPosition = Vector3.Zero;
                card.TweenShortestRotation(0, SlideSeconds);
                yield break;
            }

            card.Position = next;
            yield return pause;
        }
    }

    private static SceneObject CreateAnchors(
        SceneObject parent, string name, int count, List<Placement> anchors, Func<int, float> angleOf, Vector3 scale)
    {
        var ring = parent.GetOrCreateSceneObjectWithName(name);
        for (var i = 0; i < count; i++)
        {
            var (anchor, angle) = (ring.GetOrCreateSceneObjectWithName(i.ToText()).Placement, angleOf(i));
            anchor.LocalPosition = new Vector3(MathF.Sin(angle), MathF.Cos(angle), -i) * scale;
            anchor.LocalRotation = -float.RadiansToDegrees(angle);
            anchors.Add(anchor);
        }

        return ring;
    }
}
