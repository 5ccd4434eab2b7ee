namespace Desktop;

/// <summary>Writes the engine's log to standard error and to a size-capped file.</summary>
internal sealed class GameLog(string path)
{
    private const long MaxBytes = 512 * 1024;

    private readonly CappedFile _file = new(path, MaxBytes);

    public void Write(LogEntry entry)
    {
        var line = FormattableString.Invariant($"{TimeProvider.System.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {entry}");
        Console.Error.WriteLine(line);
        _file.AppendLine(line);
    }
}
