/*
 * Draws the chosen month's castle from the number of medals in DailyPuzzle. DailyPuzzleProgress
 * calls Init when the month is shown afresh, and runs RefreshProgress once the gauge is set. Each
 * refresh works out type and state anew, then shows the text, the built part or the whole castle,
 * with or without an unveiling. The last state shown is remembered, so that only a change is
 * unveiled.
 */
using System.Collections;

namespace Solitaire.Daily;

/// <summary>The chosen month's castle, built in five stages as its days are won.</summary>
public sealed class DailyCastle : CastleView
{
    /// <summary>A new part while it fades in.</summary>
    public Image unlockedPortionForAnim = null!;
    public SceneObject flareEffect = null!;
    public SceneObject halo = null!;

    // Each by castle type.
    public Sprite[] oneFifthCastleImages = [];
    public Sprite[] twoFifthCastleImages = [];
    public Sprite[] threeFifthCastleImages = [];
    public Sprite[] fourFifthCastleImages = [];

    private const int MedalsForWalls = 3;
    private const float FlareLead = 0.5f;
    private const float FadeInSeconds = 0.5f;
    private const float FlareLinger = 1;

    /// <summary>
    /// Set only at the end of RefreshProgress, so an unveiling that was stopped midway still counts
    /// as not shown.
    /// </summary>
    private CASTLE_STATE prevState;
    private CASTLE_TYPE currentType;
    private CASTLE_STATE currentState;

    protected override SceneObject Rays => halo;

    /// <summary>
    /// RefreshProgress deals with EMPTY and FULL before it reads this, which leaves FOUR_FIFTH for
    /// the last arm.
    /// </summary>
    private Sprite BuiltPart => (currentState switch
    {
        CASTLE_STATE.ONE_FIFTH => oneFifthCastleImages,
        CASTLE_STATE.TWO_FIFTH => twoFifthCastleImages,
        CASTLE_STATE.THREE_FIFTH => threeFifthCastleImages,
        _ => fourFifthCastleImages,
    })[(int)currentType];

    /// <summary>Shows the month's castle with nothing built.</summary>
    public void Init()
    {
        coUnlockCastle?.Stop();
        coUnlockCastle = null;
        UnlockedPortions.Owner.IsActive = false;
        ShowShadow();
    }

    /// <summary>
    /// The first arm that fits wins, so the limits must rise. In a month of 30 days, 2 medals give
    /// ONE_FIFTH, 3 TWO_FIFTH, 10 THREE_FIFTH, 20 FOUR_FIFTH and 30 FULL.
    /// </summary>
    public CASTLE_STATE GetState() => DailyPuzzle.ClearedShown switch
    {
        0 => CASTLE_STATE.EMPTY,
        < MedalsForWalls => CASTLE_STATE.ONE_FIFTH,
        < FirstMilestone => CASTLE_STATE.TWO_FIFTH,
        < SecondMilestone => CASTLE_STATE.THREE_FIFTH,
        var cleared => cleared < DailyPuzzle.NeedToBeCleared ? CASTLE_STATE.FOUR_FIFTH : CASTLE_STATE.FULL,
    };

    public void ActivateExplanationText(bool isActive) => explanationText.IsActive = isActive;

    /// <summary>Shows what stands. A part is unveiled with an effect only if the last refresh did not show it.</summary>
    public IEnumerator RefreshProgress(bool isActiveEffect)
    {
        ShowShadow();
        if (currentState == CASTLE_STATE.EMPTY)
        {
            ActivateExplanationText(true);
        }
        else if (currentState == CASTLE_STATE.FULL)
        {
            // The routine is kept while this one waits for it, so that Init can stop it.
            yield return coUnlockCastle = StartRoutine(CoUnlockCastle(isActiveEffect));
        }
        else if (isActiveEffect && prevState != currentState)
        {
            yield return coUnlockCastle = StartRoutine(CoUnlockPartialCastle());
        }
        else
        {
            ShowPortion(BuiltPart);
        }

        prevState = currentState;
        yield return null;
    }

    public IEnumerator CoUnlockPartialCastle()
    {
        // The new part waits until the gauge has come to rest.
        yield return Wait.While(() => UIGauge.isOnAnimation);

        QXSoundHelper.Play("7explode");
        flareEffect.IsActive = true;
        yield return Wait.Seconds(FlareLead);

        (unlockedPortionForAnim.Sprite, unlockedPortionForAnim.Owner.IsActive) = (BuiltPart, true);
        foreach (var alpha in FrameSteps.Over(FadeInSeconds))
        {
            // The earlier part, if any, still stands in UnlockedPortions while the new one fades
            // in over it.
            unlockedPortionForAnim.Alpha = alpha;
            yield return null;
        }

        unlockedPortionForAnim.Owner.IsActive = false;
        // The lasting layer takes over the same picture as the fading one goes.
        ShowPortion(BuiltPart);
        yield return Wait.Seconds(FlareLinger);
        flareEffect.IsActive = false;
    }

    public IEnumerator CoUnlockCastle(bool isActiveEffect)
    {
        if (!isActiveEffect)
        {
            LightUp();
            yield break;
        }

        yield return Wait.Seconds(UnlockDelay);
        flareEffect.IsActive = true;
        yield return Wait.Seconds(FlareLead);
        // Ends in LightUp, which hides the built part now that the whole castle is bright.
        yield return CoLightUp();
        flareEffect.IsActive = false;
        yield return null;
    }

    // An unveiling that is cut short leaves nothing behind.
    protected override void OnDisabled() => flareEffect.IsActive = unlockedPortionForAnim.Owner.IsActive = false;

    private void ShowShadow()
    {
        (currentType, currentState) = ((CASTLE_TYPE)(DailyPuzzle.month % CastleArt.Types), GetState());
        // With five types, December gives 12 % 5 = 2, HEART.
        FullCastleImage.Sprite = fullCastleImages[(int)currentType];
        ActivateExplanationText(false);
        Darken();
    }
}
