/*
 * Moves a bar's edge and keeps a percentage label in step with it. Set takes a fraction and either
 * jumps there or starts a routine that interpolates the anchor and derives the label from its
 * position.
 */
using System.Collections;

namespace Solitaire.Ui;

/// <summary>A progress bar with a label that gives it in per cent.</summary>
public sealed class ProgressBarWithText : AnchorBar
{
    private const int FramesPerLabel = 4;

    public required TextGraphic progressText;
    public bool isOnAnim;

    public void Set(float percent, bool isActiveAnim)
    {
        anim?.Stop();
        // A stopped routine never reaches its own reset, so the flag is cleared here.
        isOnAnim = false;
        if (isActiveAnim)
        {
            anim = StartRoutine(CoAnimateBar(AnchorAt(percent)));
        }
        else
        {
            AnchorX = AnchorAt(percent);
            progressText.Text = FormattableString.Invariant($"{percent * 100:G7}%");
        }
    }

    public IEnumerator CoAnimateBar(float anchorX)
    {
        isOnAnim = true;
        var (from, step) = (AnchorX, 0);
        foreach (var t in FrameSteps.Over(dur))
        {
            if (++step % FramesPerLabel == 0)
            {
                ShowWholePercent();
            }

            AnchorX = float.Lerp(from, anchorX, t);
            yield return null;
        }

        // The length may not be a multiple of four frames, so the label catches up with the final
        // position.
        ShowWholePercent();
        isOnAnim = false;
    }

    private void ShowWholePercent()
    {
        // Rounding must not turn an exact 70 into 69.
        var percent = MathF.Round((AnchorX - minAnchorX) / (maxAnchorX - minAnchorX) * 100, 3);
        progressText.Text = FormattableString.Invariant($"{(int)percent}%");
    }
}
