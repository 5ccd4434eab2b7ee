using System.ComponentModel;
using System.Diagnostics;
using Desktop.Kits;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>Opens links through SDL and shows reminders through the freedesktop notifier. Neither involves a shell.</summary>
internal sealed class DesktopShell : IDesktopShell
{
    private static readonly TimeSpan NotifierPatience = TimeSpan.FromSeconds(2);

    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public bool Notify(string title, string message)
    {
        try
        {
            using var notifier = Process.Start("notify-send", ["--app-name", GameWindow.Title, "--", title, message]);
            return notifier.WaitForExit(NotifierPatience) && notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
