namespace Solitaire;

/// <summary>The game cannot start. The host shows the message, which is written for the player, and ends the program.</summary>
public sealed class FatalStartupException(string message) : Exception(message)
{
    public override string ToString() => Message;
}
