using System.Collections;

namespace Solitaire.Ui;

/// <summary>What the popup animations share: a panel, one sequence at a time, and an end that always comes.</summary>
public abstract class PanelAnimation : Component, IAnimationHandler
{
    protected const float DefaultAmplitude = 0.8f;

    private const float timeAdjustment = 0.625f;

    /// <summary>The share of the screen's diagonal within which a panel counts as arrived.</summary>
    private const float ArrivalShare = 0.1f;

    private const int LateFrames = 2;

    private static readonly Vector3[] directions = [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX];

    public Camera Cam { get; set; } = null!;

    /// <summary>The panel that moves. A running step goes on with whichever panel this is.</summary>
    public SceneObject Target { get; set; } = null!;

    public float ShowDuration { get; set; } = 0.7f;

    public float CloseDuration { get; set; } = 0.3f;

    public Ease ShowEase { get; set; } = Ease.OutElastic;

    public Ease CloseEase { get; set; } = Ease.InElastic;

    /// <summary>The period of an elastic show.</summary>
    public float AdjustedShowTime => ShowDuration * timeAdjustment;

    /// <summary>The period of an elastic close.</summary>
    public float AdjustedCloseTime => CloseDuration + (CloseDuration * timeAdjustment);

    protected Vector3 originalPos { get; private set; }

    protected Vector2 screenSize { get; set; }

    protected Vector3 PanelPosition { get => Target.Placement.LocalPosition; set => Target.Placement.LocalPosition = value; }

    public IEnumerator CoShowAnimation() => Await(AnimateShow);

    public IEnumerator CoHideAnimation() => Await(AnimateClose);

    public void CompleteAnimation() => App.Tweens.Complete(Id);

    public abstract void AnimateShow(Action? onComplete);

    public abstract void AnimateClose(Action? onComplete);

    public abstract Vector2 GetScreenSize();

    /// <summary>One screen away, to any of the four sides.</summary>
    public Vector3 GetRandomDestination() => directions[App.Random.Next(directions.Length)] * screenSize.WithZ(0);

    /// <summary>Off the screen toward a side, by <paramref name="reach"/> along its axis, or to a random side; null for none.</summary>
    /// <param name="side">A direction of either animation: both number up, down, left and right from 1.</param>
    /// <param name="reach">How far, each axis apart: positive for where a motion leads, negative for where it comes from.</param>
    protected Vector3? Beyond(int side, bool isRandom, Vector2 reach) =>
        isRandom ? GetRandomDestination() : side is >= 1 and <= 4 ? directions[side - 1] * reach.WithZ(0) : null;

    protected override void OnCreated() => (screenSize, originalPos) = (GetScreenSize(), PanelPosition);

    /// <summary>Ends the step before and makes the sequence of a new one.</summary>
    /// <param name="onEnd">Runs when it completes, and also when anyone kills it: the framework is waiting.</param>
    protected Sequence BeginStep(Action onEnd)
    {
        App.Tweens.Kill(Id);
        return new Sequence().WithId(Id).CompletingWhenKilled().OnComplete(onEnd);
    }

    /// <summary>Brings the panel in from a position; null without one.</summary>
    protected ValueTween? MoveFrom(Vector3? start, float amplitude)
    {
        PanelPosition = originalPos;
        return Move(start, ShowDuration)?.From().WithEase(ShowEase, amplitude, AdjustedShowTime);
    }

    protected ValueTween? MoveTo(Vector3? end) =>
        Move(end, CloseDuration)?.WithEase(CloseEase, DefaultAmplitude, AdjustedCloseTime);

    /// <summary>Reports the end of a show, a little later when the panel is still far from its place.</summary>
    /// <returns>Whether the report was made at once.</returns>
    protected bool ReportArrival(Action? onComplete)
    {
        var hasArrived = Vector3.Distance(PanelPosition, originalPos) <= ArrivalShare * screenSize.Length();
        TaskManager.DoNextFrame(onComplete, hasArrived ? 0 : LateFrames);
        return hasArrived;
    }

    private static IEnumerator Await(Action<Action> animate)
    {
        var isComplete = false;
        animate(() => isComplete = true);
        yield return Wait.While(() => !isComplete);
    }

    private ValueTween? Move(Vector3? position, float seconds) =>
        position is { } end ? Tween.To(() => PanelPosition, value => PanelPosition = value, end, seconds) : null;
}
