/*
 * Gathers log lines, custom keys and a user id in memory, and writes them out together when a
 * non-fatal exception is reported.
 */
using System.Collections.Concurrent;

namespace Desktop.Kits;

/// <summary>Writes each report to the event log, with the log lines that led up to it.</summary>
internal sealed class DesktopCrashReporter(EventLog events) : ICrashReporter
{
    private const int LinesKept = 32;

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentDictionary<string, string> _keys = new();
    private string? _user;

    public void Log(string message)
    {
        _lines.Enqueue(message);
        // One dequeue answers one enqueue, which holds the queue at 32: the 33rd line pushes out
        // the first.
        if (_lines.Count > LinesKept)
        {
            _lines.TryDequeue(out _);
        }
    }

    public void ReportNonFatal(Exception exception) =>
        events.Write("crash", "non-fatal", new { exception = exception.ToString(), user = _user, keys = _keys, log = _lines });

    public void SetUserId(string id) => _user = id;

    public void SetCustomKey(string key, string value) => _keys[key] = value;
}
