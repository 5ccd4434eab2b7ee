using System.Text.RegularExpressions;

namespace ReadWriteCsv;

/// <summary>Reads CSV in which a row is one line, and a line break inside a field is written as \n.</summary>
public sealed partial class CsvFileReader : StreamReader
{
    public CsvFileReader(Stream stream)
        : base(stream)
    {
    }

    public CsvFileReader(string path)
        : base(path)
    {
    }

    // A quote need not be closed, whatever follows a closing one is dropped, and no field begins at the line's end.
    [GeneratedRegex("""\G(?!\z)(?:"(?<quoted>(?:[^"]|"")*))?(?<plain>[^,]*),?""")]
    private static partial Regex Field { get; }

    /// <returns>False at the end and at an empty line; the row then keeps its fields.</returns>
    public bool ReadRow(CsvRow row)
    {
        row.LineText = ReadLine()?.Replace(@"\n", "\n");
        if (string.IsNullOrEmpty(row.LineText))
        {
            return false;
        }

        row.Clear();
        row.AddRange(Field.Matches(row.LineText).Select(field =>
            field.Groups["quoted"] is { Success: true } quoted
                ? quoted.Value.Replace("\"\"", "\"")
                : field.Groups["plain"].Value));
        return true;
    }
}
