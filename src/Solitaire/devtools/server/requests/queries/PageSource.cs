/*
 * Builds an XML snapshot of the active scene tree and returns it as text. Process starts at the
 * active roots, and CompleteChild recurses through active children, giving an element to each
 * object that holds an interesting component. Names and values are encoded on the way, since scene
 * names may contain what XML forbids.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>The tree of all active canvas elements, as XML.</summary>
public sealed partial class PageSource(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        // Filtering comes before indexing here, so a root's index counts active roots only.
        var roots = App.Current.Stage.Roots.Where(root => root.IsActive);
        using var text = new StringWriter();
        new XElement("hierarchy", roots.SelectMany(CompleteChild)).Save(text, SaveOptions.DisableFormatting);
        return new StringResponse(text.ToString());
    }

    private static bool IsInteresting(Component component) =>
        component is Canvas or CanvasScaler or OpacityGroup or Image or Label or Control or ScrollView or Clip or GridLayout;

    /// <returns>The object's element, or for an object that gets none, those of its children.</returns>
    private static IEnumerable<XElement> CompleteChild(SceneObject item, int index)
    {
        // The filter runs inside the lambda, so place still counts inactive siblings: an active
        // child after one inactive sibling gets index 1.
        var children = item.Children.SelectMany((child, place) => child.IsActive ? CompleteChild(child, place) : []);
        return item.Components.Any(IsInteresting)
            ? [new XElement(TagOf(item.Name), AttributesOf(item, index), children)]
            : children;
    }

    /// <summary>
    /// The bounds value holds left and top, then width and height, all truncated to whole numbers.
    /// </summary>
    private static IEnumerable<XAttribute> AttributesOf(SceneObject item, int index)
    {
        var bounds = Element.ConstructScreenRect(item.Placement);
        (string Name, string Value)[] attributes =
        [
            ("class", typeof(SceneObject).FullName!),
            ("package", typeof(SceneObject).FullName!),
            ("isTPX", "true"),
            ("name", item.Name),
            ("xpath", Element.ConstructXPath(item.Placement)),
            ("index", JobResponse.AsText(index)),
            ("resource-id", item.Get<Sticky>()?.Id ?? ""),
            ("enabled", Element.Lowercase(item.IsActive)),
            ("displayed", Element.Lowercase(item.IsActiveInHierarchy)),
            ("bounds", FormattableString.Invariant(
                $"[{(int)bounds.X},{(int)bounds.Y}][{(int)bounds.Width},{(int)bounds.Height}]")),
            ("clickable", Element.Lowercase(item.Components.Any(part => part is Button or InputField or Toggle))),
            ("checkable", Element.Lowercase(item.Get<Toggle>() is not null)),
        ];
        return attributes.Select(attribute => new XAttribute(attribute.Name, Legal(attribute.Value)));
    }

    /// <summary>
    /// An element name must not be empty, hence "_". "Card (1)" becomes "Card..1.", and a leading
    /// digit is escaped, so "1Card" becomes "_x0031_Card".
    /// </summary>
    private static string TagOf(string name) =>
        name.Length == 0 ? "_" : XmlConvert.EncodeLocalName(Separators().Replace(name, "."));

    /// <summary>Encodes the characters that XML cannot hold at all as it encodes those of a name.</summary>
    private static string Legal(string text) => string.Concat(text.EnumerateRunes().Select(rune =>
        !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value) ? rune.ToString() : XmlConvert.EncodeLocalName(rune.ToString())));

    [GeneratedRegex(@"([\(\)\s])")]
    private static partial Regex Separators();
}
