using System.Text;
using ReadWriteCsv;

namespace Solitaire.Framework;

/// <summary>Texts by key in the player's language, from tables with a header row of keys and a row for each language.</summary>
public static class Locale
{
    public static LocaleType current => App.Current.Locale.Split('_', '-')[0] switch
    {
        "da" => LocaleType.DK,
        "de" => LocaleType.DE,
        "no" or "nb" or "nn" => LocaleType.NO,
        "sv" => LocaleType.SE,
        _ => LocaleType.EN,
    };

    public static string name => current.ToString();

    private static Dictionary<string, string> stringTable => App.Current.State<Texts>().ByKey;

    /// <summary>The key's text; the key itself when it has none.</summary>
    public static string? GetString(string? key) => key is null ? null : stringTable.GetValueOrDefault(key, key);

    /// <summary>Adds a table's texts. A key that has a text already keeps it.</summary>
    /// <returns>Whether there is such a table.</returns>
    public static bool LoadStringTable(string resName) => Merge(resName, stringTable);

    /// <summary>Does nothing: the language stays for as long as the game runs.</summary>
    public static void ReloadLocale()
    {
    }

    private static bool Merge(string resName, Dictionary<string, string> texts)
    {
        if (App.Current.Resources.LoadText(resName) is not { } table)
        {
            Log.Warning($"stringTable [{resName}] not found");
            return false;
        }

        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(table)));
        var row = new CsvRow();
        reader.ReadRow(row);
        var keys = row.ToArray();

        // Without a row for the language, the last one stays in hand.
        while (reader.ReadRow(row) && row[0] != name)
        {
        }

        foreach (var (key, text) in keys.Zip(row).Skip(1))
        {
            texts.TryAdd(key, text);
        }

        if (keys.Length != row.Count)
        {
            Log.Error($"Miss match Locale String Table : {keys.ElementAtOrDefault(row.Count)}");
        }

        return true;
    }

    private sealed class Texts
    {
        public Texts()
        {
            Merge("platformCommonText", ByKey);
            Merge("StringTable", ByKey);
        }

        public Dictionary<string, string> ByKey { get; } = [];
    }
}
