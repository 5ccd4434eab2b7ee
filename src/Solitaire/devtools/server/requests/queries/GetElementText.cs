using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>The text of an element's label or input field.</summary>
public sealed class GetElementText(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => new StringResponse(Element.GetText(Target.Owner));
}
