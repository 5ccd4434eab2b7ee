/*
 * Forwards topics and handlers to the messaging kit, whose events arrive on its own thread, so
 * handlers must move to the main thread themselves.
 */
namespace QXCommon;

/// <summary>The back end over the host's messaging kit.</summary>
public sealed class FIRMRuntimeImpl : FIRMImpl
{
    /// <summary>
    /// Fetched once, so handlers are removed from the same kit they were added to.
    /// </summary>
    private readonly IPushMessaging _kit = App.Current.Kit<IPushMessaging>();

    public override void Subscribe(string topic) => _kit.Subscribe(topic);

    public override void UnSubscribe(string topic) => _kit.Unsubscribe(topic);

    public override void RemoveMessageHandler(EventHandler<PushMessage> handler) => _kit.MessageReceived -= handler;

    public override void AddTokenReceivedEvent(EventHandler<PushToken> handler) => _kit.TokenReceived += handler;

    public override void AddMessageHandler(EventHandler<PushMessage> handler) => _kit.MessageReceived += handler;
}
