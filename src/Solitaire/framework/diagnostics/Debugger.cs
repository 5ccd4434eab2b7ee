using System.Diagnostics;
using System.Runtime.CompilerServices;
using EngineLog = Engine.Log;

namespace Qarix.Diagnostics;

/// <summary>The game's log and its non-fatal assertions. Any thread, once the main thread has used it.</summary>
public static partial class Debugger
{
    private const string assertPrefix = "[ASSERT]_";

    // BuildStackTrace, Report, and Assert or Holds.
    private const int OwnFrames = 3;

    /// <summary>Whether <see cref="Log"/> also writes to the engine's log.</summary>
    public static bool EnableLocalLog
    {
        get
        {
            Start();
            return TraceListener.enableLocalLog;
        }

        set
        {
            Start();
            TraceListener.enableLocalLog = value;
        }
    }

    public static void Log(string message)
    {
        if (EnableLocalLog)
        {
            EngineLog.Info(message);
        }

        Forward(message);
    }

    public static void LogWarning(string message)
    {
        EngineLog.Warning(message);
        Forward(message);
    }

    public static void LogError(string message)
    {
        EngineLog.Error(message);
        Forward(message);
    }

    /// <summary>Logs the message and the stack when the condition is false. The caller goes on either way.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Assert(bool condition, string? message = null) => Report(condition, message);

    /// <summary>Asserts, for a caller that does not go on after a failure.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool Holds(bool condition, string? message = null)
    {
        Report(condition, message);
        return condition;
    }

    /// <summary>The current stack trace without its first lines.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string BuildStackTrace(int skipLine) =>
        new StackTrace(fNeedFileInfo: true).ToString().Split(Environment.NewLine, Math.Max(skipLine, 0) + 1)[^1];

    public static void SetADID(string adid)
    {
        Start();
        TraceListener.AddDefaultTable("adid", adid);
    }

    /// <summary>A hook for checks on a screen's component, called whenever the screen is shown. It has none.</summary>
    public static void AssertInspector(Component? component)
    {
    }

    /// <summary>The stack that is logged starts at the caller of the public method that called this.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Report(bool condition, string? message)
    {
        Start();
        if (!condition && Platform.HasConsent)
        {
            var heading = message is null ? "" : message.Replace(' ', '_') + "\n";
            EngineLog.Write(LogLevel.Exception, assertPrefix + heading + BuildStackTrace(OwnFrames));
        }
    }

    private static void Forward(string message)
    {
        Start();
        if (Platform.HasConsent)
        {
            TraceListener.UsableReporter?.Log(message);
        }
    }

    private static void Start()
    {
        // Claimed first, because what is asked below may itself log.
        if (App.Current.State<DiagnosticsState>().ClaimStart())
        {
            TraceListener.Init(new Dictionary<string, string>
            {
                ["app_id"] = NativeInterface.GetBundleIdentifier(),
                ["app_ver"] = NativeInterface.GetBundleVersion(),
                ["store_type"] = "GoogleStore",
                ["device_model"] = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier,
            });
        }
    }
}
