using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Known to drivers, and answered with nothing.</summary>
public sealed class GetInterstitialZones(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => new StringResponse();
}
