namespace Qarix.Diagnostics;

/// <summary>The kind of an entry, as a log callback receives it.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>Receives every entry of the engine's log, on the thread that wrote it.</summary>
public delegate void LogCallback(string condition, string stacktrace, LogKind kind);
