/*
 * Replies with the position of the target's screen rectangle in whole numbers, with z fixed at 0.
 */
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>The corner of an element's screen rectangle.</summary>
public sealed class GetElementLocation(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        // The casts below drop the fraction: 12.9 becomes 12.
        var rect = Element.ConstructScreenRect(Target);
        return JSONResponse.FromObject(new { x = (int)rect.X, y = (int)rect.Y, z = 0 });
    }
}
