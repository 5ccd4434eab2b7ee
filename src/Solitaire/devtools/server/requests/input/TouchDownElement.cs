/*
 * Sends the press alone; the release is left to a separate request such as TouchUpElement.
 */
using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>Presses a canvas element.</summary>
public sealed class TouchDownElement(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => Send<IPressListener>((listener, e) => listener.OnPress(e));
}
