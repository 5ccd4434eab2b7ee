using System.Globalization;

namespace Solitaire.Framework;

/// <summary>Small operations on plain values.</summary>
public static class DataTypeExt
{
    /// <summary>Unlike the standard library's, it accepts bounds in the wrong order: the lower test comes first.</summary>
    public static T Clamp<T>(this T val, T min, T max)
        where T : IComparable<T> => val.CompareTo(min) < 0 ? min : val.CompareTo(max) <= 0 ? val : max;

    public static bool IsNumber(this string? str) => int.TryParse(str, CultureInfo.InvariantCulture, out _);
}
