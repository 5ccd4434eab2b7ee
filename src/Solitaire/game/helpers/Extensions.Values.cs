/*
 * Gathers small independent helpers for numbers, texts, the camera and placements. Numbers are
 * parsed and grouped under the invariant culture, so a comma separates thousands whatever the
 * device's language.
 */
using System.Globalization;
using Data;

namespace Solitaire.Game;

public static partial class Extensions
{
    public static decimal GetMedian(this List<int> source)
    {
        if (source.Count == 0)
        {
            throw new InvalidOperationException("Empty collection");
        }

        // Sorts a copy, so the caller's list keeps its order.
        int[] sorted = [.. source.Order()];
        // The two middle indexes coincide for an odd count: 1, 2, 3 reads index 1 twice and gives
        // 2. For 1, 2, 3, 4 they are 1 and 2, giving 2.5. Casting before the addition keeps the
        // half and prevents an int overflow.
        return ((decimal)sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Groups a number's thousands; 0 gives the empty text, and any other text stays as it is.</summary>
    public static string InsertComma(this string str) =>
        int.TryParse(str, CultureInfo.InvariantCulture, out var number)
            ? number.ToString("#,###", CultureInfo.InvariantCulture)
            : str;

    /// <summary>The number in a text with or without commas; 0 when there is none.</summary>
    public static int ToInt(this string str) =>
        int.TryParse(str.Replace(",", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Rejoins with the platform's line break, whichever kind the text had. Removing more lines
    /// than there are gives the empty text.
    /// </summary>
    public static string RemoveFirstLines(this string text, int linesCount) =>
        string.Join(Environment.NewLine, Lines(text).Skip(linesCount));

    /// <summary>
    /// A final line break leaves an empty last line, which counts as one of those removed.
    /// </summary>
    public static string RemoveLastLines(this string text, int linesCount) =>
        string.Join(Environment.NewLine, Lines(text).SkipLast(linesCount));

    /// <summary>The elements' texts, each after a space.</summary>
    public static string ToString<T>(this List<T> list) =>
        string.Concat(list.Select(item => FormattableString.Invariant($" {item}")));

    /// <summary>
    /// A square picture does not count as portrait.
    /// </summary>
    public static bool IsPortrait(this Camera camera) => camera.PixelWidth < camera.PixelHeight;

    public static Vector3 ToVector3(this Position position) => new(position.x, position.y, position.depth);

    /// <summary>Adds an offset to the local position.</summary>
    public static void MoveTowards(this Placement placement, Vector3 offset) => placement.LocalPosition += offset;

    /// <summary>
    /// The with expression makes a changed copy, so it has to be assigned back.
    /// </summary>
    public static void SetLocalX(this Placement placement, float x) =>
        placement.LocalPosition = placement.LocalPosition with { X = x };

    public static void SetLocalY(this Placement placement, float y) =>
        placement.LocalPosition = placement.LocalPosition with { Y = y };

    public static void SetLocalZ(this Placement placement, float z) =>
        placement.LocalPosition = placement.LocalPosition with { Z = z };

    /// <summary>
    /// The two-character break comes first, so that it counts as one break and not two. Blank lines
    /// are kept, as the callers count them.
    /// </summary>
    private static string[] Lines(string text) => text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
}
