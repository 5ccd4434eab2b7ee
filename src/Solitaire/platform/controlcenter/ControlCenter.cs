/*
 * Sends the device's parameters in a GET request and distributes the answer. GetControlCenterInfo
 * is the way in; OnReply parses the body, keeps the messages that are still to be used, stores the
 * result, sets the user level and passes each message to the listeners or the alert. The state
 * belongs to App.Current, and its isDataDownLoading flag holds back a second request while one is
 * running.
 */
using System.Text;
using Narwhex.Json;

namespace Qarix;

/// <summary>Asks the control center for this device's user level and messages, and takes push messages the same way.</summary>
public static partial class ControlCenter
{
    private const string protocolVersion = "2.1";
    private const int KeyLength = 16;

    /// <summary>While anything listens, messages go here and not to an alert.</summary>
    public static event Action<Msg>? OnMessageArrived
    {
        add => Live.OnMessageArrived += value;
        remove => Live.OnMessageArrived -= value;
    }

    /// <summary>The last reply.</summary>
    public static Data? data => Live.data;

    public static bool isDataDownLoading => Live.isDataDownLoading;

    private static State Live => App.Current.State<State>();

    public static void GetControlCenterInfo()
    {
        if (!Network.IsReachable)
        {
            return;
        }

        // The null parameter also marks the first call, so the push routine is started once. This
        // comes before the EU check, so push messages are registered there too.
        if (Live.requestParam is null)
        {
            TaskManager.StartRoutine(CoRegisterFIRMessageReceived());
            Live.requestParam = InitParam();
        }

        if (isDataDownLoading)
        {
            Debugger.Log("ControlCenter.GetControlCenterInfo isDataDownLoading");
        }
        else if (Platform.IsEU())
        {
            // In the EU no request is made, and the level is set to the default on each such call.
            Profile.SetUserLv(Profile.DEFAULT_USER_LV);
            Debugger.Log("ControlCenter.GetControlCenterInfo set default profile for eu");
        }
        else if (ProfileAddress() is { } address)
        {
            QarixRequest.GET($"{address}?data={Live.requestParam.Value}", OnReply);
            Live.isDataDownLoading = true;
        }
    }

    private static string? ProfileAddress()
    {
        // An empty address means that no control center is set up, so this ends without an error
        // in the log.
        var address = Links.Page(GameSettings.Current.ControlCenterAddress, "/api/v1/profile");
        if (address.Length == 0)
        {
            return null;
        }

        // Plain http passes only for a loopback host, such as a server on the developer's machine.
        // Other schemes and relative addresses are logged, and no request is made.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            Log.Error($"The control center is not asked, because {address} is no https address.");
            return null;
        }

        // The ASCII check makes 16 characters equal 16 bytes in UTF-8. A null key fails the length
        // pattern.
        if (GameSettings.Current.EncryptionKey is not { Length: KeyLength } key || !Ascii.IsValid(key))
        {
            Log.Error($"The control center is not asked, because the encryption key is not {KeyLength} ASCII characters.");
            return null;
        }

        return address;
    }

    // Encrypted on first need: with no address, as shipped, the key is never used.
    private static Lazy<string> InitParam()
    {
        // The values are collected at the first call and the finished string is cached, so later
        // requests send the same one, even if the locale has changed since. ProfileAddress must
        // accept the key before Value is read.
        var parameters = new Dictionary<string, string>
        {
            ["protocolVer"] = protocolVersion,
            ["appId"] = Platform.Info.appID,
            ["UUID"] = Profile.UUID,
            ["aid"] = Profile.ADID,
            ["it"] = Profile.InstallTimeStr,
            ["iv"] = Profile.InstallVersion,
            ["cv"] = NativeInterface.GetBundleVersion(),
            ["country"] = NativeInterface.GetCurrentLocaleID(),
            ["platform"] = StoreCode(Platform.Info.storeType),
            ["device"] = "phone",
        };
        return new(() => WebQarix.GetParametar(parameters));
    }

    private static string StoreCode(PlatformContext.StoreType store)
    {
        var code = store switch
        {
            PlatformContext.StoreType.AppleStore => "ap",
            PlatformContext.StoreType.GoogleStore => "go",
            PlatformContext.StoreType.AmazonStore => "az",
            _ => "",
        };
        Debugger.Assert(code.Length > 0, $"storeType unknown : {store}");
        return code;
    }

    private static void OnReply(string body)
    {
        try
        {
            // An empty or unreadable body leaves the previous data and user level in place.
            if (body.Length > 0 && ParseControlCenterInfo(body) is { } reply)
            {
                // The data is stored before the callbacks run, so a listener can already read it.
                // The download flag is still set then, so a new request from inside a listener is
                // only logged.
                Live.data = reply;
                Profile.SetUserLv(reply.userLv);
                Array.ForEach(reply.message, InvokeMessageCallback);
            }
        }
        finally
        {
            // Cleared even when a listener throws; otherwise every later request would be held
            // back.
            Live.isDataDownLoading = false;
        }
    }

    private static Data? ParseControlCenterInfo(string json)
    {
        Debugger.Assert(json.Length > 0, "ControlCenter.ParseControlCenterInfo - json is NullOrEmpty");
        try
        {
            var reply = JsonReader.Deserialize<Data>(json);
            Debugger.Assert(reply is not null, $"ControlCenter.ParseControlCenterInfo json parse fail : {json}");
            // The filtered array replaces the parsed one, so readers of data see the same messages
            // as the callbacks.
            reply?.message = Array.FindAll(reply.message, ValidateMessage);
            return reply;
        }
        catch (JsonDeserializationException error)
        {
            Debugger.LogError($"ControlCenter.ParseControlCenterInfo - JsonDeserializationException - {error.Message}");
            return null;
        }
    }

    private static bool ValidateMessage(Msg? msg)
    {
        // The pattern also rejects null, which makes the msg! uses below it valid.
        if (!Debugger.Holds(msg is { IsEmpty: false }, "ControlCenter.ValidateMessage item or desc is null")
            || !CanBeMarked(msg!, "ControlCenter.ValidateMessage"))
        {
            return false;
        }

        // The presence of the key counts, not its value.
        var isUsed = App.Current.Preferences.Has(msg!.idx);
        if (isUsed)
        {
            Debugger.Log($"ControlCenter.ValidateMessage already use message - {msg.idx}");
        }

        return !isUsed;
    }

    private sealed class State
    {
        public Action<Msg>? OnMessageArrived;
        public Data? data;
        public Lazy<string>? requestParam;
        public bool isDataDownLoading;
    }
}
