using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>The ad manager's configuration and its interstitial zones.</summary>
public sealed class GetAdConfig(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() =>
        Compact(new Dictionary<string, object?> { ["config"] = AdManager.Config, ["zoneList"] = AdManager.Config?.zoneList });
}
