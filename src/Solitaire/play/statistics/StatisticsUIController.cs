/*
 * Computes the figures of one panel from the player record and writes them into its labels.
 * Refresh takes an arrangement's index or AllArrangements, narrows the list of wins to match, and
 * derives the times, scores and averages from that list. Losses and streaks are not derived from
 * wins: they are looked up by the same index in lists of their own.
 */
using System.Globalization;
using Data;

namespace Solitaire.Play;

/// <summary>One panel of results: those of an arrangement, or of all together.</summary>
public sealed class StatisticsUIController : QXRecycler
{
    public const string PoolName = "GameStat";
    /// <summary>
    /// No arrangement can have this index. As text, "-1", it is also the key under which the
    /// streaks over all games are looked up.
    /// </summary>
    public const int AllArrangements = -1;

    public required Label title;
    public required Label gamesWon;
    public required Label gamesLost;
    public required Label shortestWinningTime;
    public required Label averageWinningTime;
    public required Label averageCardsLeft;
    public required Label winsWithoutUndo;
    public required Label highScore;
    public required Label averageScore;
    public required Label currentWinningStreak;
    public required Label longestWinningStreak;

    public static string SecondsToStringForat(int seconds) => seconds.ToClockText();

    public void Refresh(int arrangementIndex)
    {
        var record = PlayerRecord.Current;
        var wins = record.winRecordList;
        if (arrangementIndex != AllArrangements)
        {
            // FindAll makes a new list, so the record's own stays whole.
            wins = wins.FindAll(win => win.arrangementIndex == arrangementIndex);
            title.Text = Root.Data.arrangements[arrangementIndex].name;
        }

        // Min, Max and Average throw on an empty list of numbers; DefaultIfEmpty puts in a single
        // 0, so a panel without wins shows zeros.
        double Average(Func<WinRecord, int> figure) => wins.Select(figure).DefaultIfEmpty().Average();

        gamesWon.Text = wins.Count.ToText();
        gamesLost.Text = Losses(record, arrangementIndex).ToText();
        shortestWinningTime.Text = SecondsToStringForat(wins.Select(win => win.winningTime).DefaultIfEmpty().Min());
        // The cast drops the fraction: an average of 61.9 seconds is shown as 61.
        averageWinningTime.Text = SecondsToStringForat((int)Average(win => win.winningTime));
        averageCardsLeft.Text = Average(win => win.cardsLeftCount).ToString("F2", CultureInfo.InvariantCulture);
        winsWithoutUndo.Text = wins.Count(win => win.undoCount == 0).ToText();
        highScore.Text = wins.Select(win => win.score).DefaultIfEmpty().Max().ToText();
        averageScore.Text = Average(win => win.score).ToString("F2", CultureInfo.InvariantCulture);
        // The keys are indices written as text, and a key without an entry gives the default
        // value.
        currentWinningStreak.Text = record.currentWinningStreaks.GetValueOrDefault(arrangementIndex.ToText()).ToText();
        longestWinningStreak.Text = record.longestWinningStreaks.GetValueOrDefault(arrangementIndex.ToText()).ToText();
    }

    private static int Losses(GameData.Record record, int arrangementIndex)
    {
        if (arrangementIndex == AllArrangements)
        {
            return record.loseRecordList.Sum();
        }

        // The list is empty after a reset. It is stored again with a 0 for each arrangement, so
        // that every index has its place.
        if (record.loseRecordList.Count == 0)
        {
            PlayerRecord.Change(stored => stored.loseRecordList = [.. new int[Root.Data.arrangements.Length]]);
        }

        // An arrangement beyond the end of a shorter list counts as 0 losses.
        return record.loseRecordList.ElementAtOrDefault(arrangementIndex);
    }
}
