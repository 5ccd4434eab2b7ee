using System.Collections;

namespace Solitaire.Ui;

/// <summary>The progress bar of the experience board and of the daily challenge's month.</summary>
public sealed class UIGauge : AnchorBar
{
    /// <summary>The share of an animation after which its change callback runs.</summary>
    public float onChangeTime;

    /// <summary>Some gauge is animating.</summary>
    public static bool isOnAnimation => App.Current.State<Animations>().Running > 0;

    /// <summary>Shows a fraction from 0 to 1. On a hidden gauge an animation does nothing, not even call back.</summary>
    public void Set(float percent, bool isActiveAnim, Action? onChange = null, Action? onEnd = null)
    {
        anim?.Stop();
        if (!isActiveAnim)
        {
            AnchorX = AnchorAt(percent);
            onChange?.Invoke();
            onEnd?.Invoke();
        }
        else if (Owner.IsActiveInHierarchy)
        {
            anim = StartRoutine(CoAnimateBar(AnchorAt(percent), onChange, onEnd));
        }
    }

    /// <summary>Animates for a caller that waits; a later <see cref="Set"/> does not stop it.</summary>
    public IEnumerator CoSet(float percent, Action? onChange = null, Action? onEnd = null)
    {
        yield return StartRoutine(CoAnimateBar(AnchorAt(percent), onChange, onEnd));
    }

    public IEnumerator CoAnimateBar(float anchorX, Action? onChange, Action? onEnd)
    {
        var animations = App.State<Animations>();
        animations.Running++;
        try
        {
            var from = AnchorX;
            foreach (var t in FrameSteps.Over(dur))
            {
                AnchorX = float.Lerp(from, anchorX, t);
                if (t >= onChangeTime)
                {
                    onChange?.Invoke();
                    onChange = null;
                }

                yield return null;
            }

            onEnd?.Invoke();
        }
        finally
        {
            animations.Running--;
        }
    }

    private sealed class Animations
    {
        public int Running { get; set; }
    }
}
