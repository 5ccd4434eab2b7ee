using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Reads a public property of an element, or calls one of its methods that take nothing.</summary>
public sealed class ElementReflection(JsonObject? data) : JobRequest(data)
{
    public enum ETarget
    {
        PROPERTY,
        METHOD0,
    }

    private ETarget Kind => Text("type") switch
    {
        "property" => ETarget.PROPERTY,
        "method0" => ETarget.METHOD0,
        _ => throw Unsupported(),
    };

    public override JobResponse Process() => new StringResponse(Kind == ETarget.PROPERTY
        ? Element.ReflectProperty(Target, Text("name") ?? "")
        : Element.ReflectMethod0(Target, Text("name") ?? ""));
}
