/*
 * Sends real HTTP requests to a server on this machine and compares the request paths it receives.
 * Each test gets its own server and an app whose addresses all point to it, with consent already
 * saved. Reports go out either through routines, which move on only while the app is stepped, or
 * through direct calls, and Receive then returns a request that arrived.
 */
namespace Tests.ServicesTests;

/// <summary>The collector client and the cross-promotion sender, against a server on loopback.</summary>
public sealed class DirectReportTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly TestApp _host;

    public DirectReportTests()
    {
        // The collector, click and view addresses share one server, so the start of the received
        // path tells which of them was used.
        var site = _server.Address + "/";
        _host = ServicesApp.Start(new Machine
        {
            Locale = "de_DE",
            Settings = settings => settings with
            {
                CollectorAddress = site,
                CrossPromotionClickAddress = site + "click/",
                CrossPromotionImpressionAddress = site + "view/",
            },
        }.WithText("DeviceUniqueId", "device").WithText("TOS_Agreed", "yes"));
    }

    public void Dispose()
    {
        // The app goes first, so that it has stopped before the server it talks to disappears.
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void WithoutANetworkUpTo99EventsWaitAndAreSentInOrderLater()
    {
        _host.Network.IsReachable = false;
        VORTAHelper.Prefix = ".B";
        // Events 0 to 98 fill the queue and the last two are dropped. The bar ends an entry in the
        // saved text, and the one in "a|b" is stored as %7C, so counting bars counts events.
        for (var i = 0; i < 101; i++)
        {
            var report = VORTAHelper.EventPart("a|b", i, "x&y");
            TaskManager.StartRoutine(VORTAHelper.SendLog(VORTAHelper.analyticsLogURL, report, writeQueue: true));
        }

        TaskManager.StartRoutine(VORTAHelper.SendLogQueue());
        _host.Run(2);
        Assert.Equal(99, _host.App.Preferences.GetString("VORTALogQueue").Count('|'));
        _host.Network.IsReachable = true;
        _host.Run(1.5);

        Assert.Matches(
            @"^/log\.xlg\?a=\w+&u=[^&]+&aid=device&v=[\d.]+B&f=2&s=GoogleStore&o=[^&]+&d=[^&]+&it=[^&]+&iv=[\d.]+B"
            + @"&ar=&afid=&c=none&e=a%7Cb&v1=0&v2=x%26y&ts=2026-03-18\+12%3A00%3A03\+GMT$",
            _server.Receive());
        // Event 0 has left the queue and event 1 is next. An entry holds just the event's own
        // fields; the device, version and time fields are added on sending.
        Assert.Equal("&e=a%7Cb&v1=1&v2=x%26y", VORTAHelper.PopLogQueue());
    }

    [Fact]
    public void TheLightClientSendsTheShortFormAlsoToAnAddressThatEndsWithItsHost()
    {
        VORTALight.SendLog(_server.Address, "&e=x");

        Assert.Matches(@"^/log\.xlg\?a=tripeaks&.*&iv=[\d.]+&e=x&ts=", _server.Receive());
        // Each character is XORed with the key, which repeats, and the bytes become Base64: 61 62
        // 63 with 41 02 41 gives 20 60 22 in hex, which is "IGAi".
        Assert.Equal("IGAi", VORTALight.EncodeWithKey("abc", "A\u0002"));
    }

    [Theory]
    [InlineData(true, "123", "/click/id123?")]
    [InlineData(true, "../a?b#c", "/click/..%2Fa%3Fb%23c?")]
    [InlineData(false, "123", "/view/id123?&advertising_id=device")]
    [InlineData(false, "com.example.cards", "/view/com.example.cards?&idfa=device")]
    public void ACrossPromotionReportNamesItsAppWhichCannotChangeTheAddress(bool isClick, string appId, string start)
    {
        Action<IDictionary<string, string>> send =
            isClick ? AppsFlyerCustomSender.SendCPClickEvent : AppsFlyerCustomSender.SendCPImpressionEvent;
        var parameters = new Dictionary<string, string>
        {
            ["appid"] = appId,
            ["af_siteid"] = "a b",
            ["af_ad"] = "ad",
            ["af_cost_value"] = "1",
        };
        send(new Dictionary<string, string>(parameters));
        // Escaping leaves dots alone, so ".." would climb out of the path and has to be refused.
        // The call above is refused for lacking "c".
        send(new Dictionary<string, string>(parameters) { ["appid"] = "..", ["c"] = "up" });
        Assert.Equal(2, _host.Log.Count(entry => entry.Message.EndsWith("parameters are invalid", StringComparison.Ordinal)));

        parameters["c"] = "x&y";
        // The path received next belongs to this call, so neither refused report reached the
        // server. An id made of digits gets "id" in front; any other id is escaped as one path
        // segment.
        send(parameters);

        Assert.Equal(
            start + "&af_siteid=a+b&af_ad=ad&af_cost_value=1&c=x%26y&pid=qarix&af_cost_model=CPI&af_cost_currency=USD",
            _server.Receive());
    }

    [Fact]
    public void NothingIsSentWithoutAnAddressOrWithoutConsent()
    {
        var address = VORTAHelper.analyticsLogURL;
        Assert.False(WaitsForReply(AppsFlyerCustomSender.SendEventLog("", address)));

        Qarix.Platform.IsTOSAgreed = false;
        Assert.False(WaitsForReply(AppsFlyerCustomSender.SendEventLog(address, "")));
        Assert.False(WaitsForReply(VORTAHelper.SendLog(address, "&e=x", true)));

        Qarix.Platform.IsTOSAgreed = true;
        // The same call with consent does wait, which proves that the False results above come
        // from the missing consent and not from the helper.
        Assert.True(WaitsForReply(VORTAHelper.SendLog(address, "&e=x", true)));

        bool WaitsForReply(System.Collections.IEnumerator steps)
        {
            var routine = TaskManager.StartRoutine(steps)!;
            // A routine that sends is still waiting for its reply after three steps, while one
            // that gave up has already ended.
            _host.Step(3);
            return routine.IsRunning;
        }
    }
}
