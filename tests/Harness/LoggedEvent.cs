using System.Text.Json.Nodes;

namespace Tests.Harness;

/// <summary>One line of the event log.</summary>
public sealed record LoggedEvent(string Source, string Name, JsonNode? Values);
