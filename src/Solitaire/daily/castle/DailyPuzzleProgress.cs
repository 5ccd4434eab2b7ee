/*
 * Sets the gauge from the medals of the chosen month and then brings the castle up to date.
 * ShowAtOnce is for a change of month: it resets the castle, moves the milestone marks and
 * refreshes without effects. RefreshProgress can also be run with effects, and then the gauge
 * finishes before the castle starts.
 */
using System.Collections;

namespace Solitaire.Daily;

/// <summary>The gauge of the chosen month's medals, and its castle.</summary>
public sealed class DailyPuzzleProgress : Component
{
    public UIGauge gauge = null!;

    /// <summary>Rides on the bar's end while it moves.</summary>
    public SceneObject moveCoin = null!;
    public DailyCastle castle = null!;
    public Label gaugeText = null!;

    // The marks of the two milestones, and their x on the gauge.
    public RectLayout[] bars = [];
    public RectLayout[] flags = [];
    /// <summary>
    /// Each pair holds the x of the first milestone and then the second. ProgressTemplate.Build
    /// replaces all eight pairs with positions worked out from the gauge's width.
    /// </summary>
    public float[] barXOf28DayPortrait = [-55.4f, 74.1f];
    public float[] barXOf31DayPortrait = [-63.9f, 52.2f];
    public float[] barXOf28DayLandscape = [-68.4f, 107];
    public float[] barXOf31DayLandscape = [-78.9f, 80.7f];
    public float[] flagsXOf28DayPortrait = [-42.17f, 88.6f];
    public float[] flagsXOf31DayPortrait = [-49.3f, 66.5f];
    public float[] flagsXOf28DayLandscape = [-58.1f, 124.1f];
    public float[] flagsXOf31DayLandscape = [-67.5f, 90.8f];

    private const int February = 2;

    public bool IsPortrait => App.Screen.IsPortrait;

    /// <summary>Shows the chosen month as it stands, without any effect.</summary>
    public void ShowAtOnce()
    {
        Reset();
        // The routine is started only on an active widget; a hidden one is just reset.
        if (Owner.IsActiveInHierarchy)
        {
            StartRoutine(RefreshProgress(isActiveAnim: false));
        }
    }

    public void Reset()
    {
        castle.Init();
        // The month's length moves the marks. February takes the positions for 28 days, and every
        // other month those for 31, even one of 30 days.
        var (barX, flagX) = (IsPortrait, DailyPuzzle.month == February) switch
        {
            (true, true) => (barXOf28DayPortrait, flagsXOf28DayPortrait),
            (true, false) => (barXOf31DayPortrait, flagsXOf31DayPortrait),
            (false, true) => (barXOf28DayLandscape, flagsXOf28DayLandscape),
            (false, false) => (barXOf31DayLandscape, flagsXOf31DayLandscape),
        };
        // Marks and positions are paired by index, so both must follow the order of the
        // milestones. Only x changes; the height set by the template stays.
        foreach (var (marker, x) in bars.Zip(barX).Concat(flags.Zip(flagX)))
        {
            marker.AnchoredPosition = marker.AnchoredPosition with { X = x };
        }
    }

    /// <summary>Sets the gauge and then the castle.</summary>
    public IEnumerator RefreshProgress(bool isActiveAnim)
    {
        moveCoin.IsActive = true;
        if (!gauge.Owner.IsActiveInHierarchy)
        {
            yield break;
        }

        var share = (float)DailyPuzzle.ClearedShown / DailyPuzzle.NeedToBeCleared;
        if (isActiveAnim)
        {
            QXSoundHelper.Play("combo_compliment");
            // Waits for the bar to arrive, so the castle is not unveiled while the gauge still
            // moves.
            yield return gauge.CoSet(share);
        }
        else
        {
            gauge.Set(share, isActiveAnim: false);
        }

        moveCoin.IsActive = false;
        yield return castle.RefreshProgress(isActiveAnim);
    }

    public void ActivateCastleText(bool isActive) => castle.ActivateExplanationText(isActive);
}
