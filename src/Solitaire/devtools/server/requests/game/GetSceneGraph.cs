using System.Text.Json.Nodes;
using QXCommon;

namespace TPX.Requests;

/// <summary>The graph of the game's screens.</summary>
public sealed class GetSceneGraph(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => Compact(SceneGraph.Get);
}
