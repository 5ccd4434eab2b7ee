using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Replaces or extends the text of an element's label or input field.</summary>
public sealed class SetElementText(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var item = Target.Owner;
        var text = (Flag("replace") ? "" : Element.GetText(item)) + Text("text");
        if (item.Get<Label>() is { } label)
        {
            label.Text = text;
        }
        else
        {
            item.Require<InputField>().Text = text;
        }

        return new StringResponse();
    }
}
