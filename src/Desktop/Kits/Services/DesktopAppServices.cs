using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Desktop.Kits;

/// <summary>App services without a service or a token: push messages are JSON files in the data folder's inbox.</summary>
internal sealed class DesktopAppServices(string dataFolder, IKitThread thread) : IAppServices, IPushMessaging
{
    private const string InboxName = "inbox";

    private static readonly Wait Interval = Wait.RealSeconds(2);

    private readonly string _inbox = Path.Combine(dataFolder, InboxName);
    private readonly ConcurrentDictionary<string, bool> _topics = new();
    private readonly HashSet<string> _stuck = [];
    private Routine? _watch;

    public event EventHandler<PushToken>? TokenReceived { add { } remove { } }

    public event EventHandler<PushMessage>? MessageReceived;

    public Task<bool> CheckDependencies() => thread.Run(() => true);

    public void Start() => _watch ??= TaskManager.StartRoutine(WatchInbox());

    public void Release() => Interlocked.Exchange(ref _watch, null)?.Stop();

    public void Subscribe(string topic) => _topics[topic] = true;

    public void Unsubscribe(string topic) => _topics[topic] = false;

    // The game drops a message that it cannot show at once, so files wait while an alert is open or no frames run.
    private IEnumerator WatchInbox()
    {
        while (true)
        {
            yield return Interval;
            if (!AlertPanel.IsAnyOpen)
            {
                thread.Post(DeliverNext);
            }
        }
    }

    private string? NextFile() => Directory.Exists(_inbox)
        ? Directory.EnumerateFiles(_inbox, "*.json", new EnumerationOptions()).Except(_stuck).Min(StringComparer.Ordinal)
        : null;

    // A file is removed before it is delivered, so that it can never grant twice. One that cannot be used stays where it is.
    private void DeliverNext()
    {
        if (MessageReceived is not { } deliver || NextFile() is not { } path)
        {
            return;
        }

        try
        {
            var message = JsonSerializer.Deserialize<PushMessage>(File.ReadAllBytes(path), JsonSerializerOptions.Web)
                ?? throw new JsonException("It holds nothing.");
            File.Delete(path);
            if (message.Topic is null || _topics.GetValueOrDefault(message.Topic))
            {
                deliver(this, message);
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _stuck.Add(path);
            Log.Warning($"The push message {path} is skipped: {error.Message}");
        }
    }
}
