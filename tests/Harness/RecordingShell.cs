using Desktop.Kits;

namespace Tests.Harness;

/// <summary>A desktop that opens and shows nothing, and remembers what it was asked to.</summary>
public sealed class RecordingShell : IDesktopShell
{
    public List<string> Opened { get; } = [];

    public List<(string Title, string Message)> Notices { get; } = [];

    public bool Open(Uri link)
    {
        Opened.Add(link.AbsoluteUri);
        return true;
    }

    public bool Notify(string title, string message)
    {
        Notices.Add((title, message));
        return true;
    }
}
