/*
 * Works on the label of the target's object alone; unlike SetElementText, it does not turn to an
 * input field.
 */
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Empties an element's label.</summary>
public sealed class ClearElementText(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        Target.Owner.Require<Label>().Text = "";
        return new StringResponse();
    }
}
