/*
 * Shows level, title and experience on one board and moves it on and off the screen. Init parks
 * the board; showing and leaving both go through Slide, which keeps one sequence in _slide and
 * reports it to the flags of LevelOverlayHandler. levelProp is a snapshot of the stored
 * experience, taken by Refresh and PlayShowAnimation, and the title, the gauge and the gain of a
 * clear are worked out from it. On a clear the gain is stored at once, and the gauge and the
 * level-up follow on timers.
 */
namespace Solitaire.Play;

/// <summary>One orientation's board of level, title and experience.</summary>
public sealed class LevelUIController : Component
{
    private const float RaisedDepth = 20;
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.2f;
    private const float FillDelay = 1.3f;
    /// <summary>
    /// Leaves room for the gauge: it starts at 1.3 and, with the 0.6 that the template gives it, is
    /// full at 1.9.
    /// </summary>
    private const float LevelUpDelay = 2;
    private const float GlitterShareBeforeRefresh = 0.75f;
    private const float SquarishAspect = 1.35f;
    private const int CurveCount = 4;
    private const int CoinCount = 5;

    public required Camera cam;

    /// <summary>Dims the screen behind the list of titles.</summary>
    public required SceneObject curtain;
    public required UIGauge gauge;
    public required LevelCalculator levelCalc;
    public required CoinInfo coinInfo;
    public required SceneObject coinRoot;
    public required BezierSpline spline;
    public required BezierSpline splineForIPad;
    public required BezierSpline splineForLandscape;
    public required GradualCounter counter;
    public required Label expText;
    public required Label levelText;
    public required Label titleText;
    public required RectLayout board;
    public required SceneObject glitter;
    public required TitleOverlayHandler titleOverlay;

    /// <summary>How far above the screen's top edge the board waits.</summary>
    public float overlayHeight;
    public LevelProperty levelProp;

    private Tween? _slide;

    /// <summary>
    /// The cast comes before the division, or integer division would give 0 for every unfinished
    /// level.
    /// </summary>
    private float Fill => (float)levelProp.expNow / levelProp.expNext;

    /// <summary>A window taller than the screen would show the waiting board, so it fades as it leaves.</summary>
    private OpacityGroup Opacity => board.Owner.Require<OpacityGroup>();

    public void Init()
    {
        // A slide left running would move the board away from the place set below.
        _slide?.Kill();
        coinRoot.IsActive = curtain.IsActive = false;
        Refresh(isAnimActive: false);
        board.AnchoredPosition = new Vector2(0, overlayHeight);
        (Opacity.Alpha, Opacity.TakesInput) = (0, false);
        Lower();
        LevelOverlayHandler.isShow = false;
    }

    public void Refresh(bool isAnimActive)
    {
        levelProp = new LevelProperty(levelCalc);
        expText.Text = "/" + levelProp.expNext.ToText();
        // Levels are stored from 0 and shown from 1: a stored 4 reads "LV.5".
        levelText.Text = "LV." + (levelProp.level + 1).ToText();
        RefreshTitle();
        // Emptied first, so that after a level-up the gauge fills from zero instead of running
        // back from full.
        gauge.Set(0, isActiveAnim: false);
        gauge.Set(Fill, isAnimActive);
        counter.Set(levelProp.expNow, false);
    }

    public void RefreshTitle() => titleText.Text = levelProp.enabledTitles[levelProp.WornTitleIndex];

    public void PlayShowAnimation()
    {
        // The state before the clear, against which ShowGetExpAnimation measures the gain.
        levelProp = new LevelProperty(levelCalc);
        // Raises a camera at depth 0 and leaves any other depth alone. Lower is the counterpart.
        cam.Depth = cam.Depth == 0 ? RaisedDepth : cam.Depth;
        Slide(-overlayHeight / 2, SlideInSeconds, isIn: true, slides => LevelOverlayHandler.onShowAnimation = slides);
    }

