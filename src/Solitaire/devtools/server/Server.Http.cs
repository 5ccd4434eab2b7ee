using System.Net;
using System.Text;
using TPX.Responses;

namespace TPX;

// The listener thread. It answers one connection at a time, so none may keep it waiting for long.
public sealed partial class Server
{
    private const string AlivePath = "/alive";
    private const string ActionPath = "/action";
    private const string AliveReply = "Appium-TPX Socket Server Ready";
    private const int PieceBytes = 1000;
    private const int MostBodyBytes = 1 << 20;
    private const char ByteOrderMark = '\uFEFF';
    private const int ListenTries = 5;

    private static readonly TimeSpan TransferLimit = TimeSpan.FromSeconds(3);

    private static bool IsFromThisComputer(HttpListenerRequest request) =>
        request.IsLocal && Uri.TryCreate("http://" + request.UserHostName, UriKind.Absolute, out var host) && host.IsLoopback;

    /// <returns>Null for a body that is too long, stalls, or is in a character set that the runtime refuses.</returns>
    private static string? ReadBody(HttpListenerRequest request, CancellationToken stopping)
    {
        try
        {
            return ReadBodyAsync(request).WaitAsync(TransferLimit, stopping).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is TimeoutException or NotSupportedException)
        {
            return null;
        }
    }

    // A body that is too long is read to its end all the same, or the reply would be lost.
    private static async Task<string?> ReadBodyAsync(HttpListenerRequest request)
    {
        var body = new byte[Math.Min(request.ContentLength64 < 0 ? MostBodyBytes : request.ContentLength64, MostBodyBytes) + 1];
        var length = await request.InputStream.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        await request.InputStream.CopyToAsync(Stream.Null);
        return length > MostBodyBytes ? null : request.ContentEncoding.GetString(body, 0, length).TrimStart(ByteOrderMark);
    }

    private static async Task WriteReplyAsync(HttpListenerResponse response, string reply)
    {
        foreach (var piece in Encoding.UTF8.GetBytes(reply).Chunk(PieceBytes))
        {
            await response.OutputStream.WriteAsync(piece);
            await response.OutputStream.FlushAsync();
        }

        response.Close();
    }

    private HttpListener? OpenListener()
    {
        var isHeldByLeftover = false;
        for (var tries = 1; ; tries++)
        {
            var listener = new HttpListener();
            try
            {
                foreach (var address in new[] { ListenerURI, ListenerURI.Replace("127.0.0.1", "localhost") })
                {
                    listener.Prefixes.Add($"{address}{AlivePath}/");
                    listener.Prefixes.Add($"{address}{ActionPath}/");
                }

                listener.Start();
                return listener;
            }
            catch (Exception error) when (tries < ListenTries && (error is ArgumentNullException || (isHeldByLeftover && error is HttpListenerException)))
            {
                // The runtime's listener fails to start when a connection is already waiting as it begins to accept,
                // as one is when a driver knocks while the game starts, and its socket holds the port until it is
                // collected: without a collection the server would stay shut for as long as the game runs.
                listener.Abort();
                isHeldByLeftover = true;
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            catch (Exception error) when (error is HttpListenerException or ArgumentException)
            {
                listener.Abort();
                Log.Error($"Server: cannot listen on {ListenerURI}: {error.Message}");
                return null;
            }
        }
    }

    private void Run(HttpListener listener, CancellationToken stopping)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                AcceptContext(WaitContext(listener, stopping), stopping);
            }
        }
        catch (Exception error)
        {
            if (!stopping.IsCancellationRequested)
            {
                Log.Error($"Server: waiting for a connection failed: {error.Message}");
                CloseListener();
            }
        }
    }

    private HttpListenerContext WaitContext(HttpListener listener, CancellationToken stopping) =>
        listener.GetContextAsync().WaitAsync(stopping).GetAwaiter().GetResult();

    private void AcceptContext(HttpListenerContext context, CancellationToken stopping)
    {
        try
        {
            var reply = Answer(context, stopping) ?? new ErrorResponse().ToString();
            context.Response.SendChunked = context.Request.ProtocolVersion >= HttpVersion.Version11;
            WriteReplyAsync(context.Response, reply).WaitAsync(TransferLimit, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Log.Warning($"Server: a connection was dropped: {error.Message}");
            context.Response.Abort();
        }
    }

    private string? Answer(HttpListenerContext context, CancellationToken stopping)
    {
        var request = context.Request;
        var body = ReadBody(request, stopping);

        // Any web page can post to a local port, but the browser then says where the page is from.
        if (body is null || request.Headers["Origin"] is not null || !IsFromThisComputer(request))
        {
            Log.Warning("Server: refused a request that cannot be read, or is from a web page or another host");
            context.Response.KeepAlive = false;
            return null;
        }

        if (request.Url!.AbsolutePath.StartsWith(AlivePath, StringComparison.OrdinalIgnoreCase))
        {
            return AliveReply;
        }

        using var job = QueueActionRequest(body);
        job?.Await();
        return job?.Response?.ToString();
    }
}
