using System.Text.RegularExpressions;

namespace TPX;

/// <summary>Takes ids and selectors apart: an object part, and after a colon a component part.</summary>
public static partial class ElementId
{
    /// <summary>What drivers call an object's placement; the component meant when none is named.</summary>
    public const string PlacementName = "Transform";

    public static string? ObjectPart(string id) => ObjectPattern().Match(id) is { Success: true } match ? match.Value : null;

    public static string? ComponentPart(string id) => !HasComponentPart(id) ? PlacementName
        : ComponentPattern().Match(id) is { Success: true } match ? match.Groups[1].Value
        : ObjectPart(id);

    public static bool HasComponentPart(string id) => id.Contains(':');

    public static bool IsSticky(string id) => id.Contains('-');

    [GeneratedRegex("([^:]+)")]
    private static partial Regex ObjectPattern();

    [GeneratedRegex(@".*:([^\[]+)", RegexOptions.NonBacktracking)]
    private static partial Regex ComponentPattern();
}
