using System.Collections;

namespace Solitaire.Ui;

/// <summary>Closes an iris on the old scene and opens it on the new. The name chooses the shape.</summary>
public abstract class IrisTransition(string name) : Transition
{
    private const float ClosedSeconds = 0.2f;

    public override string Name => name;

    public override IEnumerator CoTransitionIn(float duration)
    {
        yield return Wait.Seconds(ClosedSeconds);
        GUISceneSpotlight.Hide(duration, name);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator CoTransitionOut(float duration)
    {
        GUISceneSpotlight.Show(duration, name);
        yield return Wait.Seconds(duration);
    }
}

/// <summary>A round iris.</summary>
public sealed class SpotlightTransition() : IrisTransition(GUISceneSpotlight.Circle);

/// <summary>A five-pointed iris.</summary>
public sealed class StarSpotlightTransition() : IrisTransition(GUISceneSpotlight.Star);

/// <summary>A six-sided iris.</summary>
public sealed class HexagonSpotlightTransition() : IrisTransition(GUISceneSpotlight.Hexagon);

/// <summary>An iris in the shape of a picture.</summary>
public sealed class CustomTransition() : IrisTransition(GUISceneSpotlight.Custom);
