/*
 * Sends the release alone, to end a press that an earlier request such as TouchDownElement began.
 */
using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>Releases a canvas element.</summary>
public sealed class TouchUpElement(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => Send<IPressListener>((listener, e) => listener.OnRelease(e));
}
