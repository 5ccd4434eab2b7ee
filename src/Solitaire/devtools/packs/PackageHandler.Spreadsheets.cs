using System.Globalization;
using Narwhex.Json;

namespace Solitaire.DevTools;

public sealed partial class PackageHandler
{
    /// <summary>Writes the winning levels that dummy.csv lists, with its clear rates. False when a rate is no number.</summary>
    /// <exception cref="InvalidDataException">A line has no comma.</exception>
    public static bool ApplyCSV()
    {
        var rows = new Dictionary<string, TempLevel>();
        foreach (var line in File.ReadAllLines(SharedFile("dummy.csv")))
        {
            if (line.Split(',') is not [var id, var rate, ..])
            {
                throw new InvalidDataException($"A line of dummy.csv has no comma: '{line}'");
            }

            if (!float.TryParse(rate, NumberStyles.Float, CultureInfo.InvariantCulture, out var clearRate)
                || !float.IsFinite(clearRate))
            {
                Log.Error("!!!!!!!!!!!!!! CANNOT PARSE TO FLOAT !!!!!!!!!!!!!");
                Log.Error(line);
                return false;
            }

            rows.TryAdd(id, new TempLevel(id, clearRate));
        }

        var listed = Array.FindAll(WinningLevels, level => level.identifier is { } id && rows.ContainsKey(id));
        Array.ForEach(listed, level => level.clearRate = rows[level.identifier].clearRate);
        Log.Info(SavedAt + LevelSources.Write(SharedFile("newWinning.txt"), listed, DataUtil.WinningPack));
        return true;
    }

    /// <summary>Turns the identifiers in fixedlevels.csv, which are its lines with an underscore, into a JSON array.</summary>
    public static void CSV2JSONFixedLevels()
    {
        string[] entries =
        [
            .. from line in File.ReadAllLines(SharedFile("fixedlevels.csv"))
               where line.Contains('_')
               select $"\t{{\"identifier\": {JsonWriter.Serialize(line)}}}",
        ];
        var file = SharedFile("fixedlevels.txt");
        var text = entries.Length == 0 ? "[\n]" : $"[\n{string.Join(",\n", entries)}\n]";
        AtomicFile.Write(file, text);
        Log.Info($"{SavedAt}{file}, {text}");
    }

    private static string SharedFile(string name) => Path.Combine(DataPaths.TextFolder(dataSet: null), name);
}
