using System.Collections;
using System.Globalization;

namespace Qarix.Diagnostics;

/// <summary>Starts crash reporting, once and only with consent, and holds what is known about this run.</summary>
public static partial class TraceListener
{
    public const string KEY_LAST_EventLog = "debuger_EventLog";

    public static bool enableLocalLog
    {
        get => Live.EnableLocalLog;
        set => Live.EnableLocalLog = value;
    }

    /// <summary>Facts about this run; null before <see cref="Init"/>.</summary>
    public static IReadOnlyDictionary<string, string>? defaultTable => Live.DefaultTable;

    internal static ICrashReporter? UsableReporter =>
        Platform.CheckAndFixedFirebase ? App.Current.FindKit<ICrashReporter>() : null;

    private static DiagnosticsState Live => App.Current.State<DiagnosticsState>();

    public static void Init(IReadOnlyDictionary<string, string>? param)
    {
        if (defaultTable is not null)
        {
            return;
        }

        Live.DefaultTable = new Dictionary<string, string>
        {
            ["startup"] = App.Current.Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture),
            ["session"] = Guid.NewGuid().ToString(),
        };
        foreach (var (key, value) in param?.AsEnumerable() ?? [])
        {
            AddDefaultTable(key, value);
        }

        if (Platform.HasConsent)
        {
            TaskManager.StartRoutine(CoInitCrashReport());
            Live.HookUnhandledExceptions();
            Debugger.Application.RegisterLogCallback(OnLogCallbackHandler, true);
        }
    }

    public static void AddDefaultTable(string key, string val)
    {
        if (Live.DefaultTable is { } table)
        {
            table[key] = val;
        }
        else
        {
            Log.Error($"AddDefaultTable defaultTable is null : {key}/{val}");
        }
    }

    /// <summary>Reports an unhandled exception of exactly the base type as non-fatal.</summary>
    public static void OnUnresolvedExceptionHandler(object? sender, UnhandledExceptionEventArgs? arguments)
    {
        try
        {
            if (arguments?.ExceptionObject is Exception exception && exception.GetType() == typeof(Exception))
            {
                ReportCrashNonFatal(exception);
            }
        }
        catch (Exception)
        {
            Log.Info("Debuger: Failed to resolve exception");
        }
    }

    public static void ReportCrashNonFatal(Exception exception) => UsableReporter?.ReportNonFatal(exception);

    /// <summary>The listener that <see cref="Init"/> registers. Nothing is done with the entries.</summary>
    public static void OnLogCallbackHandler(string condition, string stacktrace, LogKind kind)
    {
    }

    /// <summary>Splits a message into its kind and its text; one without a delimiter is of the kind "Exception".</summary>
    public static string[] GetMessageParts(string message, char[] delim) =>
        message.Split(delim, 2, StringSplitOptions.TrimEntries) is { Length: 2 } parts ? parts : ["Exception", message];

    private static IEnumerator CoInitCrashReport()
    {
        yield return Wait.While(() => !Platform.FinishedCheckFirebase);
        if (UsableReporter is { } reporter)
        {
            reporter.SetUserId(Profile.ADID);
            reporter.SetCustomKey("it", Profile.InstallTimeStr);
            reporter.SetCustomKey("iv", Profile.InstallVersion);
        }
        else
        {
            Debugger.Log("Crash reporting cannot be used.");
        }
    }
}
