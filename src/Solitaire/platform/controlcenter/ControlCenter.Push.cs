/*
 * Turns push messages into Msg objects and hands them, on the main thread, to the same callback as
 * the messages of a reply. GetControlCenterInfo starts the routine that subscribes the handler,
 * which waits until the Firebase check has finished.
 */
using System.Collections;

namespace Qarix;

// Push messages become messages like the reply's, except that a used one is offered again.
public static partial class ControlCenter
{
    /// <summary>
    /// Pushes without an idx share this key. They do not pass through ValidateMessage, so its mark
    /// does not hold back the next one.
    /// </summary>
    private const string PushIdx = "fbmessage";

    /// <summary>Any thread.</summary>
    public static void OnFIRMessageReceived(object? sender, PushMessage message) => TaskManager.ExecuteOnMainThread(() =>
    {
        if (message.PassesSenderCheck() && ToMsg(message) is { } msg)
        {
            InvokeMessageCallback(msg);
        }
    });

    private static IEnumerator CoRegisterFIRMessageReceived()
    {
        yield return Wait.While(() => !Platform.FinishedCheckFirebase);
        if (Platform.CheckAndFixedFirebase)
        {
            App.Current.Kit<IPushMessaging>().MessageReceived += OnFIRMessageReceived;
        }
        else
        {
            Debugger.Log("Messaging cannot be used by the control center.");
        }
    }

    private static Msg? ToMsg(PushMessage message)
    {
        // Without data the notification's texts are used and item stays empty, so there is no
        // gift. With data, title and desc must both be present.
        if (message.Data is not { Count: > 0 } values)
        {
            return message.Notification is { } notice
                ? new Msg { idx = PushIdx, title = notice.Title ?? "", desc = notice.Body ?? "" }
                : null;
        }

        return values.GetValueOrDefault("title") is { } title && values.GetValueOrDefault("desc") is { } desc
            ? new Msg
            {
                idx = values.GetValueOrDefault("idx") ?? PushIdx,
                title = title,
                desc = desc,
                item = values.GetValueOrDefault("item") ?? "",
                amount = values.GetValueOrDefault("amount"),
                url = values.GetValueOrDefault("url") ?? "",
            }
            : null;
    }
}
