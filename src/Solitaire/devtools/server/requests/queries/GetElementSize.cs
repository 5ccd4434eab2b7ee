/*
 * Replies with the target's screen width and height, cut to whole numbers, with depth fixed at 0.
 */
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>The size of an element's screen rectangle.</summary>
public sealed class GetElementSize(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        // The casts below truncate rather than round: 99.8 gives 99.
        var rect = Element.ConstructScreenRect(Target);
        return JSONResponse.FromObject(new { width = (int)rect.Width, height = (int)rect.Height, depth = 0 });
    }
}
