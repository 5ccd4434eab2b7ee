/*
 * Measures a game whose record is filled with 10,000 wins before it starts. One game serves the
 * whole run, so the order matters: the first opening of the statistics comes before the repeated
 * ones, and the deal is then played card by card up to its last move, which is timed apart.
 */
using Data;

namespace Bench;

/// <summary>What a player with ten thousand recorded wins waits for.</summary>
internal sealed class LongRecord : IMeasurement
{
    private const int Wins = 10_000;
    private const double FrameMilliseconds = 1000.0 / 60;
    private const double UnnoticedMilliseconds = 100;

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.InPlay(
            prepare: record => record.winRecordList = [.. Enumerable.Range(0, Wins).Select(Win)]);

        yield return new Figure(
            "10,000 wins: opening the statistics the first time", OpenStatistics(game), "ms", UnnoticedMilliseconds);
        var later = Enumerable.Range(0, 9).Select(_ => OpenStatistics(game)).ToList();
        yield return new Figure(
            "10,000 wins: opening the statistics again", Figure.Percentile(later, 50), "ms", UnnoticedMilliseconds);

        var frames = new List<double>();
        // Leaves out the solution's last card, so that the clearing move is not among these
        // frames.
        foreach (var serial in game.Play.CurrentLevel!.solution!.SkipLast(1).ToList())
        {
            // The point is looked up outside the timing, so that the search does not count as part
            // of the click.
            var point = game.PointOn(game.Deck.Find((SERIAL_NUMBER)serial)!.View.Owner)!.Value;
            frames.Add(Figure.Milliseconds(() => game.Click(point)));
            // With its click, a move adds 91 entries to the list, the number skipped below to
            // leave out the first move.
            frames.AddRange(Enumerable.Range(0, 90).Select(_ => Figure.Milliseconds(() => game.Step())));
        }

        var clearing = Figure.Milliseconds(() => game.PlaySolution());

        // The first move also compiles its code.
        yield return new Figure(
            "10,000 wins: the longest update during a deal's moves", frames.Skip(91).Max(), "ms", FrameMilliseconds);
        yield return new Figure(
            "10,000 wins: the move that clears the table", clearing, "ms", UnnoticedMilliseconds);
    }

    /// <summary>
    /// Spreads the wins over 20 arrangements and 200 winning times, with a different score for
    /// each: win 205 gets arrangement 5, time 45 and score 9205.
    /// </summary>
    private static WinRecord Win(int number) =>
        new() { arrangementIndex = number % 20, winningTime = 40 + (number % 200), score = 9000 + number };

    /// <returns>The time of the frame in which the click lands.</returns>
    private static double OpenStatistics(HeadlessGame game)
    {
        var button = game.PointOn(game.Find("Hud/Statistics"))!.Value;
        var pause = Figure.Milliseconds(() => game.Click(button));
        // Closes the popup outside the timing, so that the next opening starts from the table
        // again.
        game.ClickThrough("StatisticsPopup/Close", null);
        return pause;
    }
}
