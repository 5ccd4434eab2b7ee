/*
 * Runs the celebration of a cleared table and pays out its experience. ClearGame records the
 * reward and starts CoPlayClearProcess, which plays the banner, the score bonus, the card
 * animation, the daily medal if one is due and the experience effect, one after another. Both that
 * routine and the shortcut, SkipAndShowClearPopup, finish with EndClearProcess and then
 * ShowResult. The flag onClearProcess holds the buttons until EndClearProcess resets it, so code
 * that stops the routines must still see that this method runs.
 */
using System.Collections;

namespace Solitaire.Play;

// The celebration, from the last pick until the result is due.
public sealed partial class PlaySceneHandler
{
    private const string DailyPopup = DailyChallengePopupHandler.ScreenName;
    private const float BannerSeconds = 2.5f;
    private const float ExpSeconds = 4.8f;
    private const float ExpSecondsWithLevelUp = 6.1f;
    private const float BreathSeconds = 0.5f;
    private const float PortraitExpScale = 0.9f;
    private const float LandscapeExpScale = 1.8f;

    public required SceneObject levelClear;
    public required SceneObject levelClearCrown;
    public required GetExpEffect getExpEffect;
    public required LevelCalculator levelCalc;
    public Vector3 PortraitclearEffPos = new(0, 0, -10);
    public Vector3 LandscapeclearEffPos = new(-1.5f, -1.5f, -10);
    public Vector3 PortraitclearEffScale = new(0.9f, 0.9f, 1);
    public Vector3 LandscapeclearEffScale = new(1.5f, 1.5f, 1);

    /// <summary>
    /// Set when the screen changes during the celebration, and reset by EndClearProcess.
    /// </summary>
    private bool triggerSkip;

    /// <summary>The player's standing at the last pick, and what the clear adds to it.</summary>
    private (LevelProperty Before, int Exp) _reward;

    // Overlays and popups are built after the scene.
    private LevelOverlayHandler levelOverlay => field ??= Owner.Neighbour<LevelOverlayHandler>();

    private DailyChallengePopupHandler dcPopup => field ??= Owner.Neighbour<DailyChallengePopupHandler>();

    /// <summary>
    /// Compares the live total with the snapshot, so it turns true once anything has added
    /// experience since the last pick.
    /// </summary>
    private bool isGotExp => PlayerRecord.Current.totalExp != _reward.Before.expTotal;

    /// <summary>
    /// Judged from the snapshot, so the answer stays the same after the award. With 80 of 100
    /// gathered, a reward of 20 is enough.
    /// </summary>
    private bool IsLevelUp => _reward.Before.LevelsUpWith(_reward.Exp);

    public void ClearGame()
    {
        // The snapshot must precede any award, because isGotExp and IsLevelUp both measure against
        // it.
        _reward = (new LevelProperty(levelCalc), levelCalc.ExpOfClear);
        Hud.StopTimer();
        tripeaks.ActivateCard(false);
        tripeaks.ActivateAutoHint(false);
        StoredGame.Drop();
        Hud.Refresh();
        App.Preferences.Save();
        // A skip under way has its own routine leading to the result, and a second one would show
        // the result twice. The reward above is recorded either way.
        if (!triggerSkip)
        {
            StartRoutine(CoPlayClearProcess());
        }
    }

    public IEnumerator CoPlayClearProcess()
    {
        yield return CoShowClearAnimation();
        Hud.AddScoreBonus();
        ClearAnimation.Do(tripeaks);
        yield return Wait.While(() => ClearAnimation.OnPlayAnimation);
        if (playType == PLAY_TYPE.DAILY_PUZZLE && DailyPuzzle.animationTriggeredDay != DailyPuzzle.NoDay)
        {
            yield return CoPlayDailyEffect();
        }

        yield return CoShowGetExpEffect(IsLevelUp, _reward.Exp);
        // The award and the release of the buttons come before the result, which can still tell a
        // level-up from the snapshot.
        EndClearProcess();
        ShowResult();
    }

