using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Replaces all loaded engine scenes by one from the table.</summary>
public sealed class LoadLevel(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var name = Text("name") is { Length: > 0 } given ? given : Text("index") ?? "";
        return App.Current.Scenes.Load(name) is null
            ? throw new KeyNotFoundException($"There is no engine scene named '{name}'.")
            : new StringResponse();
    }
}
