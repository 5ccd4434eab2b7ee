namespace Engine;

/// <summary>
/// Marks a static cache of answers that depend on nothing but their question (a type's methods, the fonts installed),
/// which every app in the process may share because none can tell it from a fresh one.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MemoAttribute : Attribute;
