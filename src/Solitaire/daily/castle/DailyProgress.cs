/*
 * Shows a count out of a maximum as a bar, a text and a castle. UpdateProgress is the way in: it
 * stops a running light-up, picks the pictures, moves the bar through Percent, and then either
 * lights the finished castle or leaves it dark behind its built part. Unlike DailyCastle it takes
 * its counts from the caller, but the month still comes from DailyPuzzle.
 */
using System.Collections;

namespace Solitaire.Daily;

/// <summary>A gauge and a castle of three stages in one widget, which is told its counts.</summary>
public sealed class DailyProgress : CastleView
{
    /// <summary>
    /// Both widths start at -1, meaning not set; OnCreated asserts that they are zero or more.
    /// </summary>
    public int minWidth = -1;
    public int maxWidth = -1;
    public Label stateText = null!;

    /// <summary>The bar.</summary>
    public RectLayout? progress;
    public SceneObject beams = null!;
    public Sprite[] quarterCastleImages = [];
    public Sprite[] halfCastleImages = [];
    public SceneObject moveCoin = null!;

    private const float GaugeSeconds = 1;
    private const int MonthsInYear = 12;

    /// <summary>
    /// Read by the setter of Percent, so UpdateProgress must store it before it sets the share.
    /// </summary>
    private bool isActiveAnimation;

    public float Percent
    {
        get;
        set
        {
            if (isActiveAnimation)
            {
                // The field still holds the old share here, which is where the bar starts. It is
                // overwritten only after this call.
                StartRoutine(CoAnimateGauge(field, value, GaugeSeconds));
            }
            else
            {
                ShowBar(value);
            }

            field = value;
        }
    }

    protected override SceneObject Rays => beams;

    public void UpdateProgress(int currentCount, int maxCount, bool didClearDay, bool isActiveAnimation)
    {
        coUnlockCastle?.Stop();
        this.isActiveAnimation = isActiveAnimation;
        SwapCastle(currentCount, maxCount);
        // The cast keeps the fraction: 7 of 28 is 0.25, where whole numbers would give 0.
        Percent = (float)currentCount / maxCount;
        stateText.Text = $"{currentCount}/{maxCount}";
        if (currentCount == maxCount)
        {
            coUnlockCastle = StartRoutine(CoUnlockCastle(didClearDay));
        }
        else
        {
            ToggleCastle(currentCount >= FirstMilestone);
        }
    }

    /// <summary>The castles take turns from the first month of daily play on.</summary>
    public void SwapCastle(int currentCount, int maxCount)
    {
        // Adding 12 keeps the difference from going negative. If play began in month 10, March
        // would give (3 - 10 + 12) % 12 = 5, and with five types index 0.
        var index = (DailyPuzzle.month - DailyPuzzle.StartMonth + MonthsInYear) % MonthsInYear % CastleArt.Types;
        FullCastleImage.Sprite = fullCastleImages[index];
        UnlockedPortions.Owner.IsActive = false;
        if (currentCount == maxCount)
        {
            // A finished castle needs no built part, and CoUnlockCastle hides the text.
            return;
        }

        explanationText.IsActive = currentCount < FirstMilestone;
        if (currentCount >= FirstMilestone)
        {
            // Counts from 10 to 19 show the quarter picture, and from 20 up to the maximum the
            // half one.
            ShowPortion((currentCount < SecondMilestone ? quarterCastleImages : halfCastleImages)[index]);
        }
    }

    public void ToggleCastle(bool haveUnlocked)
    {
        (UnlockedPortions.Owner.IsActive, UnlockedPortions.Color) = (haveUnlocked, Color.White);
        Darken();
    }

    public IEnumerator CoAnimateGauge(float originPercent, float percent, float dur)
    {
        moveCoin.IsActive = true;
        foreach (var t in FrameSteps.Over(dur))
        {
            ShowBar(float.Lerp(originPercent, percent, t));
            yield return null;
        }

        moveCoin.IsActive = false;
    }

    public IEnumerator CoUnlockCastle(bool showEffect)
    {
        explanationText.IsActive = false;
        if (!showEffect)
        {
            LightUp();
            yield break;
        }

        yield return Wait.Seconds(UnlockDelay);
        UnlockedPortions.Owner.IsActive = false;
        yield return CoLightUp();
    }

    protected override void OnCreated()
    {
        Debugger.Assert(progress is not null, "DailyProgress has no bar");
        Debugger.Assert(minWidth >= 0 && maxWidth >= 0, "DailyProgress has no widths");
    }

    /// <summary>
    /// The share is the bar's right anchor, so 0.25 ends it a quarter of the way across its parent.
    /// </summary>
    private void ShowBar(float percent) => progress?.AnchorMax = new Vector2(percent, 0.5f);
}
