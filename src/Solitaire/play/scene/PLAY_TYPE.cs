namespace Solitaire.Play;

/// <summary>The kind of game in play. A saved game stores the value.</summary>
public enum PLAY_TYPE
{
    NORMAL,
    TUTORIAL,
    DAILY_PUZZLE,
    SIMULATION,
}
