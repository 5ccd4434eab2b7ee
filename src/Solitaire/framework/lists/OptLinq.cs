/*
 * Filters, projects, flattens, slices and reverses lists and arrays, and supplies the scratch
 * lists used by the class's other operators. Private workers such as Filter and Slice take a
 * target from GetList and fill it by index; list overloads return the target itself, while array
 * overloads spread it into a new array. GetList empties the target before the source is read, so a
 * source must not be the scratch list of the same key. Chained calls with keys therefore need a
 * different key for each step.
 */
using System.Collections;

namespace OptLinq;

/// <summary>
/// Eager operators on lists and arrays. Those with a key build their result in the scratch list kept under it, which
/// stays valid until the next call with that key; the empty key gives a new list, and an array is always new.
/// </summary>
public static partial class OptLinq
{
    /// <summary>The emptied scratch list of a key. One key must always be used with one element type.</summary>
    public static List<T> GetList<T>(string key)
    {
        if (key.Length == 0)
        {
            return [];
        }

        var dict = App.Current.State<Scratch>().Lists;
        if (!dict.TryGetValue(key, out var list))
        {
            dict[key] = list = new List<T>();
        }

        // Empties the very object that the previous call with this key returned, but keeps its
        // capacity for reuse.
        list.Clear();
        // Throws InvalidCastException if the key was first used with another element type.
        return (List<T>)list;
    }

    public static List<T> Where<T>(this List<T> list, Func<T, bool> predicate, string key = "") => Filter(list, predicate, key);

    public static T[] Where<T>(this T[] array, Func<T, bool> predicate, string key = "") => [.. Filter(array, predicate, key)];

    public static List<TResult> Select<T, TResult>(this List<T> list, Func<T, TResult> selector, string key = "") =>
        Project(list, selector, GetList<TResult>(key));

    public static TResult[] Select<T, TResult>(this T[] array, Func<T, TResult> selector, string key = "") =>
        [.. Project(array, selector, GetList<TResult>(key))];

    public static List<T> SelectMany<T>(this List<List<T>> lists, string key = "") =>
        Flatten(lists, static (T item) => item, key);

    public static T[] SelectMany<T>(this T[][] arrays, string key = "") => [.. Flatten(arrays, static (T item) => item, key)];

    public static List<TResult> SelectMany<T, TResult>(this List<List<T>> lists, Func<T, TResult> selector, string key = "") =>
        Flatten(lists, selector, key);

    public static TResult[] SelectMany<T, TResult>(this T[][] arrays, Func<T, TResult> selector, string key = "") =>
        [.. Flatten(arrays, selector, key)];

    /// <summary>
    /// The key is required here: list.Reverse() without one is List's own method, which turns the
    /// source round in place, while this leaves it alone.
    /// </summary>
    public static List<T> Reverse<T>(this List<T> list, string key) => Reversed(list, key);

    public static T[] Reverse<T>(this T[] array, string key = "") => [.. Reversed(array, key)];

    public static List<T> Skip<T>(this List<T> list, int index, string key = "") => Slice(list, index, list.Count, key);

    public static T[] Skip<T>(this T[] array, int index, string key = "") => [.. Slice(array, index, array.Length, key)];

    public static List<T> Take<T>(this List<T> list, int index, string key = "") => Slice(list, 0, index, key);

    public static T[] Take<T>(this T[] array, int index, string key = "") => [.. Slice(array, 0, index, key)];

    public static List<T> ToList<T>(this List<T> list, string key = "") => Slice(list, 0, list.Count, key);

    public static List<T> ToList<T>(this T[] array, string key = "") => Slice(array, 0, array.Length, key);

    public static T[] ToArray<T>(this List<T> list, string key) => [.. list];

    /// <summary>
    /// Copies the list, not the objects in it, so both lists refer to the same instances.
    /// </summary>
    public static List<T> Copy<T>(this List<T> list, string key = "") => list.ToList(key);

    public static T[] Copy<T>(this T[] array) => [.. array];

    /// <summary>
    /// The predicate runs while the result is being filled, so it must not call an operator with
    /// the same key itself; that would clear the elements gathered so far.
    /// </summary>
    private static List<T> Filter<T>(IReadOnlyList<T> items, Func<T, bool> predicate, string key)
    {
        var result = GetList<T>(key);
        for (var i = 0; i < items.Count; i++)
        {
            if (predicate(items[i]))
            {
                result.Add(items[i]);
            }
        }

        return result;
    }

    /// <summary>
    /// Appends to a list that the caller supplies. Flatten calls this once for each group, and
    /// fetching the list by key here would wipe the groups already added.
    /// </summary>
    private static List<TResult> Project<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> selector, List<TResult> result)
    {
        for (var i = 0; i < items.Count; i++)
        {
            result.Add(selector(items[i]));
        }

        return result;
    }

    private static List<TResult> Flatten<T, TResult>(
        IReadOnlyList<IReadOnlyList<T>> groups, Func<T, TResult> selector, string key)
    {
        var result = GetList<TResult>(key);
        for (var i = 0; i < groups.Count; i++)
        {
            Project(groups[i], selector, result);
        }

        return result;
    }

    /// <summary>
    /// Copies the indexes from "from" up to but not including "until", cut to those that exist. Of
    /// five elements, Take 9 gives five, Skip 9 gives none, and Skip -1 starts at 0.
    /// </summary>
    private static List<T> Slice<T>(IReadOnlyList<T> items, int from, int until, string key)
    {
        var result = GetList<T>(key);
        for (var i = Math.Max(from, 0); i < Math.Min(until, items.Count); i++)
        {
            result.Add(items[i]);
        }

        return result;
    }

    private static List<T> Reversed<T>(IReadOnlyList<T> items, string key)
    {
        var result = Slice(items, 0, items.Count, key);
        // Without an argument this is List's own Reverse, working in place on the copy that Slice
        // made, so items keeps its order.
        result.Reverse();
        return result;
    }

    private sealed class Scratch
    {
        /// <summary>
        /// IList is the common type under which lists of different elements share one dictionary
        /// and can be cleared without knowing their type.
        /// </summary>
        public Dictionary<string, IList> Lists { get; } = [];
    }
}
