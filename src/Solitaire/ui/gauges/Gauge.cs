using System.Collections;

namespace Solitaire.Ui;

/// <summary>Sets the width of its object's sliced sprite to show a count out of a maximum.</summary>
public sealed class Gauge : Component
{
    /// <summary>The width in pixels of the empty bar.</summary>
    public float minDimension;
    public float maxDimension;
    public int max;

    /// <summary>The seconds that a change takes at sixty frames a second.</summary>
    public float dur = 1;

    /// <summary>The share of a change after which <see cref="onChange"/> runs.</summary>
    public float onChangeTiming;
    public Action? onChange;

    private Routine? coChange;

    public SlicedSprite bar => Owner.Require<SlicedSprite>();

    public float Length => maxDimension - minDimension;

    public float dimensionY => bar.Dimensions.Y;

    public void Set(int target, int max)
    {
        if (Accept(target, max))
        {
            bar.Dimensions = SizeFor(target);
        }
    }

    public void ChangeTo(int target, int max)
    {
        if (Accept(target, max))
        {
            coChange = StartRoutine(CoChange(target));
        }
    }

    private bool Accept(int target, int outOf)
    {
        Debugger.Assert(target >= 0 && target <= outOf, "Gauge target number is invalid!");
        if (outOf == 0)
        {
            return false;
        }

        coChange?.Stop();
        max = outOf;
        return true;
    }

    private Vector2 SizeFor(int target) => new(minDimension + (Length * target / max), dimensionY);

    private IEnumerator CoChange(int target)
    {
        var (start, goal, isAnnounced) = (bar.Dimensions, SizeFor(target), false);
        foreach (var share in FrameSteps.Over(dur))
        {
            bar.Dimensions = Vector2.Lerp(start, goal, share);
            if (!isAnnounced && share >= onChangeTiming)
            {
                isAnnounced = true;
                onChange?.Invoke();
            }

            yield return null;
        }
    }
}
