/*
 * Turns JSON text into objects through System.Text.Json, with one shared set of options that
 * matches the writer's output. ApplyMemberRules adjusts the metadata of the types, and the
 * converters take over byte arrays and floating-point numbers. A linked member goes to LinkReader,
 * which fetches the named text from JsonFileSystem and starts a nested Deserialize, so linked
 * texts can hold links themselves.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Narwhex.Json;

/// <summary>Reads what <see cref="JsonWriter"/> writes. A member that is absent or null keeps its default.</summary>
public sealed class JsonReader(string text)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(ApplyMemberRules),
        Converters =
        {
            new JsonStringEnumConverter(),
            new ByteListReader(),
            new NumberReader<float>(),
            new NumberReader<double>(),
        },
    };

    /// <exception cref="JsonDeserializationException">The text, or a linked one, is no valid JSON for its type.</exception>
    public static T? Deserialize<T>(string text) => (T?)new JsonReader(text).Deserialize(typeof(T));

    public object? Deserialize(Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, Options);
        }
        catch (JsonException error)
        {
            // The parser counts lines and bytes from 0 and may know neither, so 4 becomes 5 and an
            // unknown position becomes 0. The column counts UTF-8 bytes, not characters.
            throw new JsonDeserializationException(
                error.Message, error.LineNumber + 1 ?? 0, error.BytePositionInLine + 1 ?? 0, error);
        }
    }

    private static void ApplyMemberRules(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
        {
            // The mark sits on the member and not on its type, so the converter is built here for
            // the member's own type; other members of that type are read in the usual way.
            if (member.AttributeProvider?.IsDefined(typeof(JsonFileLinkAttribute), inherit: true) == true)
            {
                var linkReader = typeof(LinkReader<>).MakeGenericType(member.PropertyType);
                member.CustomConverter = (JsonConverter)Activator.CreateInstance(linkReader)!;
            }

            if (member.Set is { } set)
            {
                // The wrapped setter ignores null, so a list that its class initialises stays an
                // empty list when the text says null.
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }

    private abstract class ValueReader<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>Bytes are an array of numbers here, not Base64.</summary>
    private sealed class ByteListReader : ValueReader<byte[]>
    {
        /// <summary>
        /// Reads a list because asking for byte[] with the same options would lead straight back to
        /// this converter.
        /// </summary>
        public override byte[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<List<byte>>(ref reader, options)?.ToArray();
    }

    /// <summary>The writer has only null for a number that is not finite.</summary>
    private sealed class NumberReader<T> : ValueReader<T>
        where T : IFloatingPointIeee754<T>
    {
        /// <summary>
        /// Null tokens reach a converter whose type is a value type, so they need a case here. An
        /// infinity is written as null too and therefore comes back as NaN.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? T.NaN : T.CreateTruncating(reader.GetDouble());
    }

    private sealed class LinkReader<T> : ValueReader<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var name = reader.GetString()!;
            // Checked before the name goes to the file system, so nothing is read for a name that
            // fails.
            if (!DataPaths.IsPlain(name))
            {
                throw new JsonException($"The link '{name}' is no plain file name.");
            }

            try
            {
                return Deserialize<T>(JsonFileSystem.Read(name)) ?? throw new JsonException($"The text '{name}' holds nothing.");
            }
            catch (JsonDeserializationException error)
            {
                // Each level of links puts its own name in front of the message, while line and
                // column stay those of the innermost text. The outer Deserialize catches only
                // JsonException and lets this one through unchanged.
                throw new JsonDeserializationException($"{name}: {error.Message}", error.Line, error.Column, error);
            }
        }
    }
}
