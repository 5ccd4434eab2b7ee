/*
 * Drives one in-play display: score, moves, mode, undo button, prompt, background and timer.
 * Enable attaches the handlers to the events of tripeaks, and each handler reads the current
 * totals from there instead of keeping its own. Enabling also resets the texts to a fresh game, so
 * a display that takes over in mid-game needs Refresh afterwards, as PlayUIController does. The
 * undo button is not repainted by these handlers: RefreshUndoButton has to be called for it,
 * directly or through Refresh.
 */
using System.Globalization;
using Data;

namespace Solitaire.Play;

/// <summary>One orientation's in-play display. While it is enabled it follows the rules' events by itself.</summary>
public sealed partial class PlaySubUIController : Component
{
    private const int PlayButtonBlinks = 3;

    public required PlaySceneHandler playScene;
    public required Tripeaks tripeaks;
    public required SceneObject tapToStart;
    public required Timer timer;
    public required Twinkle playBtnTwinkle;
    public required SceneObject dailyBadge;
    public required Label dailyBadgeText;
    public required Image undoIcon;
    public required Label undoText;
    public required SceneObject undoRaycastTarget;
    public required Label scoreText;
    public required Label moveText;
    public required Label ModeText;
    public required GradualCounterTextmesh scoreCounter;
    public required Image background;

    public Color text_color = Palette.Copper;
    public Color undoTextInactive = Color.FromBytes(225, 172, 125, 100);
    public Color undoIconInactive = Color.FromBytes(255, 255, 255, 100);

    public bool IsTimerRunning => timer.isRunning;

    /// <summary>Follows the rules' events, or stops following them.</summary>
    public void Enable(bool isEnable)
    {
        // Detaching first makes the call repeatable: enabling twice still leaves one subscription
        // per event, and removing a handler that is not attached does nothing.
        tripeaks.onFlip -= RefreshOnFlip;
        tripeaks.onPick -= RefreshOnPick;
        tripeaks.onUndo -= RefreshOnUndo;
        tripeaks.onAddScore -= RefreshOnAddScore;
        tripeaks.onStartGame -= InitUI;
        tripeaks.onReplayGame -= InitUI;
        tripeaks.onLoadGame -= InitLoadGame;
        if (isEnable)
        {
            tripeaks.onFlip += RefreshOnFlip;
            tripeaks.onPick += RefreshOnPick;
            tripeaks.onUndo += RefreshOnUndo;
            tripeaks.onAddScore += RefreshOnAddScore;
            tripeaks.onStartGame += InitUI;
            tripeaks.onReplayGame += InitUI;
            tripeaks.onLoadGame += InitLoadGame;
            // Null will do, because InitUI does not read its level. This zeroes the score and the
            // moves even if a game is running.
            InitUI(null);
        }
    }

    /// <summary>
    /// The level is there to match the signature of the start and replay events, and the body
    /// ignores it.
    /// </summary>
    public void InitUI(Level? level)
    {
        ShowScore(0);
        moveText.Text = "0";
        playBtnTwinkle.Stop();
        // Every other play type, SIMULATION included, is labelled "Random".
        ModeText.Text = PlaySceneHandler.playType switch
        {
            PLAY_TYPE.TUTORIAL => "Tutorial",
            PLAY_TYPE.DAILY_PUZZLE => "Daily Challenge",
            _ => "Random",
        };
    }

    public void InitLoadGame(Level? level)
    {
        // InitUI writes zeroes, so the tally of the loaded game must come after it. In the other
        // order the display would show 0 for a game that has moves.
        InitUI(level);
        ShowTally();
    }

    public void RefreshOnFlip(Card card) => ShowMoves();

    public void RefreshOnPick(Card card) => ShowMoves();

    /// <summary>
    /// Redraws the score along with the moves, unlike a flip or a pick, whose score arrives through
    /// onAddScore.
    /// </summary>
    public void RefreshOnUndo(Card card) => ShowTally();

    /// <summary>
    /// The argument is not used. The label takes the whole total from tripeaks, so it cannot drift
    /// from the rules' own count.
    /// </summary>
    public void RefreshOnAddScore(int score) => ShowScore(tripeaks.Score);

    public void Refresh()
    {
        DailyBadge.Show(dailyBadge, dailyBadgeText);
        ShowTally();
        RefreshUndoButton(tripeaks);
        HideMessage();
        // A simulation counts as running once it has an arrangement; before that, the prompt may
        // still appear.
        var isSimulating = PlaySceneHandler.playType == PLAY_TYPE.SIMULATION && tripeaks.arrangement is not null;
        // The prompt needs all three: no current level, no running tutorial and no running
        // simulation.
        ShowTapToStart(playScene.CurrentLevel is null && !Tutorial.isTutorialRunning && !isSimulating);
        guideText.Owner.IsActive = false;
    }

    public void RefreshUndoButton(Tripeaks tripeaks)
    {
        // One expression switches the tap target and keeps the answer for the colours below, so
        // that look and behaviour agree. Undo needs at least one entry in the progress and a table
        // that is not cleared.
        var canUndo = undoRaycastTarget.IsActive = tripeaks.progress.Count > 0 && !tripeaks.IsTableCleared;
        (undoIcon.Color, undoText.Color) = canUndo ? (Color.White, text_color) : (undoIconInactive, undoTextInactive);
    }

    /// <summary>
    /// A pattern is repeated across the screen, and any other picture is scaled to cover it.
    /// </summary>
    public void ChangeBG(BGThemeItem item) => (background.Sprite, background.Color, background.Mode) =
        (item.bgSampleSprite, item.bgSambleColor, item.isPattern ? ImageMode.Tiled : ImageMode.Cover);

    public void ShowTapToStart(bool isActive) => tapToStart.IsActive = isActive;

    public void ResetTimer() => timer.ResetTimer();

    public void SetTimer(int seconds) => timer.Set(seconds);

    public void StartTimer() => timer.Go();

    public void StopTimer() => timer.Stop();

    public int GetTime() => timer.totalSeconds;

    public void TwinklePlayButton() => playBtnTwinkle.Do(PlayButtonBlinks);

    /// <summary>Counts the score up to what the win is worth.</summary>
    public void AddScoreBonus() => scoreCounter.Set(tripeaks.ResultScore, isAnim: true);

    private void ShowTally()
    {
        ShowScore(tripeaks.Score);
        ShowMoves();
    }

    // A clear empties the progress, but every move has also left a score.
    private void ShowMoves() => moveText.Text = (tripeaks.IsTableCleared ? tripeaks.scores : tripeaks.progress).Count.ToText();

    private void ShowScore(int score)
    {
        // A bonus that is still being counted would write over it.
        scoreCounter.StopAllRoutines();
        // The invariant culture fixes the comma as separator: 12345 reads "12,345" on every
        // device, and zero reads "0".
        scoreText.Text = score.ToString("#,##0", CultureInfo.InvariantCulture);
    }
}
