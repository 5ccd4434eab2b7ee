/*
 * Turns a row into one line: a field with a comma or quote is wrapped in quotes and its own quotes
 * doubled, then line breaks are escaped.
 */
namespace ReadWriteCsv;

/// <summary>Writes the CSV that <see cref="CsvFileReader"/> reads.</summary>
public sealed class CsvFileWriter : StreamWriter
{
    public CsvFileWriter(Stream stream)
        : base(stream)
    {
    }

    public CsvFileWriter(string path)
        : base(path)
    {
    }

    public void WriteRow(CsvRow row) => WriteLine(row.LineText = string.Join(',', row.Select(Quoted)).Replace("\n", @"\n"));

    private static string Quoted(string field) =>
        field.AsSpan().ContainsAny('"', ',') ? $"\"{field.Replace("\"", "\"\"")}\"" : field;
}
