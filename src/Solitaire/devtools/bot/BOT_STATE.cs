namespace Solitaire.DevTools;

/// <summary>How a playout stands.</summary>
public enum BOT_STATE
{
    PLAYING,
    SUCCESS,
    FAILED,
}
