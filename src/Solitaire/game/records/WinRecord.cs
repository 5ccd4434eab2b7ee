namespace Data;

/// <summary>A cleared ordinary game.</summary>
public sealed class WinRecord
{
    public int arrangementIndex;

    /// <summary>Whole seconds on the play timer.</summary>
    public int winningTime;
    public int cardsLeftCount;
    public int undoCount;

    /// <summary>The game's score with the bonuses for stock cards left and for time.</summary>
    public int score;
}
