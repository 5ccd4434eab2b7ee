/*
 * Looks the object up by Server.ObjectName, not by the request's target, and answers a plain
 * StringResponse if the stage has none.
 */
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Clicks the server's own object.</summary>
public sealed class ComplexTapElement(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() =>
        App.Current.Stage.Find(Server.ObjectName) is { } server
            ? Send<IPressListener>((listener, e) => listener.OnClick(e), server)
            : new StringResponse();
}
