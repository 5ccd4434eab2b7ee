/*
 * Switches the effect object on and off three times, two seconds on and one frame off, in a
 * coroutine that starts when this component is enabled and stops when it is disabled.
 */
using System.Collections;

namespace Solitaire.Play;

/// <summary>Lets off three bursts of fireworks each time it is enabled.</summary>
public sealed class LevelUpFirework : Component
{
    private const int Bursts = 3;

    public required SceneObject effect;

    private readonly Wait wait = Wait.Seconds(2);
    private Routine? coShow;

    protected override void OnEnabled()
    {
        coShow?.Stop();
        coShow = StartRoutine(CoShow());
    }

    protected override void OnDisabled() => coShow?.Stop();

    private IEnumerator CoShow()
    {
        for (var burst = 0; burst < Bursts; burst++)
        {
            QXSoundHelper.Play("fireworks");
            effect.IsActive = true;
            yield return wait;
            effect.IsActive = false;
            // The effect has to stay off for a frame, so that switching it on again enables its
            // FireworkBurst components anew and they replay.
            yield return null;
        }
    }
}
