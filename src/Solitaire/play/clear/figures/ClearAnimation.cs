/*
 * Runs the celebration as a routine on the table, with its state kept in one Run that Do, Cancel
 * and the routines share. A run locks the scene, plays the figure's Begin and then its End, and
 * Finish unlocks, reports and moves on to the next figure. A press during Begin, once 2 seconds
 * have passed, calls Cancel, which replaces the running routine with one that goes straight to
 * End.
 */
using System.Collections;

namespace Solitaire.Play;

/// <summary>Directs the cards' celebration of a cleared table: picks a figure, plays it, and lets a tap cut it short.</summary>
public static class ClearAnimation
{
    private const float SecondsUntilSkippable = 2;
    private const int FallingCards = 4;

    public static bool OnPlayAnimation => Live.onPlayAnimation;

    private static Run Live => App.Current.State<Run>();

    /// <param name="callback">Gets true at the end, also of a run that was skipped.</param>
    public static void Do(Tripeaks tripeaks, Action<bool>? callback = null)
    {
        QXSoundHelper.Play("congratulations");
        (Live.tripeaks, Live.callback) = (tripeaks, callback);
        tripeaks.StartRoutine(DoAnimation(Live));
    }

    /// <summary>Breaks the figure up now. Only while a run plays.</summary>
    public static void Cancel()
    {
        // The order matters: stopping comes first, or it would stop the cancelling routine as
        // well.
        Live.tripeaks.StopAllRoutines();
        Live.tripeaks.StartRoutine(CancelAnimation(Live));
    }

    public static void OnAnyPress()
    {
    }

    private static IEnumerator DoAnimation(Run run)
    {
        Log.Info("DoAnimation");
        Scene.Lock();
        run.onPlayAnimation = true;
        var screen = run.tripeaks.App.Screen;
        var isFallOnly = PlaySceneHandler.playType == PLAY_TYPE.TUTORIAL || screen.Width > screen.Height;
        // The index is held apart from animIdx so that End meets the figure that Begin started,
        // and a forced fountain leaves the rotation's place alone.
        run.startedIdx = isFallOnly ? FallingCards : run.animIdx;

        // Only the gathering can be skipped; the break-up always plays out.
        yield return Skippable(run.tripeaks, run.Figure.Begin(run.tripeaks));
        yield return run.Figure.End(run.tripeaks);

        run.onPlayAnimation = false;
        Finish(run);
    }

    private static IEnumerator Skippable(Tripeaks tripeaks, IEnumerator phase)
    {
        var input = tripeaks.App.Input;
        var arming = tripeaks.StartRoutine(Arm());
        try
        {
            yield return phase;
        }
        finally
        {
            // A figure whose Begin ends within 2 seconds would otherwise be armed late, and a
            // press would cancel a run already past it.
            arming?.Stop();
            input.AnyPress -= Cancel;
        }

        IEnumerator Arm()
        {
            yield return Wait.Seconds(SecondsUntilSkippable);
            input.AnyPress += Cancel;
        }
    }

    private static IEnumerator CancelAnimation(Run run)
    {
        Log.Info("CancelAnimation");
        run.onPlayAnimation = false;
        yield return run.Figure.End(run.tripeaks);
        // The shared End returns after 0.5 seconds while flights take 0.8, so the cards may still
        // be in the air and are hidden here.
        run.tripeaks.deck?.ForEachView(view => view.Owner.IsActive = false);
        Finish(run);
    }

    private static void Finish(Run run)
    {
        Scene.Unlock();
        run.callback?.Invoke(true);
        // Steps through the figures in turn and wraps: after 4 comes 0. A skipped or forced run
        // counts as a step too.
        run.animIdx = (run.animIdx + 1) % run.ANIM.Length;
    }

    private sealed class Run
    {
        public readonly ClearAnimBase[] ANIM =
            [new ClearAnim_SNOW(), new ClearAnim_STAR(), new ClearAnim_CIRCLE(), new ClearAnim_SQUARE(), new ClearAnim_FALL()];

        public int animIdx;
        public int startedIdx;
        public Tripeaks tripeaks = null!;
        public Action<bool>? callback;
        public bool onPlayAnimation;

        /// <summary>
        /// The rotation starts at a random figure, and goes in order from there.
        /// </summary>
        public Run() => animIdx = App.Current.Random.Next(ANIM.Length);

        public ClearAnimBase Figure => ANIM[startedIdx];
    }
}
