using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Narwhex.Json;

/// <summary>The member's value is a text of its own. In its name, $field$ stands for that field of the owner.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed partial class JsonFileLinkAttribute(string template) : Attribute
{
    public string Template { get; } = template;

    [GeneratedRegex(@"\$(\w+)\$")]
    private static partial Regex Placeholder { get; }

    internal string NameFor(object owner) => DataPaths.Plain(Placeholder.Replace(Template, match =>
    {
        var name = match.Groups[1].Value;
        var field = owner.GetType().GetField(name) ?? throw new JsonException($"Custom Field {name} is not found");
        return Convert.ToString(field.GetValue(owner), CultureInfo.InvariantCulture) ?? "";
    }));
}
