namespace Solitaire.Platform;

/// <summary>The host's browser and mail program. The game reaches it through <see cref="Links"/> only.</summary>
public interface ILinkOpener
{
    /// <returns>Whether a program took the link.</returns>
    [LeavesTheGame]
    bool Open(Uri link);
}
