using System.Collections;

namespace Solitaire.Services;

// The consent gate and the way to the kit.
public sealed partial class FirebaseAnalyticsHelper
{
    private const int MostWaits = 10;

    public static void logEvent(string eventName, params object?[]? values)
    {
        if (!Qarix.Platform.HasConsent)
        {
            Debugger.Log(NoConsent);
            return;
        }

        var name = eventName.Replace('.', '_');
        LogEventToFirebase(name, values);
        Debugger.Log(EventText.DebugLine("FirebaseAnalytics.logEvent:", name, values));
    }

    public static void LogEventToFirebase(string eventName, params object?[]? values) =>
        Send(eventName, EventText.Numbered(values));

    /// <summary>Gives the kit's start-up check some seconds before it sends.</summary>
    public static IEnumerator CoLogEventToFirebase(string eventName, params object?[]? values)
    {
        var second = Wait.Seconds(1);
        yield return second;
        for (var waits = 1; !Qarix.Platform.FinishedCheckFirebase && waits < MostWaits; waits++)
        {
            Debugger.Log("Trying to check FirebaseAnalytics");
            yield return second;
        }

        LogEventToFirebase(eventName, values);
    }

    /// <summary>Sends an event whose parameters have names of their own.</summary>
    internal static void Send(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        if (Qarix.Platform.HasConsent)
        {
            Live.Waiting.Enqueue((eventName, parameters));
            SendWaiting();
        }
    }

    // The game boots and resumes its deal in the frame that starts the kit's check, so those events have to wait for it.
    private static void SendWaiting()
    {
        while (Qarix.Platform.FinishedCheckFirebase && Live.Waiting.TryDequeue(out var waiting))
        {
            if (UsableKit is not { } kit)
            {
                Debugger.LogError($"{Unusable}; the event {waiting.Name} is dropped");
            }
            else if (Qarix.Platform.HasConsent)
            {
                kit.LogEvent(waiting.Name, waiting.Parameters);
            }
        }
    }
}
