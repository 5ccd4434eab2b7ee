/*
 * Reads and writes fields and properties through reflection on the object's run-time type. Field
 * lookup includes non-public instance fields, while property lookup sees only public ones.
 */
using System.Reflection;

namespace Qarix;

/// <summary>Reaches an object's members by name. A name that its type does not have fails.</summary>
public static class ObjectExt
{
    /// <summary>
    /// Even with NonPublic, a private field declared in a base class is not found through the
    /// derived type.
    /// </summary>
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void SetFieldValue<T>(object src, string propName, T val) =>
        (src.GetType().GetField(propName, AnyInstanceMember) ?? throw Missing(src, propName)).SetValue(src, val);

    public static void SetPropValue<T>(object src, string propName, T val) => Property(src, propName).SetValue(src, val);

    /// <summary>
    /// A null value gives default. The cast unboxes exactly, so a boxed int read as long throws.
    /// </summary>
    public static T? GetPropValue<T>(object src, string propName) =>
        Property(src, propName).GetValue(src) is { } value ? (T)value : default;

    public static bool HasProperty(object src, string propName) => src.GetType().GetProperty(propName) is not null;

    private static PropertyInfo Property(object src, string name) => src.GetType().GetProperty(name) ?? throw Missing(src, name);

    private static MissingMemberException Missing(object src, string name) => new(src.GetType().Name, name);
}
