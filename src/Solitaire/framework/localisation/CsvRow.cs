namespace ReadWriteCsv;

/// <summary>The fields of one line.</summary>
public sealed class CsvRow : List<string>
{
    /// <summary>The line as it was last read or written.</summary>
    public string? LineText { get; set; }
}
