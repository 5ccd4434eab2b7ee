using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Opens a popup, and answers its name. An unknown name fails; one that is open already is only reported.</summary>
public sealed class OpenPopup(JsonObject? data) : JobRequest(data)
{
    private const string Failed = "Popup Open failed";

    public override JobResponse Process()
    {
        var name = Text("popup") ?? "";
        return Scene.ShowPopup(name) ? new StringResponse(Scene.CurrentPopup()?.Name ?? "")
            : Scene.IsPopupOpen(name) ? new StringResponse(Failed)
            : throw new KeyNotFoundException(Failed);
    }
}
