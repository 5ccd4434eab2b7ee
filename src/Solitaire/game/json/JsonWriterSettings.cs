namespace Narwhex.Json;

/// <summary>How a <see cref="JsonWriter"/> lays its text out.</summary>
public sealed record JsonWriterSettings
{
    /// <summary>One member or element a line, indented by tabs.</summary>
    public bool PrettyPrint { get; init; } = true;

    public string NewLine { get; init; } = Environment.NewLine;

    public int MaxDepth { get; init; } = 25;
}
