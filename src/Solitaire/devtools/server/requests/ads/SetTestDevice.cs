using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Known to drivers, and without effect.</summary>
public sealed class SetTestDevice(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => new StringResponse();
}
