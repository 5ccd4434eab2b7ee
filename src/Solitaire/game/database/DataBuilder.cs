using System.Collections.Immutable;
using ProtoBuf.Meta;

namespace Solitaire.Game;

/// <summary>Reads and writes the level database's six types as Protocol Buffers messages.</summary>
public static class DataBuilder
{
    /// <summary>A type's position here is its model key.</summary>
    public static readonly ImmutableArray<Type> knownTypes =
    [
        typeof(Data.Arrangement), typeof(Data.GameData), typeof(Data.Level),
        typeof(Data.Package), typeof(Data.Position), typeof(Data.Root),
    ];

    private static readonly Lazy<RuntimeTypeModel> Compact = new(() => MakeModel(omitsDefaults: true));
    private static readonly Lazy<RuntimeTypeModel> Complete = new(() => MakeModel(omitsDefaults: false));

    public static int GetKeyImpl(Type type) => knownTypes.IndexOf(type);

    public static void Serialize(int key, object value, Stream writer)
    {
        if (TypeOf(key, value) is { } type)
        {
            if (value.GetType() != type)
            {
                throw new InvalidOperationException($"Unexpected sub-type: {value.GetType()}");
            }

            Compact.Value.Serialize(writer, value);
        }
    }

    public static object? Deserialize(int key, object? value, Stream reader) =>
        TypeOf(key, value) is { } type ? Compact.Value.Deserialize(type, reader, value) : null;

    /// <summary>Writes a message, leaving out the fields that hold zero, false or null.</summary>
    public static void Write<T>(T obj, Stream writer)
        where T : class => Serialize(GetKeyImpl(typeof(T)), obj, writer);

    /// <summary>Writes a message with its zeros and falses spelled out.</summary>
    public static void WriteComplete<T>(T obj, Stream writer)
        where T : class => Complete.Value.Serialize(writer, obj);

    /// <summary>Reads the rest of the stream into <paramref name="obj"/>, or into a new object when it is null.</summary>
    public static T Read<T>(T? obj, Stream reader)
        where T : class => Compact.Value.Deserialize(reader, obj)!;

    /// <summary>The binary form has no way to say "no element".</summary>
    internal static void DropNulls<T>(ref T[] elements)
        where T : class
    {
        if (elements?.Any(element => element is null) == true)
        {
            elements = [.. elements.OfType<T>()];
        }
    }

    private static Type? TypeOf(int key, object? value)
    {
        var type = knownTypes.ElementAtOrDefault(key);
        return type is null || value is null || type.IsInstanceOfType(value)
            ? type
            : throw new InvalidCastException($"A {value.GetType()} is no {type}.");
    }

    private static RuntimeTypeModel MakeModel(bool omitsDefaults)
    {
        var model = RuntimeTypeModel.Create();
        model.UseImplicitZeroDefaults = omitsDefaults;
        foreach (var type in knownTypes)
        {
            model.Add(type);
        }

        return model;
    }
}
