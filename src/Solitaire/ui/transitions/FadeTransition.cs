/*
 * Starts a tween on the shared veil, then waits for the same duration, so that the scene change
 * does not move on before the fade ends.
 */
using System.Collections;

namespace Solitaire.Ui;

/// <summary>Goes through black.</summary>
public sealed class FadeTransition : Transition
{
    public override string Name => "Fade";

    public override IEnumerator CoTransitionIn(float duration)
    {
        GUISceneFader.FadeIn(duration);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator CoTransitionOut(float duration)
    {
        GUISceneFader.FadeOut(duration, 1);
        yield return Wait.Seconds(duration);
    }
}
