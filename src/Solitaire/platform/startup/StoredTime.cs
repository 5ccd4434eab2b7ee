using System.Globalization;

namespace Solitaire.Platform;

/// <summary>UTC times in the stored preferences.</summary>
internal static class StoredTime
{
    /// <returns>Null when nothing is stored, or no time.</returns>
    public static DateTime? Read(string key) => DateTime.TryParse(
        App.Current.Preferences.GetString(key),
        CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
        out var time) ? time : null;

    public static DateTime Write(string key, DateTime utc)
    {
        App.Current.Preferences.SetString(key, utc.ToString("u", CultureInfo.InvariantCulture));
        return utc;
    }
}
