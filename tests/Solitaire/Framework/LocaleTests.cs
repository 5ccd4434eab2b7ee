/*
 * Checks how the player's locale selects a language from the string tables, and how the CSV behind
 * such tables is read and written. The Locale tests run in a TestApp that supplies the locale or
 * an extra table as a resource. The CSV tests need no app: they work on memory streams, with Read
 * parsing a single line for them.
 */
using System.Text;
using ReadWriteCsv;

namespace Tests.FrameworkTests;

public sealed class LocaleTests
{
    /// <summary>
    /// The language part decides, not the region: sv_FI gives SE, and pt_DE falls back to EN
    /// instead of DE.
    /// </summary>
    [Theory]
    [InlineData("nb_NO", "NO", "Nei", "Angre")]
    [InlineData("sv_FI", "SE", "Nej", "Ångra")]
    [InlineData("da", "DK", "Nej", "Fortryd")]
    [InlineData("de_AT", "DE", "Nein", "Rückgängig")]
    [InlineData("pt_DE", "EN", "No", "Undo")]
    [InlineData("", "EN", "No", "Undo")]
    public void BothShippedTablesSpeakThePlayersLanguage(string locale, string language, string no, string undo)
    {
        using var host = new TestApp(new Machine { Locale = locale });
        var text = new LocaleString();
        // Only this one language is set, so "mine" comes back only if the locale led to it.
        text.Set(language, "mine");

        Assert.Equal(
            [no, undo, "UNKNOWN", "mine"], [Locale.GetString("NO"), Locale.GetString("UNDO"), Locale.GetString("UNKNOWN"), text]);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Mixed line ends and blank lines do no harm. An empty field gives the key back and is
    /// reported; a surplus field is reported too, but "b" still loads.
    /// </summary>
    [Theory]
    [InlineData("SE,a,b\rDE,c,d\n\nEN,e,f", "d", null)]
    [InlineData("EN,a,", "B", "Miss match Locale String Table : B")]
    [InlineData("EN,a,b,c", "b", "Miss match Locale String Table : ")]
    public void AnImperfectTableGivesWhatItHas(string rows, string textOfB, string? error)
    {
        using var host = new TestApp();
        host.App.Resources.Add("Extra", () => $"KEY,OK,B\r\n{rows}");

        Assert.Equal((true, false), (Locale.LoadStringTable("Extra"), Locale.LoadStringTable("Missing")));
        Assert.Equal(("OK", textOfB), (Locale.GetString("OK"), Locale.GetString("B")));
        Assert.Equal(error, host.Errors.SingleOrDefault());
    }

    /// <summary>
    /// A trailing comma adds no field, text after a closing quote is dropped, an unclosed quote
    /// takes the rest of the line, and a written \n becomes a real line break.
    /// </summary>
    [Theory]
    [InlineData("a,,b,", "a||b")]
    [InlineData("\"a\"\"b\"\"c\",d", "a\"b\"c|d")]
    [InlineData("\"ab\"xy,z", "ab|z")]
    [InlineData("\"ab,c", "ab,c")]
    [InlineData("\"\",x\"y", "|x\"y")]
    [InlineData(@"one\ntwo", "one\ntwo")]
    public void LinesAreSplitIntoFields(string line, string fields) => Assert.Equal(fields, string.Join('|', Read(line)));

    [Fact]
    public void AWrittenRowIsOneLineThatReadsBack()
    {
        CsvRow row = ["x,y", "say \"no\"", "two\nlines"];
        using var stream = new MemoryStream();
        using (var writer = new CsvFileWriter(stream))
        {
            writer.WriteRow(row);
        }

        Assert.Equal("\"x,y\",\"say \"\"no\"\"\",two\\nlines", row.LineText);
        Assert.Equal(row, Read(Encoding.UTF8.GetString(stream.ToArray())));
    }

    private static CsvRow Read(string line)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(line)));
        // The leftover fields prove that ReadRow replaces the content of a reused row.
        CsvRow row = ["left", "from", "the", "last", "line"];
        Assert.True(reader.ReadRow(row));
        return row;
    }
}
