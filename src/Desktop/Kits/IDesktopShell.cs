namespace Desktop.Kits;

/// <summary>The two things that the game asks other programs to do. The host provides it; any thread may call it.</summary>
internal interface IDesktopShell : ILinkOpener
{
    /// <returns>Whether the desktop has a notifier and it took the message.</returns>
    bool Notify(string title, string message);
}
