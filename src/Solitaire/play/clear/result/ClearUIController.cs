/*
 * Turns a result into the texts and heading of one layout. Refresh finds the arrangement, gathers
 * the recorded wins that compare with this one, reduces them to a best result, and writes both
 * columns. The kind of play decides the rivals, the title, the artwork and the caption of the
 * onward button. Refresh writes everything anew, so it can be called again when the layout
 * changes.
 */
using System.Globalization;

namespace Solitaire.Play;

/// <summary>One layout of the result: this game beside the best of the same arrangement or day.</summary>
public sealed class ClearUIController : Component
{
    /// <summary>
    /// Recorded times from this value up do not count as a best time.
    /// </summary>
    private const int NoBestTime = 9999;

    /// <summary>
    /// Each part has two heights: one for when badge and title share the heading, and one for when
    /// it stands there alone.
    /// </summary>
    private static readonly Heights Portrait = new(Badge: 79.2f, BadgeAlone: 50, Title: 30, TitleAlone: 55);
    private static readonly Heights Landscape = new(Badge: 15, BadgeAlone: 3.5f, Title: -21.8f, TitleAlone: 1.86f);

    public required SceneObject newRecorder;
    public required SceneObject stars;
    public required SceneObject crowns;
    public required Label titleText;
    public required Label scoreText;
    public required Label scoreBestText;
    public required Label timeText;
    public required Label timeBestText;
    public required Label cardLeftText;
    public required Label cardLeftBestText;
    public required Label newdealBtnText;

    public bool IsPortrait => App.Screen.IsPortrait;

    public void Refresh(ClearInfo info)
    {
        var arrangementIndex = ArrangementIndexOf(info);
        var arrangement = Root.Data.arrangements[arrangementIndex];
        var isDaily = PlaySceneHandler.playType == PLAY_TYPE.DAILY_PUZZLE;
        // Whole seconds, cut and not rounded: 83.9 becomes 83.
        var game = new Result(info.score, (int)info.time, info.cardLeftCount);
        var best = BestOf([.. Rivals(game, arrangementIndex)]);

        (stars.IsActive, crowns.IsActive) = (!isDaily, isDaily);
        titleText.Text = isDaily ? $"Daily Challenge : {DailyPuzzle.PlayDate.ToDateText()}" : $"Layout : {arrangement.name}";
        newdealBtnText.Text = isDaily ? "Continue" : "New Game";
        // A tie counts as a record. It has to, since this win is normally among the rivals: if it
        // leads with 1200, the best is 1200 too.
        ArrangeHeading(hasTitle: isDaily || !arrangement.IsForTutorial, hasBadge: game.Score >= best.Score);

        // The invariant culture fixes the comma as separator whatever the device's language: 12345
        // reads 12,345.
        scoreText.Text = game.Score.ToString("#,###", CultureInfo.InvariantCulture);
        scoreBestText.Text = best.Score.ToString("#,##0", CultureInfo.InvariantCulture);
        (timeText.Text, timeBestText.Text) = (game.Seconds.ToClockText(), best.Seconds.ToClockText());
        (cardLeftText.Text, cardLeftBestText.Text) = (game.CardsLeft.ToText(), best.CardsLeft.ToText());
    }

    /// <summary>A developer's simulated deal is not the scene's current level, of which there may be none.</summary>
    private int ArrangementIndexOf(ClearInfo info) => PlaySceneHandler.playType == PLAY_TYPE.SIMULATION
        ? App.Stage.Find<Tripeaks>()!.ArrangementIndex
        : Root.Data.packs[info.packIdx].levels[info.levelIdx].arrangementIndex;

    /// <summary>The wins that this one is measured against. It is among them already.</summary>
    private static IEnumerable<Result> Rivals(Result game, int arrangementIndex) => PlaySceneHandler.playType switch
    {
        PLAY_TYPE.TUTORIAL => [game],
        PLAY_TYPE.DAILY_PUZZLE => PlayerRecord.Current.dailyWinRecordList
            .Where(win => win.dateStr == DailyPuzzle.PlayDate.ToDateText())
            .Select(win => new Result(win.score, win.time, win.cardsLeftCount)),
        _ => PlayerRecord.Current.winRecordList
            .Where(win => win.arrangementIndex == arrangementIndex)
            .Select(win => new Result(win.score, win.winningTime, win.cardsLeftCount)),
    };

    /// <summary>
    /// Each column is judged by itself, so the best may mix several wins: (900, 120, 3) and (1200,
    /// 150, 0) give 1200 points, 120 seconds and 3 cards. With no wins all three are 0, as is the
    /// time when none lies below the limit.
    /// </summary>
    private static Result BestOf(Result[] wins) => new(
        wins.Select(win => win.Score).Append(0).Max(),
        wins.Select(win => win.Seconds).Where(seconds => seconds < NoBestTime).DefaultIfEmpty().Min(),
        wins.Select(win => win.CardsLeft).Append(0).Max());

    private void ArrangeHeading(bool hasTitle, bool hasBadge)
    {
        var heights = IsPortrait ? Portrait : Landscape;
        // Each part's height depends on whether the other is shown. In portrait the badge sits at
        // 79.2 above a title at 30; without a title it drops to 50, and without a badge the title
        // rises to 55.
        newRecorder.At(0, hasTitle ? heights.Badge : heights.BadgeAlone).IsActive = hasBadge;
        titleText.Owner.At(0, hasBadge ? heights.Title : heights.TitleAlone).IsActive = hasTitle;
    }

    /// <summary>
    /// A common shape for this game and for daily and ordinary records, whose own fields differ in
    /// name.
    /// </summary>
    private readonly record struct Result(int Score, int Seconds, int CardsLeft);

    private sealed record Heights(float Badge, float BadgeAlone, float Title, float TitleAlone);
}
