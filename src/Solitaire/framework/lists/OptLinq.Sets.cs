/*
 * Joins, compares and filters lists and arrays against each other, by the elements' default
 * equality. Joined, Unique and Sift build the results in a list from GetList; the list overloads
 * return that very list, and the array overloads copy it into a new array. Membership is tested by
 * scanning, so the cost grows with the product of the two sizes.
 */
namespace OptLinq;

public static partial class OptLinq
{
    public static List<T> Concat<T>(this List<T> a, List<T> b, string key = "") => Joined(a, b, key);

    public static T[] Concat<T>(this T[] a, T[] b, string key = "") => [.. Joined(a, b, key)];

    public static List<T> Distinct<T>(this List<T> list, string key = "") => Unique(list, key);

    public static T[] Distinct<T>(this T[] array, string key = "") => [.. Unique(array, key)];

    /// <summary>The elements of a that are not in b, duplicates included.</summary>
    public static List<T> Except<T>(this List<T> a, List<T> b, string key = "") => Sift(a, b, keepShared: false, key);

    public static T[] Except<T>(this T[] a, T[] b, string key = "") => [.. Sift(a, b, keepShared: false, key)];

    /// <summary>The elements of a that are in b, duplicates included.</summary>
    public static List<T> Intersect<T>(this List<T> a, List<T> b, string key = "") => Sift(a, b, keepShared: true, key);

    public static T[] Intersect<T>(this T[] a, T[] b, string key = "") => [.. Sift(a, b, keepShared: true, key)];

    /// <summary>Always a new list: its two steps cannot share one key.</summary>
    public static List<T> Union<T>(this List<T> a, List<T> b, string key = "") => a.Concat(b).Distinct();

    /// <summary>
    /// The elements of a come first and each value appears once: 3, 1 and 1, 2 give 3, 1, 2.
    /// </summary>
    public static T[] Union<T>(this T[] a, T[] b, string key = "") => a.Concat(b).Distinct();

    /// <summary>The same elements, in any order and number.</summary>
    public static bool IsSame<T>(this List<T> a, List<T> b) => a.TrueForAll(b.Contains) && b.TrueForAll(a.Contains);

    /// <summary>
    /// The outer order counts, the inner does not: [[1,2],[3]] matches [[2,1],[3]] but not
    /// [[3],[1,2]]. Zip stops at the shorter list, so the counts must be compared first.
    /// </summary>
    public static bool IsSame<T>(this List<List<T>> a, List<List<T>> b) =>
        a.Count == b.Count && a.Zip(b).All(pair => pair.First.IsSame(pair.Second));

    private static List<T> Joined<T>(IEnumerable<T> a, IEnumerable<T> b, string key)
    {
        var result = GetList<T>(key);
        result.AddRange(a);
        result.AddRange(b);
        return result;
    }

    /// <summary>
    /// The first occurrence stays and the order holds: 3, 1, 3, 2 gives 3, 1, 2.
    /// </summary>
    private static List<T> Unique<T>(IReadOnlyList<T> items, string key)
    {
        var result = GetList<T>(key);
        for (var i = 0; i < items.Count; i++)
        {
            if (!result.Contains(items[i]))
            {
                result.Add(items[i]);
            }
        }

        return result;
    }

    /// <summary>
    /// One test serves both callers: for 1, 1, 2 against 1, keepShared gives 1, 1 when true and 2
    /// when false.
    /// </summary>
    private static List<T> Sift<T>(IReadOnlyList<T> a, ICollection<T> b, bool keepShared, string key)
    {
        var result = GetList<T>(key);
        for (var i = 0; i < a.Count; i++)
        {
            if (b.Contains(a[i]) == keepShared)
            {
                result.Add(a[i]);
            }
        }

        return result;
    }
}
