/*
 * Holds a reply's status and JSON content and writes them out as indented JSON. The constructors
 * turn a text, an object's properties or an array of objects into the content node; Job sets
 * Status before the reply is read.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TPX;

/// <summary>Maps one element of an array to the object that stands for it in a reply.</summary>
public delegate object ArrayEntryFormatter(object item);

/// <summary>A reply: "status" and "value", with every scalar written as a text.</summary>
public abstract partial class JobResponse(JsonNode content)
{
    private static readonly JsonSerializerOptions Layout = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    protected JobResponse(string text)
        : this(JsonValue.Create(text))
    {
    }

    protected JobResponse(object value)
        : this(Describe(value))
    {
    }

    protected JobResponse(object[] values, ArrayEntryFormatter? formatter)
        : this(new JsonArray([.. values.Select(value => Describe(formatter?.Invoke(value) ?? value))]))
    {
    }

    public int Status { get; set; }

    public JsonNode Content { get; set; } = content;

    /// <summary>
    /// The content is cloned because a JSON node can have only one parent: without it, a second
    /// call would throw.
    /// </summary>
    public override string ToString() =>
        new JsonObject { ["status"] = AsText(Status), ["value"] = Content.DeepClone() }.ToJsonString(Layout);

    internal static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Only one level is described: a property that holds an object is written as that object's
    /// text, and null as an empty text.
    /// </summary>
    private static JsonObject Describe(object value) => new(value.GetType().GetProperties()
        .Select(property => KeyValuePair.Create(property.Name, (JsonNode?)AsText(property.GetValue(value)))));
}
