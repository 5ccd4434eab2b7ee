/*
 * Gives back ends a common set of methods that do nothing unless overridden, so each implements
 * only what it supports, while Create chooses the one over the messaging kit.
 */
namespace QXCommon;

/// <summary>A back end for <see cref="Push"/>. This one does nothing.</summary>
public class FIRMImpl
{
    public static FIRMImpl Create() => new FIRMRuntimeImpl();

    public virtual void Subscribe(string topic) { }

    public virtual void UnSubscribe(string topic) { }

    public virtual void RemoveMessageHandler(EventHandler<PushMessage> handler) { }

    public virtual void AddTokenReceivedEvent(EventHandler<PushToken> handler) { }

    public virtual void AddMessageHandler(EventHandler<PushMessage> handler) { }

    public virtual void DoAction() { }
}
