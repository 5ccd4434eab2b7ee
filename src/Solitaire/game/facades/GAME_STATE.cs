namespace Solitaire.Game;

/// <summary>What <see cref="GameManager"/> is running.</summary>
public enum GAME_STATE
{
    NORMAL,
    TUTORIAL,
    DAILY_PUZZLE,
    SIMULATION,
    EDITOR,
}
