/*
 * Answers a query for one named property of the target element with a text reply. The request's
 * "attribute" text is first turned into an enum value, and only then is the target read, so an
 * unknown name throws without touching the element.
 */
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>One of the five things that every element has.</summary>
public sealed class GetElementAttribute(JsonObject? data) : JobRequest(data)
{
    public enum EAttribute
    {
        NAME,
        CLASSNAME,
        DISPLAYED,
        ENABLED,
        SELECTED,
    }

    /// <summary>
    /// Matching is case-sensitive: "className" is accepted, while "classname" throws.
    /// </summary>
    private EAttribute Attribute => Text("attribute") switch
    {
        "name" => EAttribute.NAME,
        "className" => EAttribute.CLASSNAME,
        "displayed" => EAttribute.DISPLAYED,
        "enabled" => EAttribute.ENABLED,
        "selected" => EAttribute.SELECTED,
        _ => throw Unsupported(),
    };

    /// <summary>
    /// The last arm stands for SELECTED, the one value left.
    /// </summary>
    public override JobResponse Process() => new StringResponse(Attribute switch
    {
        EAttribute.NAME => Element.GetName(Target),
        EAttribute.CLASSNAME => Element.GetClassName(Target),
        EAttribute.DISPLAYED => Element.Lowercase(Element.DetermineDisplayed(Target)),
        EAttribute.ENABLED => Element.Lowercase(Element.GetEnabled(Target)),
        _ => Element.Lowercase(Element.GetSelected(Target)),
    });
}
