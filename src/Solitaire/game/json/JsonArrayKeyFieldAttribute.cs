namespace Narwhex.Json;

/// <summary>In the writer's path, an array element goes by this member's value and not by its index.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonArrayKeyFieldAttribute : Attribute;