    /// <summary>
    /// Lower runs when the slide completes, not when it is killed, so a Show that interrupts the
    /// leaving board keeps the camera raised.
    /// </summary>
    public void PlayLeaveAnimation() =>
        Slide(overlayHeight, SlideOutSeconds, isIn: false, slides => LevelOverlayHandler.onHideAnimation = slides, Lower);

    /// <summary>Grants the experience of a clear and runs it into the gauge.</summary>
    public void ShowGetExpAnimation(int exp)
    {
        var before = levelProp;
        // Capped at what the level needs: 150 + 100 towards 200 gives 200, a full gauge. The
        // surplus appears with the refresh after the level-up.
        var gathered = Math.Min(before.expNow + exp, before.expNext);
        expText.Text = "/" + before.expNext.ToText();
        // Saved before the animation, so the experience does not depend on the timers. The texts
        // and the gauge go on using the earlier snapshot.
        levelCalc.Award(exp);
        if (before.LevelsUpWith(exp))
        {
            TaskManager.DoSecondsAfter(ShowLevelUpAnimation, LevelUpDelay);
        }

        TaskManager.DoSecondsAfter(FillGauge, FillDelay);

        void FillGauge()
        {
            QXSoundHelper.Play("combo_compliment");
            gauge.Set((float)gathered / before.expNext, isActiveAnim: true);
            counter.Set(gathered, true);
        }
    }

    public void ShowLevelUpAnimation()
    {
        QXSoundHelper.Play("exp_up");
        // A board that is not on display gets no glitter, but its figures are still refreshed
        // below.
        glitter.IsActive = Owner.IsActiveInHierarchy;
        TaskManager.DoSecondsAfter(() => Refresh(isAnimActive: true), GlitterShareBeforeRefresh * glitter.Require<Glitter>().dur);
    }

    public void ShowCoinAnimation()
    {
        coinRoot.IsActive = true;
        var aspect = (float)App.Screen.Height / App.Screen.Width;
        // By height over width: 1080/1920 = 0.56 takes the landscape path, 1024/768 = 1.33 the
        // squarish one and 1920/1080 = 1.78 the portrait one.
        var path = aspect < 1 ? splineForLandscape : aspect < SquarishAspect ? splineForIPad : spline;
        coinInfo.CoinAnimation(path, CurveCount, CoinCount, () => coinRoot.IsActive = false);
    }

    public void OnClickBoard()
    {
        // Taps are ignored during a clear, while the list of titles moves, and while a popup is
        // open or closing.
        if (PlaySceneHandler.onClearProcess || TitleOverlayHandler.onEnterAnim || TitleOverlayHandler.onLeaveAnim
            || Scene.IsPopupShowing || Scene.IsPopupClosing)
        {
            return;
        }

        QXSoundHelper.Play("button");
        if (TitleOverlayHandler.isShow)
        {
            titleOverlay.Hide(null);
        }
        else
        {
            titleOverlay.Show();
        }
    }

    /// <summary>
    /// Undoes the raise of PlayShowAnimation and nothing else: a depth other than 20 is kept.
    /// </summary>
    private void Lower() => cam.Depth = cam.Depth == RaisedDepth ? 0 : cam.Depth;

    /// <summary>Takes over from a slide that still runs, which would otherwise carry the board back.</summary>
    private void Slide(float y, float seconds, bool isIn, Action<bool> mark, Action? onEnd = null)
    {
        // The old slide must go before the new mark: its kill callback clears a flag, which could
        // be the very one set next.
        _slide?.Kill();
        mark(true);
        // Runs on completion and on a kill alike. A flag left set would make Show or Hide do
        // nothing from then on.
        var unmark = () => mark(false);
        Opacity.TakesInput = isIn;
        // The fade lasts 0.2 seconds both ways, so an arriving board is opaque well before its 0.5
        // second slide ends.
        _slide = new Sequence()
            .Append(board.TweenAnchoredPosition(new Vector2(0, y), seconds).WithEase(Ease.OutQuad).Snapped())
            .Join(Opacity.TweenAlpha(isIn ? 1 : 0, SlideOutSeconds))
            .OnComplete(unmark + onEnd).OnKill(unmark);
    }
}
