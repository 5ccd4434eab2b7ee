/*
 * Carries push messages from the back end to the game's listeners and keeps the player's switch.
 * The first use of Live creates the back end, attaches the token and message handlers and restores
 * the switch. A message then hops to the main thread, where it must carry data, come from the
 * game's own sender and form a valid Msg before listeners get it.
 */
using System.Globalization;

namespace QXCommon;

/// <summary>Keeps the player's push switch, and checks messages that grant an item before its listeners hear of them.</summary>
public static class Push
{
    private const string SwitchKey = "push_noti";

    public static bool Enable
    {
        get => Live.enable;
        set
        {
            Live.enable = value;
            App.Current.Preferences.SetInt(SwitchKey, value ? 1 : 0);
            App.Current.Kit<IAnalyticsKit>().SetUserProperty("noti", GetNotificationValue());
        }
    }

    private static State Live
    {
        get
        {
            var state = App.Current.State<State>();
            if (state.impl is null)
            {
                state.impl = FIRMImpl.Create();
                state.impl.AddTokenReceivedEvent(OnFIRTokenReceived);
                state.impl.AddMessageHandler(OnFIRMessageReceived);
                // Needs impl to be set already, as the Enable setter reads Live again. Going
                // through the setter also reports the restored switch to analytics; a stored value
                // other than 1 counts as off.
                Enable = App.Current.Preferences.GetInt(SwitchKey) == 1;
            }

            return state;
        }
    }

    public static string GetNotificationValue() => Enable ? "1" : "0";

    /// <summary>Adds a listener, which is called on the main thread.</summary>
    public static void AddMessageHandler(Action<Msg> handler) => Live.onMsgReceived += handler;

    public static void RemoveMessageHandler(Action<Msg> handler) => Live.onMsgReceived -= handler;

    /// <summary>
    /// Does not look at IsWrong, so pass a message that has cleared its checks, as those handed to
    /// listeners have.
    /// </summary>
    public static void ProcessGainItem(Msg msg)
    {
        Wallet.Gain(msg.item, msg.amount, null, 0);
        Wallet.Save();
    }

    /// <summary>Any thread.</summary>
    public static void OnFIRTokenReceived(object? sender, PushToken received) => TaskManager.ExecuteOnMainThread(() =>
    {
        Debugger.Log("devicetoken : received");
        VORTAHelper.logEvent("devicetoken", received.Token);
    });

    /// <summary>Any thread.</summary>
    public static void OnFIRMessageReceived(object? sender, PushMessage message) =>
        TaskManager.ExecuteOnMainThread(() => ProcessMessageData(message));

    private static void ProcessMessageData(PushMessage message)
    {
        // A message without data, such as a bare notification, ends here before the sender check
        // and without a log entry.
        if (message.Data is null || !message.PassesSenderCheck())
        {
            return;
        }

        var msg = new Msg(message.Data);
        if (Debugger.Holds(!msg.IsWrong, "---- QXCommon.Push _  Message is wrong format"))
        {
            Live.onMsgReceived?.Invoke(msg);
        }
    }

    /// <summary>A data message, and whether it passed its checks.</summary>
    public sealed class Msg
    {
        public readonly string title = "";
        public readonly string desc = "";
        public readonly string item = "";
        public readonly int amount;

        public Msg(IReadOnlyDictionary<string, string?> data)
        {
            var texts = (data.GetValueOrDefault("title"), data.GetValueOrDefault("desc"), data.GetValueOrDefault("item"));
            // If any of the three texts is missing, the fields stay empty and IsWrong keeps its
            // initial true.
            if (texts is (not null, not null, not null))
            {
                (title, desc, item) = (texts.Item1, texts.Item2, texts.Item3);
                // The chain stops at the first fault. Parsing as BigInteger first tells a
                // malformed amount from one too large for an int: abc fails the second Holds,
                // while 3000000000 passes it and fails the third as an overflow.
                IsWrong = !Holds(Wallet.Get(item) is not null, "itemKey is wrong")
                    || data.GetValueOrDefault("amount") is not { } text
                    || !Holds(BigInteger.TryParse(text, CultureInfo.InvariantCulture, out _), "amount value _ wrong format")
                    || !Holds(int.TryParse(text, CultureInfo.InvariantCulture, out amount), "amount value _ overflow")
                    || !Holds(amount > 0, "item amount <= 0");
            }
        }

        public bool IsWrong { get; } = true;

        private static bool Holds(bool condition, string fault) => Debugger.Holds(condition, $"QXCommon.Push _ {fault}");
    }

    private sealed class State
    {
        public FIRMImpl? impl;
        public bool enable;
        public Action<Msg>? onMsgReceived;
    }
}
