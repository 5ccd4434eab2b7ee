using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>The names of all actions, each followed by a comma and a blank.</summary>
public sealed class GetCommandList(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => App.Current.Stage.Find(Server.ObjectName)?.Get<Server>() is { } serverObject
        ? Compact("commands", string.Concat(serverObject.requestCommands.Select(name => name + ", ")))
        : new StringResponse();
}
