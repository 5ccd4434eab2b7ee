namespace Solitaire.Framework;

/// <summary>
/// Marks a member that takes the player or their files out of the game: one that opens a link, a web page, a store, a
/// mail, a share sheet, a camera or an album, or a file whose path its caller names, and every member that calls one.
/// The test driver calls none of them by name, nor what overrides them.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor, Inherited = true)]
public sealed class LeavesTheGameAttribute : Attribute;
