namespace QXCommon;

/// <summary>The back end where there is no messaging kit: it notes topics, and makes up an empty message on request.</summary>
public sealed class FIRMDummyImpl : FIRMImpl
{
    private EventHandler<PushMessage>? messageHandler;

    public Dictionary<string, bool> topics { get; } = [];

    public override void Subscribe(string topic) => topics[topic] = true;

    public override void UnSubscribe(string topic) => topics[topic] = false;

    public override void RemoveMessageHandler(EventHandler<PushMessage> handler) => messageHandler -= handler;

    public override void AddMessageHandler(EventHandler<PushMessage> handler) => messageHandler += handler;

    public override void DoAction()
    {
        if (messageHandler is not null)
        {
            messageHandler(this, new PushMessage());
            Log.Info("call event handler");
        }
    }
}