    public IEnumerator CoShowClearAnimation(Action? onDid = null)
    {
        // The last card may still be on its way, so the banner waits for it to land.
        yield return Wait.While(() => tripeaks.deck is { IsAnyPickFlying: true });
        QXSoundHelper.Play("complete");
        (levelClear.Placement.LocalPosition, levelClear.Placement.LocalScale) =
            IsPortrait ? (PortraitclearEffPos, PortraitclearEffScale) : (LandscapeclearEffPos, LandscapeclearEffScale);
        levelClearCrown.IsActive = playType == PLAY_TYPE.DAILY_PUZZLE;
        levelClear.IsActive = true;
        yield return Wait.Seconds(BannerSeconds);
        levelClear.IsActive = false;
        onDid?.Invoke();
    }

    public IEnumerator CoPlayDailyEffect(Action? onDid = null)
    {
        Scene.ShowPopup(DailyPopup);
        // Gives the popup one frame to open before its state is polled.
        yield return null;
        yield return Wait.While(() => DailyChallengeUIController.isOnMedalEffect || Scene.IsPopupShowing);
        CloseDailyPopup();
        yield return Wait.Seconds(BreathSeconds);
        onDid?.Invoke();
    }

    public IEnumerator CoShowGetExpEffect(bool isLevelUp, int expThisTime)
    {
        QXSoundHelper.Play("complete");
        levelOverlay.Show();
        getExpEffect.Owner.Scaled(IsPortrait ? PortraitExpScale : LandscapeExpScale);
        getExpEffect.Show(expThisTime);
        // A level-up keeps the effect up 1.3 seconds longer, 6.1 instead of 4.8.
        yield return Wait.Seconds(isLevelUp ? ExpSecondsWithLevelUp : ExpSeconds);
        levelOverlay.Hide();
        getExpEffect.Owner.IsActive = false;
    }

    /// <summary>Drops what is left of the celebration and goes on to the result.</summary>
    public void SkipAndShowClearPopup()
    {
        StopCelebrating();
        StartRoutine(CoShowResultSoon());

        // The buttons stay held meanwhile: the result of this deal must not come up over the next.
        IEnumerator CoShowResultSoon()
        {
            yield return Wait.Seconds(BreathSeconds);
            EndClearProcess();
            ShowResult();
        }
    }

    protected override void OnQuit()
    {
        if (onClearProcess)
        {
            EndClearProcess();
        }
    }

    private static void CloseDailyPopup()
    {
        // A refused close is tried again on the next frame, until it succeeds or another popup is
        // the current one.
        if (Scene.CurrentPopup()?.Name == DailyPopup && !Scene.ClosePopup(DailyPopup))
        {
            TaskManager.DoNextFrame(CloseDailyPopup);
        }
    }

    private void StopCelebrating()
    {
        // Also stops a skip that is still waiting, so the caller must end the process itself or
        // start a routine that does.
        StopAllRoutines();
        levelClear.IsActive = false;
        tripeaks.deck?.ForEachView(view =>
        {
            view.ComeToRest();
            view.Owner.IsActive = false;
        });
        if (playType == PLAY_TYPE.DAILY_PUZZLE)
        {
            DailyPuzzle.animationTriggeredDay = DailyPuzzle.NoDay;
        }

        if (ClearAnimation.OnPlayAnimation)
        {
            ClearAnimation.Cancel();
        }

        getExpEffect.Skip();
        levelOverlay.Hide();
        // A daily popup that is fully up stays open and only its animation is cut short; otherwise
        // CloseDailyPopup keeps trying.
        if (Scene.CurrentPopup() == dcPopup.Owner && Scene.IsPopupShowing)
        {
            dcPopup.anim.SkipAnimation();
        }
        else
        {
            CloseDailyPopup();
        }
    }

    /// <summary>However the celebration ends, the player leaves it with the experience.</summary>
    private void EndClearProcess()
    {
        // The celebration can end by several paths, and this check keeps the reward from being
        // paid twice.
        if (!isGotExp)
        {
            levelCalc.Award(_reward.Exp);
        }

        onClearProcess = triggerSkip = false;
    }
}
