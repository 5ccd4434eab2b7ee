using System.Runtime.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Solitaire.Game;

/// <summary>Keeps objects in the preferences as Base64 of their JSON. The text never chooses the type it is read as.</summary>
public static class PrefsSerializer
{
    private static readonly JsonSerializerOptions AnyType = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly JsonSerializerOptions MarkedTypesOnly = new(AnyType)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(RefuseUnmarked),
    };

    /// <summary>Setting it, to either value, admits types that are not marked serializable from then on.</summary>
    public static bool handleNonSerializable
    {
        set => Live.bf = AnyType;
    }

    private static Format Live => App.Current.State<Format>();

    public static void Save(string prefKey, object? serializableObject) =>
        App.Current.Preferences.SetString(prefKey, Encode(serializableObject));

    public static string Encode(object? serializableObject) =>
        Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(serializableObject, Live.bf));

    public static T? Load<T>(string prefKey) =>
        App.Current.Preferences.Has(prefKey) ? Decode<T>(App.Current.Preferences.GetString(prefKey)) : default;

    /// <exception cref="InvalidCastException">The text holds something other than a <typeparamref name="T"/>.</exception>
    public static T? Decode<T>(string serialized)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Convert.FromBase64String(serialized), Live.bf);
        }
        catch (JsonException error)
        {
            throw new InvalidCastException($"The stored text is no {typeof(T)}.", error);
        }
    }

    private static void RefuseUnmarked(JsonTypeInfo info)
    {
        if (info.Kind == JsonTypeInfoKind.Object && !info.Type.IsDefined(typeof(SerializableAttribute), inherit: false))
        {
            throw new SerializationException($"{info.Type} is not marked as serializable.");
        }
    }

    private sealed class Format
    {
        public JsonSerializerOptions bf = MarkedTypesOnly;
    }
}
