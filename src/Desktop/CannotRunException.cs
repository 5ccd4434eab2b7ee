namespace Desktop;

/// <summary>The game cannot run here. The message is all that the player is shown.</summary>
internal sealed class CannotRunException(string message) : Exception(message);
