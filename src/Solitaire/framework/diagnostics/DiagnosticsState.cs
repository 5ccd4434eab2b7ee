namespace Qarix.Diagnostics;

/// <summary>What <see cref="Debugger"/> and <see cref="TraceListener"/> remember, and their hooks.</summary>
internal sealed class DiagnosticsState : IDisposable
{
    private readonly App _app = App.Current;
    private LogCallback? _handedToEngine;
    private bool _hasStarted;

    public DiagnosticsState()
    {
        _app.Logged += OnLogged;
    }

    public event LogCallback? LogCallbacks;

    public bool EnableLocalLog { get; set; }

    public Dictionary<string, string>? DefaultTable { get; set; }

    public List<TraceListener.EventLog> Events { get; } = [];

    /// <summary>True for the first caller only.</summary>
    public bool ClaimStart() => !Interlocked.Exchange(ref _hasStarted, true);

    public void HandCallbacksToEngine() => _handedToEngine = LogCallbacks;

    public void HookUnhandledExceptions() => AppDomain.CurrentDomain.UnhandledException += OnUnhandled;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs arguments)
    {
        // The failing thread need not be one that the game started.
        _app.MakeCurrent();
        TraceListener.OnUnresolvedExceptionHandler(sender, arguments);
    }

    // An entry's stack trace, where it has one, is part of its message.
    private void OnLogged(LogEntry entry) => _handedToEngine?.Invoke(entry.Message, "", entry.Level switch
    {
        LogLevel.Info => LogKind.Log,
        LogLevel.Warning => LogKind.Warning,
        LogLevel.Error => LogKind.Error,
        _ => LogKind.Exception,
    });
}
