/*
 * Reduces a list or array to a single number or element: sums, means, extremes and general folds.
 * The public overloads only choose a seed and a function, while Fold and Total do the looping;
 * both take IReadOnlyList, which lists and arrays alike implement. Empty input is treated
 * differently by each group: Aggregate throws, Sum gives 0, and Max and Min return their seed.
 */
namespace OptLinq;

public static partial class OptLinq
{
    /// <summary>
    /// The first element is the seed and folding starts at the second, so a single element comes
    /// back without a call to func.
    /// </summary>
    public static T Aggregate<T>(this List<T> list, Func<T, T, T> func) => Fold(list, list[0], func, from: 1);

    public static T Aggregate<T>(this T[] array, Func<T, T, T> func) => Fold(array, array[0], func, from: 1);

    public static float Sum(this List<float> list) => Total(list, static value => value);

    public static int Sum(this List<int> list) => Total(list, static value => value);

    public static float Sum(this float[] array) => Total(array, static value => value);

    public static int Sum<T>(this List<T> list, Func<T, int> keyOf) => Total(list, keyOf);

    public static float Sum<T>(this List<T> list, Func<T, float> keyOf) => Total(list, keyOf);

    /// <summary>The mean; 0 for an empty list.</summary>
    public static float Average(this List<float> list) => Mean(list.Sum(), list.Count);

    /// <summary>
    /// The whole-number sum becomes a float before Mean divides, so 1 and 2 give 1.5.
    /// </summary>
    public static float Average(this List<int> list) => Mean(list.Sum(), list.Count);

    /// <summary>The mean; not a number for an empty array.</summary>
    public static float Average(this float[] array) => array.Sum() / array.Length;

    public static float Average<T>(this List<T> list, Func<T, int> keyOf) => Mean(list.Sum(keyOf), list.Count);

    public static float Average<T>(this List<T> list, Func<T, float> keyOf) => Mean(list.Sum(keyOf), list.Count);

    /// <summary>The largest value; the type's least for empty input.</summary>
    public static float Max(this List<float> list) => Fold(list, float.MinValue, float.MaxNumber);

    public static int Max(this List<int> list) => Fold(list, int.MinValue, Math.Max);

    /// <summary>
    /// MaxNumber prefers a number to NaN, so NaN elements are passed over; an array of nothing else
    /// gives the seed.
    /// </summary>
    public static float Max(this float[] array) => Fold(array, float.MinValue, float.MaxNumber);

    public static int Max(this int[] array) => Fold(array, int.MinValue, Math.Max);

    /// <summary>The smallest value; the type's greatest for empty input.</summary>
    public static float Min(this List<float> list) => Fold(list, float.MaxValue, float.MinNumber);

    public static int Min(this List<int> list) => Fold(list, int.MaxValue, Math.Min);

    public static float Min(this float[] array) => Fold(array, float.MaxValue, float.MinNumber);

    public static int Min(this int[] array) => Fold(array, int.MaxValue, Math.Min);

    /// <summary>
    /// Without the zero check an empty list would divide 0 by 0 and give NaN.
    /// </summary>
    private static float Mean(float sum, int count) => count == 0 ? 0 : sum / count;

    /// <summary>
    /// Works from left to right, with the accumulator covering the items before i. When from is not
    /// below Count, the accumulator comes back untouched.
    /// </summary>
    private static T Fold<T>(IReadOnlyList<T> items, T accumulator, Func<T, T, T> func, int from = 0)
    {
        for (var i = from; i < items.Count; i++)
        {
            accumulator = func(accumulator, items[i]);
        }

        return accumulator;
    }

    /// <summary>
    /// INumber supplies the zero and the addition, so the sum is kept in the key's own type.
    /// </summary>
    private static TNumber Total<T, TNumber>(IReadOnlyList<T> items, Func<T, TNumber> keyOf)
        where TNumber : INumber<TNumber>
    {
        var sum = TNumber.Zero;
        for (var i = 0; i < items.Count; i++)
        {
            sum += keyOf(items[i]);
        }

        return sum;
    }
}
