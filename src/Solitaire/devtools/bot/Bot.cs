namespace Solitaire.DevTools;

/// <summary>The record of one playout.</summary>
public struct Bot
{
    public int index;
    public BOT_STATE state;
    public CompactDeal deck;

    /// <summary>Picks since the last stock turn.</summary>
    public int combo;
    public int comboMax;
    public int score;

    /// <summary>The cards as they went onto the base pile; kept only when the table was cleared.</summary>
    public List<SERIAL_NUMBER> progress;
}
