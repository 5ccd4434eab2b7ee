namespace Narwhex.Json;

/// <summary>A text is no valid JSON for the type it is read as. Line and column count from 1.</summary>
public sealed class JsonDeserializationException(string message, long line, long column, Exception? cause = null)
    : Exception(message, cause)
{
    public long Line { get; } = line;

    public long Column { get; } = column;
}
