using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>Moves the pointer onto a canvas element.</summary>
public sealed class TouchMoveElement(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => Send<IHoverListener>((listener, e) => listener.OnEnter(e));
}
