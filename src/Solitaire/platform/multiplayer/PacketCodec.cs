/*
 * Turns a match message into bytes and back. Encode writes the kind as one byte and lets Wrap
 * build the JSON body; TryDecode splits them again and lets Unwrap rebuild the value. Both look
 * types up in the same table, so the two sides of a match need matching lists.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Qarix.MultiPlayer.MatchImplBase;

namespace Qarix.MultiPlayer;

/// <summary>A packet is its kind, then its body as JSON: [type name, value], or null. Only listed types are ever made.</summary>
internal sealed class PacketCodec(IEnumerable<Type> messageTypes)
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>
    /// Keyed by the short type name, so two listed types with the same Name make the constructor
    /// throw. Union drops repeats, so listing int or string again does no harm.
    /// </summary>
    private readonly Dictionary<string, Type> _types =
        messageTypes.Union([typeof(int), typeof(string)]).ToDictionary(type => type.Name);

    /// <exception cref="ArgumentException">The body is of a type that is not listed.</exception>
    public byte[] Encode(PACKET kind, object? body) => [(byte)kind, .. JsonSerializer.SerializeToUtf8Bytes(Wrap(body))];

    /// <summary>
    /// The kind is set even when the result is false. An empty packet gives kind 0 and fails, as no
    /// JSON is left to read.
    /// </summary>
    public bool TryDecode(byte[] packet, out PACKET kind, out object? body)
    {
        (kind, body) = ((PACKET)packet.FirstOrDefault(), null);
        try
        {
            body = Unwrap(JsonSerializer.Deserialize<JsonElement>(packet.AsSpan(Math.Min(1, packet.Length))));
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// The exact runtime type must be listed; a subclass of a listed type is refused. A ReadyPacket
    /// holding 5 and null becomes ["ReadyPacket",["Int32",5],null].
    /// </summary>
    private JsonArray? Wrap(object? value) => value switch
    {
        null => null,
        ReadyPacket ready => new(nameof(ReadyPacket), Wrap(ready.userData), Wrap(ready.message)),
        _ when _types.ContainsValue(value.GetType()) => new(value.GetType().Name, JsonSerializer.SerializeToNode(value, Format)),
        _ => throw new ArgumentException($"{value.GetType().Name} is not one of the match's message types.", nameof(value)),
    };

    private object? Unwrap(JsonElement wrapped) => wrapped.Deserialize<JsonElement[]>() switch
    {
        null => null,
        [var name, var userData, var message] when name.ValueEquals(nameof(ReadyPacket)) =>
            new ReadyPacket(Unwrap(userData), Unwrap(message)),
        [var name, var value] when _types.GetValueOrDefault(name.ToString()) is { } type => value.Deserialize(type, Format),
        _ => throw new JsonException("The body is of no known type."),
    };
}
