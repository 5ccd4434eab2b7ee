using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Closes the top popup, and answers the name of the one on top then.</summary>
public sealed class ClosePopup(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        if (Scene.CurrentPopup() is { } popup)
        {
            Scene.ClosePopup(popup.Name);
        }

        return new StringResponse(Scene.CurrentPopup()?.Name ?? "");
    }
}
