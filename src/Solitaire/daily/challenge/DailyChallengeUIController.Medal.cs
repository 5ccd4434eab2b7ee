/*
 * Plays the medal effect as a routine that hands the medal's movement to a tween sequence and
 * waits beside it for a fixed time. CoShowMedalEffect fades the curtain in, shows the medal, sends
 * it off, fades out, and only then lets the progress catch up. The running flag lives in the app's
 * state, so it is shared by the popup's layouts and read by the play button. Disabling the
 * component at any moment goes through InitEffectObject, which resets all of this.
 */
using System.Collections;

namespace Solitaire.Daily;

// The medal effect: the medal appears, drops onto its day, flies to the gauge, and gauge and castle grow.
public sealed partial class DailyChallengeUIController
{
    public Image curtain = null!;

    /// <summary>Where the medal ends its flight.</summary>
    public SceneObject progressBadge = null!;
    public SceneObject effectTrail = null!;
    public MedalAnimator dailyRewardBadge = null!;

    private const int CurtainFrames = 15;
    private const float ShowSeconds = 2;
    private const float DropSeconds = 0.4f;
    /// <summary>
    /// Counted from the start of the sequence, so the medal rests on its day for 1.5 - 0.4 = 1.1
    /// seconds.
    /// </summary>
    private const float FlightStart = 1.5f;
    private const float FlightSeconds = 1.2f;
    /// <summary>
    /// Must outlast the sequence, which ends at 1.5 + 1.2 = 2.7 seconds; otherwise the medal would
    /// be hidden in mid-flight.
    /// </summary>
    private const float JourneySeconds = 2.9f;
    private const float PlayButtonDelay = 1;

    private static readonly Color CurtainColor = Color.FromBytes(9, 32, 27, 204);

    /// <summary>While true the popup can be neither left nor paged, and starts no deal.</summary>
    public static bool isOnMedalEffect
    {
        get => App.Current.State<MedalState>().IsRunning;
        private set => App.Current.State<MedalState>().IsRunning = value;
    }

    /// <summary>Ends a running effect and puts its objects away.</summary>
    public void InitEffectObject()
    {
        // Routine and tweens stop first, so that neither goes on moving what is reset below. The
        // kill finds the sequence through its target; hiding the medal ends its own scale and ray
        // tweens.
        StopAllRoutines();
        App.Tweens.Kill(this);
        isOnMedalEffect = false;
        // From here ClearedShown counts the day again, even if the medal never reached the gauge.
        DailyPuzzle.MedalInFlight = null;
        playBtn.Owner.IsActive = true;
        HideEffectObjects();
    }

    public IEnumerator CoShowMedalEffect(DailyPuzzleDay day, Action? callback = null)
    {
        isOnMedalEffect = true;
        playBtn.Owner.IsActive = false;
        progress.ActivateCastleText(false);
        yield return Wait.While(() => UIGauge.isOnAnimation);

        curtain.Owner.IsActive = true;
        yield return FadeCurtain(0, 1);

        QXSoundHelper.Play("star");
        // The previous flight left the medal at the gauge, so it is put back before being
        // activated, which starts its spring-up.
        dailyRewardBadge.Placement.LocalPosition = Vector3.Zero;
        dailyRewardBadge.Owner.IsActive = true;
        yield return Wait.Seconds(ShowSeconds);

        SendMedalOnItsWay(day);
        yield return Wait.Seconds(JourneySeconds);

        yield return FadeCurtain(1, 0);
        HideEffectObjects();
        // Must come before the refresh: ClearedShown leaves the day out until this is null, and
        // the gauge would have nothing to grow by.
        DailyPuzzle.MedalInFlight = null;
        yield return progress.RefreshProgress(isActiveAnim: true);

        ChooseDay(DailyPuzzle.TheFirstUnClearedDateFromNow);
        callback?.Invoke();
        isOnMedalEffect = false;
        // The button may be destroyed within that second, hence OrNull.
        TaskManager.DoSecondsAfter(() => playBtn.OrNull()?.Owner.IsActive = true, PlayButtonDelay);
    }

    // The clear sequence may close the popup in the middle of the effect.
    protected override void OnDisabled() => InitEffectObject();

    private void HideEffectObjects() => curtain.Owner.IsActive = dailyRewardBadge.Owner.IsActive = effectTrail.IsActive = false;

    private IEnumerator FadeCurtain(float from, float to)
    {
        // Both ends are included, so 16 frames are drawn and the last one lands exactly on the
        // target value. The length depends on the frame rate.
        for (var frame = 0; frame <= CurtainFrames; frame++)
        {
            curtain.Color = CurtainColor.WithAlpha(CurtainColor.A * float.Lerp(from, to, (float)frame / CurtainFrames));
            yield return null;
        }
    }

    private void SendMedalOnItsWay(DailyPuzzleDay day)
    {
        var medal = dailyRewardBadge.Placement;
        dailyRewardBadge.ScaleDown(DropSeconds);
        // Timeline: drop from 0 to 0.4, in step with the shrinking above; landing at 0.4; flight
        // from 1.5 to 2.7. The target lets InitEffectObject kill it.
        new Sequence().WithTarget(this)
            .Append(medal.TweenPosition(day.Placement.Position, DropSeconds))
            .AppendCall(() =>
            {
                QXSoundHelper.Play("bomb");
                day.gold.IsActive = true;
                // Placed before it is activated, so the sparks start where the medal landed.
                effectTrail.Placement.Position = medal.Position;
                effectTrail.IsActive = true;
            })
            .Insert(FlightStart, medal.TweenPosition(progressBadge.Placement.Position, FlightSeconds))
            .InsertCall(FlightStart, () => QXSoundHelper.Play("star_word"));
    }

    private sealed class MedalState
    {
        public bool IsRunning { get; set; }
    }
}
