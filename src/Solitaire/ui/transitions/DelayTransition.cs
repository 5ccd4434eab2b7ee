/*
 * Gives both halves of a scene change the same wait, and finishes without waiting when the
 * duration is zero or less.
 */
using System.Collections;

namespace Solitaire.Ui;

/// <summary>Only waits.</summary>
public sealed class DelayTransition : Transition
{
    public override string Name => "Delay";

    public override IEnumerator CoTransitionIn(float duration) => CoTransitionOut(duration);

    public override IEnumerator CoTransitionOut(float duration)
    {
        if (duration > 0)
        {
            yield return Wait.Seconds(duration);
        }
    }
}
