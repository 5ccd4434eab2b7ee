/*
 * Moves the scroll area between pages, by call or by finger. Scroll values run from 0 to 1 and
 * page i rests at valuePerPage * i, so with 5 pages the step is 0.25 and page 3 rests at 0.75. A
 * press stops the running tween and notes value and time; the release passes the way dragged to
 * ProcessPaging, which picks a page, starts the tween and then sets PageIndex.
 */
namespace Solitaire.Ui;

public sealed partial class UIScrollPage
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The share of a page that a slow drag must cover.</summary>
    public float movementSensitivity = 0.2f;

    /// <summary>The longest press that is a flick.</summary>
    public float accelerationThresholdTime = 0.3f;

    /// <summary>The share of a slow drag's way that a flick must cover in a second.</summary>
    public float accelerationSensitivity = 0.5f;

    /// <summary>
    /// Sent as the page that was left when a tween completes, and only then moved on to pageIndex.
    /// </summary>
    private int prevPageIndex;
    private float downValue;
    private float upValue;
    private double pressTime;
    private float prevDestinationValue;
    private Tween? tweener;

    private float ScrollValue => scroll?.Value ?? 0;

    public void ChangePage(int index, bool withAnimation, float duration)
    {
        index = ClampIndex(index);
        if (withAnimation)
        {
            GoTo(index, duration);
        }
        else if (index != pageIndex)
        {
            StopTween();
            scroll?.Value = valuePerPage * index;
        }

        // Set last, because GoTo compares the target with the old pageIndex and would not scroll
        // if it were already changed.
        PageIndex = index;
    }

    /// <summary>Scrolls to a page without making it the current one.</summary>
    public void GoTo(int targetIndex, float duration)
    {
        if (ClampIndex(targetIndex) != pageIndex)
        {
            TweenPage(duration, valuePerPage * ClampIndex(targetIndex));
        }
    }

    /// <summary>
    /// On the last page the clamped index equals pageIndex, so nothing scrolls.
    /// </summary>
    public void GoToNextPage() => ChangePage(pageIndex + 1, withAnimation: true, TurnSeconds);

    public void GoToPrevPage() => ChangePage(pageIndex - 1, withAnimation: true, TurnSeconds);

    public void TweenPage(float duration, float destinationValue)
    {
        // Asking again for the same destination lets the running tween go on instead of restarting
        // its easing.
        if (IsTweening() && destinationValue == prevDestinationValue)
        {
            return;
        }

        StopTween();
        prevDestinationValue = destinationValue;
        tweener = Tween.To(() => ScrollValue, value => scroll?.Value = value, destinationValue, Math.Max(duration, 0))
            .WithEase(Ease.OutQuad).WithTarget(this).OnComplete(() =>
            {
                eventListener.OrNull()?.Send("OnCompleteSwipe", prevPageIndex, required: false);
                prevPageIndex = pageIndex;
            });
    }

    public void StopTween() => tweener?.Kill();

    public bool IsTweening() => tweener is { IsPlaying: true };

    public void OnButtonDown()
    {
        if (pageCount > 1)
        {
            StopTween();
            (downValue, pressTime) = (ScrollValue, App.Clock.RealTime);
        }
    }

    public void OnButtonRelease()
    {
        upValue = ScrollValue;
        ProcessPaging(TurnSeconds);
    }

    /// <summary>Settles on a page after a press.</summary>
    /// <param name="duration">The seconds that a whole page's way would take.</param>
    public void ProcessPaging(float duration)
    {
        if (pageCount < 2 || scroll is not { visibleAreaLength: > 0 })
        {
            return;
        }

        var (dragged, astray) = (upValue - downValue, Math.Abs(ScrollValue - (valuePerPage * pageIndex)));
        if (dragged != 0)
        {
            var index = ClampIndex(ChoosePage(dragged, (float)(App.Clock.RealTime - pressTime)));
            // The further the drag went, the shorter the rest: 0.1 of a 0.25 page leaves 0.5 * (1
            // - 0.4) = 0.3 seconds. A drag longer than a page gives a negative time, which
            // TweenPage raises to 0.
            TweenPage(duration * (1 - (Math.Abs(dragged) / valuePerPage)), valuePerPage * index);
            if (index != pageIndex)
            {
                PageIndex = index;
            }
        }
        else if (!Maths.IsNear(astray, 0))
        {
            // A press without a drag may have halted a tween midway; this finishes the way, 0.1
            // off a 0.25 page taking 0.2 seconds.
            TweenPage(duration * astray / valuePerPage, valuePerPage * pageIndex);
        }
    }

    protected override void OnEnabled()
    {
        scroll?.backgroundUIItem?.Down += OnButtonDown;
        scroll?.backgroundUIItem?.Released += OnButtonRelease;
    }

    protected override void OnDisabled()
    {
        scroll?.backgroundUIItem?.Down -= OnButtonDown;
        scroll?.backgroundUIItem?.Released -= OnButtonRelease;
    }

    /// <summary>
    /// With 5 pages threshold is 0.25 * 0.2 = 0.05; a flick of 0.1 seconds needs only more than
    /// 0.05 * 0.5 * 0.1 = 0.0025. The result can lie one past either end, so the caller clamps it.
    /// </summary>
    private int ChoosePage(float dragged, float seconds)
    {
        var isFlick = seconds < accelerationThresholdTime;
        if (Math.Abs(dragged) <= threshold * (isFlick ? accelerationSensitivity * seconds : 1))
        {
            return pageIndex;
        }

        var nearest = (int)MathF.Round(ScrollValue / valuePerPage);
        // Screen-long pages turn one at a time however far the drag went; shorter ones go to the
        // nearest, but a flick turns at least one.
        return pageLengthIsScreen || (isFlick && nearest == pageIndex) ? pageIndex + Math.Sign(dragged) : nearest;
    }
}
