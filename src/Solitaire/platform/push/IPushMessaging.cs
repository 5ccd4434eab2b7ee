namespace Solitaire.Platform;

/// <summary>The push-messaging kit. It raises its events on a thread of its own.</summary>
public interface IPushMessaging
{
    event EventHandler<PushToken>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
