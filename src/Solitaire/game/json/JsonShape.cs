/*
 * Reflects over a class once and caches the outcome, so that JsonWriter need not search its
 * members again for each object. The constructor settles the written members, the array key and
 * the holder key; Member then reads the values from an owner.
 */
using System.ComponentModel;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Narwhex.Json;

/// <summary>What the writer needs to know of a class: its members in written order, and its marks.</summary>
internal sealed class JsonShape
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConditionalWeakTable<Type, JsonShape> Known = [];

    private JsonShape(Type type)
    {
        var properties = type.GetProperties(Visible)
            .Where(property => property.GetGetMethod() is not null && property.GetIndexParameters().Length == 0);
        // Properties come before fields, whatever their order in the source.
        MemberInfo[] readable =
            [.. properties.OrderBy(InDeclarationOrder), .. type.GetFields(Visible).OrderBy(InDeclarationOrder)];
        Members = [.. readable.Where(IsWritten).Select(member => new Member(member))];
        // Searched among the readable members, so a key that is ignored or has no public setter
        // still names its element.
        var arrayKey = readable.FirstOrDefault(member => member.IsDefined(typeof(JsonArrayKeyFieldAttribute)));
        ArrayKey = arrayKey is null ? null : new Member(arrayKey);
        HolderKey = type.IsDefined(typeof(JsonContextHolderAttribute)) ? JsonContextHolderAttribute.KeyField(type) : null;
    }

    public Member[] Members { get; }

    public Member? ArrayKey { get; }

    public FieldInfo? HolderKey { get; }

    public static JsonShape Of(Type type) => Known.GetOrAdd(type, static type => new JsonShape(type));

    /// <summary>
    /// Reflection promises no order of its own, so the metadata token supplies a stable one.
    /// </summary>
    private static int InDeclarationOrder(MemberInfo member) => member.MetadataToken;

    private static bool IsWritten(MemberInfo member) =>
        !member.IsDefined(typeof(JsonIgnoreAttribute))
        && (member is not PropertyInfo property || property.GetSetMethod() is not null);

    /// <summary>A field or property with its marks.</summary>
    internal sealed class Member(MemberInfo info)
    {
        private readonly object? _declaredDefault = info.GetCustomAttribute<DefaultValueAttribute>()?.Value;

        public string Name { get; } = info.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? info.Name;

        public JsonFileLinkAttribute? Link { get; } = info.GetCustomAttribute<JsonFileLinkAttribute>();

        public object? ValueIn(object owner) =>
            info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)info).GetValue(owner);

        /// <summary>
        /// With a declared default of 3, an int 3 is left out and a 0 is written. Equals on boxed
        /// values also compares the type, so a long 3 is written.
        /// </summary>
        public bool LeavesOut(object? value) => value is null or "" || value.Equals(_declaredDefault);
    }
}
