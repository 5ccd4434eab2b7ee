/*
 * Tests the socket server itself: what it accepts, how it frames and fails replies, how it
 * survives broken connections, and which methods a remote call may reach. The server is created by
 * the platform's start-up, as in the game, and the driver steps the app while it waits, since
 * commands are processed in those steps. Well-formed requests go through the driver's helpers;
 * SendRaw writes to the socket where the exact bytes or a broken connection matter. Many tests end
 * with another request, to show that the server still answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using TPX;

namespace Tests.DevToolsTests;

public sealed class ServerTests : IDisposable
{
    private const string Ready = "Appium-TPX Socket Server Ready";
    /// <summary>
    /// Compared character by character, so spaces and line breaks are part of what is expected.
    /// </summary>
    private const string PlainError = "{\n  \"status\": \"13\",\n  \"value\": \"\"\n}";

    private readonly Driver _driver = new();
    private readonly TestApp _host;
    private readonly Server _server;

    public ServerTests()
    {
        _host = new TestApp(_driver.Machine);
        // This call creates the server object that the next line looks up, so the two can't change
        // places.
        Qarix.Platform.Init();
        _server = _host.Find(Server.ObjectName).Require<Server>();
        _driver.Meanwhile = () => _host.Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        _driver.Dispose();
    }

    [Fact]
    public void TheThirtyCommandsAreListedInTheProtocolsOrder()
    {
        var names = ((string)JsonNode.Parse(_driver.Text("GetCommandList"))!["commands"]!).Split(", ");

        // Splitting gives 31 parts for thirty commands because the list ends with a separator,
        // which leaves an empty last part.
        Assert.Equal((31, "AdShow", "TouchUpElement", ""), (names.Length, names[0], names[29], names[30]));
        // The order isn't purely alphabetical: GetCommandList comes after GetSceneGraph, and
        // clients that go by position would notice a sorted list.
        Assert.Equal(["GetSceneGraph", "GetCommandList", "LoadLevel"], names[19..22]);
    }

    [Fact]
    public void WhatIsNoCommandGetsThePlainErrorAndTheServerGoesOn()
    {
        // Each body fails in its own way: not JSON, not an object, nested 5000 deep, an unknown
        // cmd or action, params missing or of the wrong type, a key given twice, and finally a
        // valid command padded with 2 << 20 = 2,097,152 characters.
        string[] bodies =
        [
            "", "{", "[]", "null", new string('[', 5000),
            """{"cmd":"shutdown","action":"GetProfile","params":{}}""",
            """{"cmd":"action","action":"Explode","params":{}}""",
            """{"cmd":"action","action":"GetProfile"}""",
            """{"cmd":"action","action":"GetProfile","params":[]}""",
            """{"cmd":"action","cmd":"action","action":"GetProfile","params":{}}""",
            Driver.Command("GetProfile", new { padding = new string('x', 2 << 20) }),
        ];

        Assert.All(bodies, body => Assert.Equal(PlainError, _driver.Post(body)));

        // The alive path pays no heed to the body and allows a slash at the end.
        Assert.Equal(Ready, _driver.Post("ignored", "alive/"));
        Assert.Equal("", _driver.Text("SetTestDevice"));
    }

    /// <summary>
    /// Browsers add an Origin header to such posts, and a page that reaches the port under another
    /// name shows that name in Host. Either one is enough for a refusal.
    /// </summary>
    [Theory]
    [InlineData("Origin", "https://example.com")]
    [InlineData("Host", "example.com")]
    public void AWebPageCannotGiveCommands(string header, string value)
    {
        _driver.Post(Driver.Command("GetProfile"), headers: (header, value));
        // A command that had been accepted would be processed and logged in this step, so the log
        // is looked at only afterwards.
        _host.Step();

        Assert.DoesNotContain(_host.Log, entry => entry.Message.StartsWith("Process.", StringComparison.Ordinal));
        Assert.Equal(Ready, _driver.Post("", "alive"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ADroppedConnectionDoesNotStopTheNext(int bytesMissing)
    {
        using var client = _driver.SendRaw(Driver.Command("PageSource"), bytesMissing: bytesMissing);
        // A timeout of 0 resets the connection instead of closing it in an orderly way, so the
        // server's read or write on it fails.
        client.Client.Close(timeout: 0);

        // Asked twice, so that one lucky reply after the dropped connection isn't enough.
        Assert.Equal("", _driver.Text("GetInterstitialZones"));
        Assert.Equal("", _driver.Text("GetInterstitialZones"));
    }

    /// <summary>
    /// HTTP 1.0 and a leading byte order mark are accepted. An unsupported charset and a body that
    /// stops 100 bytes short get status 13 instead of silence.
    /// </summary>
    [Theory]
    [InlineData("1.0", "", "utf-8", 0, "0")]
    [InlineData("1.1", "\uFEFF", "utf-8", 0, "0")]
    [InlineData("1.1", "", "utf-7", 0, "13")]
    [InlineData("1.1", "", "utf-8", 100, "13")]
    public void AnOddOrStalledRequestStillGetsAStatus(string http, string start, string charset, int bytesMissing, string status)
    {
        using var client = _driver.SendRaw(start + Driver.Command("SetTestDevice"), http, charset, bytesMissing);
        using var reply = new StreamReader(client.GetStream());

        // Reading to the end finishes only when the server closes the connection, so this also
        // proves that it does.
        Assert.Contains($"\"status\": \"{status}\"", _driver.Await(reply.ReadToEndAsync(TestContext.Current.CancellationToken)));
        Assert.Equal(Ready, _driver.Post("", "alive"));
    }

    [Fact]
    public void AReplyComesInPiecesOfAThousandBytes()
    {
        // The error message repeats the type name, which makes a reply of more than 2000 and at
        // most 3000 bytes: two full pieces and a remainder.
        var name = new string('x', 2500);
        // An HTTP client would join the pieces unseen, so the reply is read from the socket.
        using var client = _driver.SendRaw(Driver.Command("CallStatic", new { @class = name, method = "Nothing" }));
        using var reply = new StreamReader(client.GetStream());

        var body = _driver.Await(reply.ReadToEndAsync(TestContext.Current.CancellationToken)).Split("\r\n\r\n", 2)[1];

        List<string> pieces = [];
        // A piece is its size in hexadecimal, a line break, the data and another line break; 1000
        // is written as 3E8. Size 0 ends the reply. Counting characters as bytes works because the
        // text is pure ASCII.
        for (var size = 0; (size = Convert.ToInt32(body[..body.IndexOf('\r')], 16)) > 0;)
        {
            body = body[(body.IndexOf('\n') + 1)..];
            pieces.Add(body[..size]);
            body = body[(size + 2)..];
        }

        Assert.Equal([1000, 1000], pieces.SkipLast(1).Select(piece => piece.Length));
        Assert.Equal("type not found : " + name, (string?)JsonNode.Parse(string.Concat(pieces))!["value"]);
    }

    [Fact]
    public void StoppingFailsThePendingJobAndTheServerCanStartAgain()
    {
        var button = new SceneObject("Held").Button(null);
        // Such a long press can't end by itself during the test, so the reply has to come from
        // stopping the server. It isn't awaited yet, because the job must first be under way.
        var reply = _driver.PostAsync(Driver.Command("TouchLongClickElement", new { elementId = button.Id, duration = 1e9 }));
        // The pressed button proves that the job has started; stopping earlier might only catch a
        // request that is still waiting.
        Patience.Until(() =>
        {
            _host.Step();
            return button.State == ControlState.Pressed;
        });

        _server.IsEnabled = false;

        // The client that was left waiting gets an error reply, not a broken connection.
        Assert.Equal("13", (string?)JsonNode.Parse(_driver.Await(reply))!["status"]);
        Assert.Throws<HttpRequestException>(() => _driver.Post("", "alive"));
        _server.IsEnabled = true;
        Assert.Equal("", _driver.Text("SetTestDevice"));
    }

    [Fact]
    public void ABusyPortIsLoggedAndTheGameGoesOn()
    {
        using var other = new Driver();
        // The port has to be taken before the game starts, because the server tries to listen
        // during start-up. A second driver supplies a port of its own, away from the one this
        // fixture's server uses.
        using var squatter = new TcpListener(IPAddress.Loopback, other.Port);
        squatter.Start();

        using var game = HeadlessGame.ReturningPlayer(other.Machine);

        // The server object exists all the same, it just doesn't accept connections.
        Assert.False(game.Find(Server.ObjectName).Require<Server>().AcceptConnections);
        Assert.Contains(game.Errors, error => error.Contains($"cannot listen on http://127.0.0.1:{other.Port}"));
    }

    [Fact]
    public void OnlyTheGamesOwnStaticMethodsCanBeCalled()
    {
        // A real file shows whether a call took effect; the error text alone wouldn't rule out
        // that something happened before the refusal.
        var file = _host.Machine.DataFolder["precious"];
        File.WriteAllText(file, "kept");

        foreach (var (type, method) in new[] { ("System.IO.File", "Delete"), ("File", "Delete"), ("AtomicFile", "Write") })
        {
            Assert.Equal($"type not found : {type}", _driver.Failure("CallStatic", new { @class = type, method, p1 = file }));
        }

        // Scene can be found, so here the method is what's missing, and the message says so.
        Assert.Equal("method not found : Write", _driver.Failure(
            "CallStatic", new { @class = "Scene", method = "Write", p1 = file }));
        Assert.Equal("kept", File.ReadAllText(file));
        Assert.Equal("method not found : Nothing", _driver.Failure("CallStatic", new { @class = "Scene", method = "Nothing" }));
        // The counterpart to the refusals: a method of the game that may be called runs and
        // answers with nothing.
        Assert.Equal("", _driver.Call("Scene", "ClearHistory"));
    }

    /// <summary>
    /// These types do exist and are found by short or full name, but are refused as a whole. That's
    /// why the message differs from "type not found" and gives the full type name whichever way the
    /// caller wrote it.
    /// </summary>
    [Fact]
    public void TheDeveloperToolsTheServerAndWhatWritesFilesAreOutOfReach()
    {
        (string Type, string Method, string Refused)[] calls =
        [
            ("LevelSources", "Json2Binary", "Solitaire.DevTools.LevelSources"),
            ("PackageHandler", "SortPackages", "Solitaire.DevTools.PackageHandler"),
            ("TPX.ElementId", "ObjectPart", "TPX.ElementId"),
            ("JobRequest", "GetElementById", "TPX.JobRequest"),
            ("Solitaire.Game.Root", "SaveBinary", "Solitaire.Game.Root"),
            ("AndroidExt", "TakePhoto", "Qarix.Native.AndroidExt"),
        ];
        // Counted before and after the calls, so that a file written by a tool that ran after all
        // would show up.
        var before = Directory.GetFileSystemEntries(AppContext.BaseDirectory, "*", SearchOption.AllDirectories).Length;

        Assert.All(calls, call => Assert.Equal(
            "out of reach : " + call.Refused, _driver.Failure("CallStatic", new { @class = call.Type, method = call.Method, p1 = "x" })));

        // The server can be found like any other element, so the refusal has to hold for
        // reflection on its methods and properties as well as for static calls.
        var server = _driver.Find($"{Server.ObjectName}:Server");
        Assert.Equal("out of reach : TPX.Server", _driver.Failure("ElementReflection", new { elementId = server, name = "StopServer", type = "method0" }));
        Assert.Equal("out of reach : TPX.Server", _driver.Failure("ElementReflection", new { elementId = server, name = "ListenerURI", type = "property" }));
        Assert.True(_server.AcceptConnections);
        Assert.Equal(before, Directory.GetFileSystemEntries(AppContext.BaseDirectory, "*", SearchOption.AllDirectories).Length);
        Assert.Equal(Ready, _driver.Post("", "alive"));
    }

    [Theory]
    [InlineData("Qarix.NativeInterface", "OpenURL", "https://example.com/")]
    [InlineData("Qarix.NativeInterface", "OpenURL", "file:///nonexistent")]
    [InlineData("Qarix.NativeInterface", "ShowWebPage", "https://example.com/")]
    [InlineData("NativeInterface", "ShowWebPage", "file:///nonexistent")]
    [InlineData("NativeInterface", "TakePhoto", "photo.png")]
    [InlineData("NativeInterface", "SelectAlbum", "photo.png")]
    [InlineData("NativeInterface", "ChoosePhotoAlbum", "")]
    [InlineData("NativeInterface", "ShowShare", "https://example.com/")]
    [InlineData("NativeInterface", "OpenStore", "com.example.game")]
    [InlineData("NativeInterface", "OpenReviewPage", "com.example.game")]
    [InlineData("Solitaire.Play.Share", "SendFeedback", "")]
    [InlineData("QXCommon.Share", "SendFeedback", "")]
    [InlineData("QXCommon.Share", "ShowPrivacyPolicyNotice", "")]
    [InlineData("Pursewell", "SearchStore", "cards")]
    [InlineData("Links", "Open", "https://example.com/")]
    [InlineData("DummyExt", "ShowWebPage", "https://example.com/")]
    public void NothingThatLeavesTheGameCanBeCalledThroughAWrapper(string type, string method, string text)
    {
        // The expected text needs the full name, while several cases give only the short one; the
        // lookup supplies it. The refusal names the method too, since here single methods are
        // barred and not the whole type.
        var found = TypeLookup.Find(type, TypeLookup.Game)!;

        // The text is passed in all three places, so methods with different numbers of parameters
        // can share one test.
        var refusal = NothingLeaves(() => _driver.Failure("CallStatic", new { @class = type, method, p1 = text, p2 = text, p3 = text }));

        Assert.Equal($"out of reach : {found.FullName}.{method}", refusal);
    }

    [Fact]
    public void NoElementsMethodThatLeavesTheGameCanBeCalled()
    {
        var panel = new SceneObject("Consent").Add<Solitaire.Platform.ConsentTargetingAds>();
        // Gives the link a target, so that a call that got through would have something to open.
        panel.privacyPolicyURL = "https://example.com/privacy";
        var elementId = _driver.Find("Consent:ConsentTargetingAds");

        // The second method is refused under ConsentPanel although the element is a
        // ConsentTargetingAds: the message names the type that declares the method.
        foreach (var (name, declared) in new[] { ("OnClickHereLink", "ConsentTargetingAds"), ("OnClickPrivacyPolicyLink", "ConsentPanel") })
        {
            Assert.Equal(
                $"out of reach : Solitaire.Platform.{declared}.{name}",
                NothingLeaves(() => _driver.Failure("ElementReflection", new { elementId, name, type = "method0" })));
        }

        // Only the two methods are barred; the same element still answers other questions.
        Assert.Equal("True", _driver.Property(elementId, "IsEnabled"));
    }

    // Opening a link, asking the device for a camera, an album or a share, and setting the point to come back to leave
    // their traces in what the shell was asked, in the log and in the recover point.
    private string NothingLeaves(Func<string> refused)
    {
        // The step lets log entries from earlier work arrive before the count is taken, so only
        // what the call itself logs is examined.
        _host.Step();
        var logged = _host.Log.Count;

        var refusal = refused();

        Assert.Empty(_host.Shell.Opened);
        Assert.Null(Qarix.Platform.RecoverPoint);
        // Two kinds of entry are allowed: the processing of the request and the message of the
        // refusal. Anything else would mean that the method had begun to run.
        Assert.All(_host.Log.Skip(logged), entry => Assert.Matches(@"^(Process\.TPX\.Requests\.|\[ASSERT\]_out_of_reach_:_)", entry.Message));
        return refusal;
    }
}
