/*
 * Loads preferences from a JSON file and writes them back whole. Read tries the file, then its
 * backup, and falls back to an empty set. Write builds the complete text in memory before
 * AtomicFile swaps it in and keeps the former file as the backup. A file that cannot be read is
 * moved aside under a free name if possible, so that its content is not lost.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>Preferences as one flat JSON object in a file, with the last good copy beside it.</summary>
public sealed class FilePreferenceStore(string path) : IPreferenceStore
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private string BackupPath => path + ".bak";

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(BackupPath) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes the last of
        // its output.
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            // Sorted, so that equal values give the same text whatever order they were set in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is double number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        AtomicFile.Write(path, buffer.WrittenSpan, BackupPath);
    }

    private static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Once a damaged main file is out of the way, the next Write finds nothing to back up
            // and leaves the good backup alone.
            SetAside(file, error.Message);
            return null;
        }
    }

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        // A root that is no object, such as [1], throws InvalidOperationException here, which
        // TryRead treats as damage.
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.String)
            {
                values[property.Name] = property.Value.GetString()!;
            }
            else if (property.Value.ValueKind == JsonValueKind.Number && double.IsFinite(property.Value.GetDouble()))
            {
                values[property.Name] = property.Value.GetDouble();
            }
            else
            {
                // Also reached by a number such as 1e999, which overflows to infinity.
                Log.Warning($"The preference '{property.Name}' is neither a text nor a number and is ignored.");
            }
        }

        return values;
    }

    private static void SetAside(string file, string reason)
    {
        // Takes the first free number: with .damaged-1 present, the name ends in .damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Error($"{file} cannot be read ({reason}). It is kept as {aside}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} cannot be read ({reason}) or set aside ({error.Message}).");
        }
    }
}
