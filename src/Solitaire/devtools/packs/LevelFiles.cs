using System.Globalization;
using System.Text.RegularExpressions;

namespace Solitaire.DevTools;

/// <summary>Files of one level each: "level7.json" from a batch or a split, "7.json" from stamping an author.</summary>
internal static partial class LevelFiles
{
    public const string Prefix = "level";
    private const string Postfix = ".json";

    [GeneratedRegex(@"^(?<prefix>level)?(?<number>[0-9]{1,9})\.json$")]
    private static partial Regex Name { get; }

    public static string PathOf(string folder, string prefix, int number) =>
        Path.Combine(folder, FormattableString.Invariant($"{prefix}{number}{Postfix}"));

    /// <summary>The file numbered by how many there are, or the first free one after it when the numbers have gaps.</summary>
    public static string NextFree(string folder)
    {
        var number = Directory.GetFiles(folder, $"{Prefix}*{Postfix}").Length;
        while (File.Exists(PathOf(folder, Prefix, number)))
        {
            number++;
        }

        return PathOf(folder, Prefix, number);
    }

    /// <summary>The folder's level files, those without a prefix first, each kind in number order.</summary>
    public static IEnumerable<string> In(string folder) =>
        from file in Directory.GetFiles(folder)
        let name = Name.Match(Path.GetFileName(file))
        where name.Success
        orderby name.Groups["prefix"].Success, int.Parse(name.Groups["number"].Value, CultureInfo.InvariantCulture)
        select file;
}
