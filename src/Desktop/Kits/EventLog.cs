using System.Text.Json;
using System.Text.Json.Serialization;

namespace Desktop.Kits;

/// <summary>What a phone would send to analytics, crash and attribution services, as lines of a local file.</summary>
internal sealed class EventLog(string dataFolder, Clock clock, IKitThread thread)
{
    public const string FileName = "events.jsonl";

    private const long MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly CappedFile _file = new(Path.Combine(dataFolder, FileName), MaxBytes);

    /// <summary>Adds a line, without waiting for the disk. Any thread.</summary>
    /// <param name="source">The service that the line stands in for.</param>
    /// <param name="name">What happened.</param>
    /// <param name="values">Anything that has a JSON form, such as a dictionary, an array or an anonymous object.</param>
    public void Write(string source, string name, object? values = null)
    {
        var line = JsonSerializer.Serialize(new { time = clock.UtcNow, source, name, values }, Format);
        thread.Post(() => _file.AppendLine(line));
    }
}
