namespace Solitaire.Play;

/// <summary>What the player chose to do after a win.</summary>
public enum CLOSE_CLEARPOPUP
{
    NEW_DEAL,
    RETRY,
    DAILY,
    CLOSE,
}
