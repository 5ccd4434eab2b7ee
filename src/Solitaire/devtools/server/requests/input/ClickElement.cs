using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>Clicks an element, on a canvas or among the sprites.</summary>
public sealed class ClickElement(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var item = Target.Owner;
        var response = Send<IPressListener>((listener, e) => listener.OnClick(e), item);
        item.OrNull()?.Get<UIItem>()?.SimulateClick();
        return response;
    }
}
