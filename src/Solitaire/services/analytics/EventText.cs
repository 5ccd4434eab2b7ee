using System.Globalization;

namespace Solitaire.Services;

/// <summary>The text forms of an event's values.</summary>
internal static class EventText
{
    /// <summary>Its values are the push token, which is for the service and not for a log.</summary>
    private const string TokenEvent = "devicetoken";

    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The values under the names "v1", "v2" and so on.</summary>
    public static OrderedDictionary<string, string> Numbered(object?[]? values) =>
        new((values ?? []).Select((value, index) => KeyValuePair.Create($"v{index + 1}", Of(value))));

    public static string DebugLine(string prefix, string eventName, object?[]? values) => prefix + eventName
        + string.Concat(Numbered(values).Select(value => $" {value.Key}:{(eventName == TokenEvent ? "***" : value.Value)}"));
}
