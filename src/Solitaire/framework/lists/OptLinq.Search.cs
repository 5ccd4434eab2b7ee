/*
 * Finds, tests and picks elements of lists and arrays. Searches by predicate go to the built-in
 * methods of List and Array, and stop as soon as the answer is known. The Max and Min overloads
 * here return the element, not its key, and share the loop in Best. Without a predicate, First and
 * Last throw on an empty list, as do PickRandom, Max and Min.
 */
namespace OptLinq;

public static partial class OptLinq
{
    /// <summary>
    /// A call written as list.ForEach binds to List's own method, which throws if the list changes
    /// meanwhile. This loop reads Count anew each round, so elements appended by the action are
    /// visited too.
    /// </summary>
    public static void ForEach<T>(this List<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++)
        {
            action(list[i]);
        }
    }

    public static void ForEach<T>(this T[] array, Action<T> action) => Array.ForEach(array, action);

    public static T First<T>(this List<T> list) => list[0];

    /// <summary>The first match, or the type's default when there is none.</summary>
    public static T? First<T>(this List<T> list, Predicate<T> predicate) => list.Find(predicate);

    /// <summary>
    /// For value types a miss looks like a found default: no match among integers gives 0.
    /// </summary>
    public static T? First<T>(this T[] array, Predicate<T> predicate) => Array.Find(array, predicate);

    public static T Last<T>(this List<T> list) => list[^1];

    /// <summary>The last match, or the type's default when there is none.</summary>
    public static T? Last<T>(this List<T> list, Predicate<T> predicate) => list.FindLast(predicate);

    public static T? Last<T>(this T[] array, Predicate<T> predicate) => Array.FindLast(array, predicate);

    public static bool Any<T>(this List<T> list, Predicate<T> predicate) => list.Exists(predicate);

    public static bool Any<T>(this T[] array, Predicate<T> predicate) => Array.Exists(array, predicate);

    /// <summary>
    /// An empty list gives true, whereas Any gives false for it.
    /// </summary>
    public static bool All<T>(this List<T> list, Predicate<T> predicate) => list.TrueForAll(predicate);

    public static bool All<T>(this T[] array, Predicate<T> predicate) => Array.TrueForAll(array, predicate);

    public static bool Contains<T>(this T[] array, T item) => Array.IndexOf(array, item) >= 0;

    public static T PickRandom<T>(this List<T> list) => list[App.Current.Random.Next(list.Count)];

    /// <summary>The first element with the largest key.</summary>
    public static T Max<T>(this List<T> list, Func<T, int> keyOf) => Best(list, keyOf, static (a, b) => a > b);

    public static T Max<T>(this T[] array, Func<T, int> keyOf) => Best(array, keyOf, static (a, b) => a > b);

    /// <summary>The first element with the smallest key.</summary>
    public static T Min<T>(this List<T> list, Func<T, int> keyOf) => Best(list, keyOf, static (a, b) => a < b);

    public static T Min<T>(this List<T> list, Func<T, float> keyOf) => Best(list, keyOf, static (a, b) => a < b);

    public static T Min<T>(this T[] array, Func<T, int> keyOf) => Best(array, keyOf, static (a, b) => a < b);

    /// <summary>
    /// The best key is kept beside its element, so keyOf runs once for each item. Since beats is a
    /// strict comparison, a tie leaves the earlier element in place: the keys 3, 7, 7 under
    /// "greater" return the second item.
    /// </summary>
    private static T Best<T, TKey>(IReadOnlyList<T> items, Func<T, TKey> keyOf, Func<TKey, TKey, bool> beats)
    {
        var (best, bestKey) = (items[0], keyOf(items[0]));
        for (var i = 1; i < items.Count; i++)
        {
            var key = keyOf(items[i]);
            if (beats(key, bestKey))
            {
                (best, bestKey) = (items[i], key);
            }
        }

        return best;
    }
}
