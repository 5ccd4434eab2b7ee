namespace Qarix;

/// <summary>An HTTP GET that runs off the main thread, for a routine to poll.</summary>
public sealed class TextRequest
{
    private const int TimeoutSeconds = 20;
    private const int MaxReplyBytes = 1 << 20;

    private readonly Task<string> _reply;

    /// <summary>Sends the request at once.</summary>
    public TextRequest(string url)
    {
        var connection = App.Current.State<Connection>();
        _reply = Task.Run(() => connection.Client.GetStringAsync(url));
    }

    public bool IsDone => _reply.IsCompleted;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => _reply.IsCanceled ? "The request timed out." : _reply.Exception?.InnerException?.Message;

    /// <summary>The body; empty unless the request has succeeded.</summary>
    public string Text => _reply.IsCompletedSuccessfully ? _reply.Result : "";

    private sealed class Connection : IDisposable
    {
        public HttpClient Client { get; } = new()
        {
            Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

        public void Dispose() => Client.Dispose();
    }
}
