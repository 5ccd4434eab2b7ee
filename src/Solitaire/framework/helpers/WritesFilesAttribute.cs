namespace Solitaire.Framework;

/// <summary>
/// Marks a type that writes files of its own, beyond the stored preferences, so that the test driver keeps away from it,
/// from the types derived from it and from those nested in it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class WritesFilesAttribute : Attribute;
