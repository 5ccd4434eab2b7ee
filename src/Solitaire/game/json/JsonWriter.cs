/*
 * Walks an object graph and writes it through a Utf8JsonWriter into a buffer, whose text Write
 * then appends to the caller's StringBuilder. WriteValue picks the form of a value; arrays,
 * dictionaries and objects come back to it through WriteAt. That method keeps _path equal to the
 * steps down to the value at hand, from which WriteObject makes holder keys. As _path is shared by
 * the whole walk, one instance can't serve two writes at once.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Narwhex.Json;

/// <summary>Writes objects as JSON: leaves out empty members, follows file links, and keys holders by their path.</summary>
public sealed class JsonWriter
{
    private readonly StringBuilder _output;
    private readonly JsonWriterSettings _settings;
    private readonly List<string> _path;

    /// <param name="path">Where in a larger tree the values stand, for the keys of the holders among them.</param>
    public JsonWriter(StringBuilder output, JsonWriterSettings settings, params IEnumerable<string> path)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(settings);
        _output = output;
        _settings = settings;
        _path = [.. path];
    }

    public static string Serialize(object? value, JsonWriterSettings? settings = null, params IEnumerable<string> path)
    {
        var text = new StringBuilder();
        new JsonWriter(text, settings ?? new JsonWriterSettings(), path).Write(value);
        return text.ToString();
    }

    public void Write(object? value)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = _settings.PrettyPrint,
            IndentCharacter = '\t',
            IndentSize = 1,
            NewLine = _settings.NewLine,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing flushes the last bytes, so the buffer is read only after this block. If the
        // walk throws, _output has received nothing.
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            WriteValue(json, value);
        }

        _output.Append(Encoding.UTF8.GetString(bytes.WrittenSpan));
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private void WriteValue(Utf8JsonWriter json, object? value, bool isElement = false)
    {
        // The order of the cases matters. Enums are IConvertible and would otherwise be written as
        // numbers, strings are also IEnumerable and would become arrays of characters, and
        // dictionaries are IEnumerable as well.
        switch (value)
        {
            case null:
            case float single when !float.IsFinite(single):
            case double number when !double.IsFinite(number):
                json.WriteNullValue();
                break;
            case Enum:
                json.WriteStringValue(value.ToString());
                break;
            case IConvertible:
                JsonSerializer.Serialize(json, value);
                break;
            case IDictionary entries:
                WriteDictionary(json, entries);
                break;
            case IEnumerable elements:
                WriteArray(json, elements);
                break;
            default:
                WriteObject(json, value, isElement);
                break;
        }
    }

    private void WriteArray(Utf8JsonWriter json, IEnumerable elements)
    {
        CheckDepth(json);
        json.WriteStartArray();
        foreach (var (index, element) in elements.Cast<object?>().Index())
        {
            WriteAt(TextOf(index), json, element, isElement: true);
        }

        json.WriteEndArray();
    }

    private void WriteDictionary(Utf8JsonWriter json, IDictionary entries)
    {
        CheckDepth(json);
        json.WriteStartObject();
        foreach (DictionaryEntry entry in entries)
        {
            json.WritePropertyName(TextOf(entry.Key));
            // Not flagged as an element, so an object in a dictionary keeps the entry's key in its
            // path even if it has an array key.
            WriteAt(TextOf(entry.Key), json, entry.Value);
        }

        json.WriteEndObject();
    }

    private void WriteObject(Utf8JsonWriter json, object owner, bool isElement)
    {
        var shape = JsonShape.Of(owner.GetType());
        if (isElement && shape.ArrayKey is { } arrayKey)
        {
            // Replaces the index that WriteAt has just added: "levels", "3" becomes "levels", "A7"
            // when the key member holds "A7".
            _path[^1] = TextOf(arrayKey.ValueIn(owner));
        }

        // Set before the members are read, so that a written key and a link name containing $key$
        // both see the new value. The path "packs", "2" gives "packs.2", and an empty path gives
        // an empty key.
        shape.HolderKey?.SetValue(owner, string.Join('.', _path));
        CheckDepth(json);
        json.WriteStartObject();
        foreach (var member in shape.Members)
        {
            var value = member.ValueIn(owner);
            if (member.LeavesOut(value))
            {
                continue;
            }

            if (member.Link?.NameFor(owner) is { } linkName)
            {
                // The linked text gets a writer of its own, with its depth starting at 0. The
                // member's name is added by hand because WriteAt has not yet put it on the path;
                // holders inside thus keep their full keys. Only the link's name stays in this
                // text.
                JsonFileSystem.Write(linkName, Serialize(value, _settings, [.. _path, member.Name]));
                value = linkName;
            }

            json.WritePropertyName(member.Name);
            WriteAt(member.Name, json, value);
        }

        json.WriteEndObject();
    }

    private void WriteAt(string step, Utf8JsonWriter json, object? value, bool isElement = false)
    {
        _path.Add(step);
        WriteValue(json, value, isElement);
        _path.RemoveAt(_path.Count - 1);
    }

    private void CheckDepth(Utf8JsonWriter json)
    {
        // Runs before a container is opened, so a limit of 25 allows 25 nested containers and the
        // 26th throws.
        if (json.CurrentDepth >= _settings.MaxDepth)
        {
            throw new JsonException(
                $"The maxiumum depth of {_settings.MaxDepth} was exceeded. Check for cycles in object graph.");
        }
    }
}
