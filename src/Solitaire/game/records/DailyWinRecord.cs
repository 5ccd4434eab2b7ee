namespace Data;

/// <summary>A cleared daily challenge.</summary>
public sealed class DailyWinRecord
{
    /// <summary>The challenge's date, as "yyyy/MM/dd".</summary>
    public string? dateStr;
    public int arrangementIndex;

    /// <summary>Whole seconds on the play timer.</summary>
    public int time;
    public int cardsLeftCount;

    /// <summary>The game's score with the bonuses for stock cards left and for time.</summary>
    public int score;
}
