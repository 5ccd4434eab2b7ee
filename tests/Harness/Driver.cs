/*
 * Talks to the game's test-automation server over loopback HTTP, as an outside driver would.
 * Machine configures a game to serve on Port, Command builds the JSON, and Post sends it and waits
 * while Meanwhile keeps the game running. Ask and Failure both go through Expect, which checks the
 * status in the reply, and the element helpers build on Ask. SendRaw bypasses HttpClient for
 * requests that it would not produce.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tests.Harness;

/// <summary>A test driver's end of the test-automation server, on a port that nobody else is using.</summary>
public sealed class Driver : IDisposable
{
    public const string UserLevelKey = "Profile.userLv";
    public const int TesterLevel = Profile.AD_TEST | Profile.DEFAULT_USER_LV;

    /// <summary>
    /// Loopback requests must not be routed through a proxy set on the system.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public Driver()
    {
        // Port 0 lets the system choose a free port. It is read while the probe listens, and the
        // probe closes as the constructor returns, so that the game can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public int Port { get; }

    /// <summary>Runs a frame of a headless game while a reply is awaited.</summary>
    public Action? Meanwhile { get; set; }

    /// <summary>A tester's machine, whose game serves on this driver's port.</summary>
    public Machine Machine => new()
    {
        Settings = settings => settings with { TestServerPort = Port, PlaceholderAds = true },
        Prepare = app => app.Preferences.SetInt(UserLevelKey, TesterLevel),
    };

    /// <summary>
    /// Missing parameters are sent as an empty object, so "params" is present in each command.
    /// </summary>
    public static string Command(string action, object? parameters = null) =>
        JsonSerializer.Serialize(new { cmd = "action", action, @params = parameters ?? new { } });

    public async Task<string> PostAsync(string body, string path = "action", params (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:{Port}/{path}");
        request.Content = new StringContent(body);
        Array.ForEach(headers, header => request.Headers.Add(header.Name, header.Value));
        // The HTTP status is not examined; callers get the body of error replies too. The
        // continuations do not need the caller's context, which Await blocks.
        using var response = await _http.SendAsync(request).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    public string Await(Task<string> reply)
    {
        // WaitAny gives 0 once the reply is there and -1 after 2 milliseconds, so a frame can run
        // between polls. A failed task also ends the wait, and GetResult then rethrows its own
        // exception, not an AggregateException.
        Patience.Until(() =>
        {
            Meanwhile?.Invoke();
            return Task.WaitAny([reply], millisecondsTimeout: 2) == 0;
        });
        return reply.GetAwaiter().GetResult();
    }

    public string Post(string body, string path = "action", params (string, string)[] headers) =>
        Await(PostAsync(body, path, headers));

    /// <summary>The value of a command that must succeed.</summary>
    public JsonNode Ask(string action, object? parameters = null) => Expect("0", action, parameters);

    /// <summary>
    /// The cast accepts only a JSON string; a number or an object throws.
    /// </summary>
    public string Text(string action, object? parameters = null) => (string)Ask(action, parameters)!;

    /// <summary>The message of a command that must fail.</summary>
    public string Failure(string action, object? parameters = null) => (string)Expect("13", action, parameters)!;

    public string Find(string selector, string strategy = "xpath") =>
        (string)Ask("FindElement", new { strategy, selector })["ELEMENT"]!;

    /// <summary>
    /// With "multiple" the value is an array of elements, where Find gets a single one.
    /// </summary>
    public string[] FindAll(string selector, string strategy) =>
        [.. Ask("FindElement", new { strategy, selector, multiple = true }).AsArray()
            .Select(entry => (string)entry!["ELEMENT"]!)];

    public string Property(string elementId, string name) =>
        Text("ElementReflection", new { elementId, name, type = "property" });

    public string Call(string type, string method, string? p1 = null) => Text("CallStatic", new { @class = type, method, p1 });

    /// <summary>Sends a request as bytes, so that it can be odd, or fall short of the length it claims.</summary>
    public TcpClient SendRaw(string body, string http = "1.1", string charset = "utf-8", int bytesMissing = 0)
    {
        // The caller owns the connection and must dispose it. A body of 10 bytes with 5 missing
        // claims 15, which leaves the server waiting for the rest. The bytes are UTF-8 whatever
        // charset the header names.
        var client = new TcpClient("127.0.0.1", Port);
        client.Client.Send(Encoding.UTF8.GetBytes(
            $"POST /action HTTP/{http}\r\nHost: 127.0.0.1:{Port}\r\nConnection: close\r\n"
            + $"Content-Type: application/json; charset={charset}\r\n"
            + $"Content-Length: {Encoding.UTF8.GetByteCount(body) + bytesMissing}\r\n\r\n{body}"));
        return client;
    }

    public void Dispose() => _http.Dispose();

    private JsonNode Expect(string status, string action, object? parameters)
    {
        // Status "0" stands for success and "13" for failure. Any other status than the one asked
        // for throws with the whole reply, so Failure also catches a command that wrongly
        // succeeds.
        var reply = JsonNode.Parse(Post(Command(action, parameters)))!;
        return (string?)reply["status"] == status
            ? reply["value"]!
            : throw new InvalidOperationException($"{action} answered {reply}");
    }
}
