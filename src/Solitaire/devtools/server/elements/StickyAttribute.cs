namespace TPX;

/// <summary>Marks a text field that holds a sticky id, for authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StickyAttribute : Attribute;
