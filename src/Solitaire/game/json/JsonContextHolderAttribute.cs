using System.Reflection;
using System.Text.Json;

namespace Narwhex.Json;

/// <summary>Writing an object of the type sets its <c>key</c> field to the path at which it is written.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JsonContextHolderAttribute : Attribute
{
    internal static FieldInfo KeyField(Type type) =>
        type.GetField("key")
        ?? throw new JsonException($"JsonContextHolder class should have a \"key\" Field! on Type({type.FullName})");
}
