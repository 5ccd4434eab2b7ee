/*
 * Keeps sound switches as the integers 1 and 0, and volumes as floats, in the app's preferences,
 * and saves on every write.
 */
namespace Solitaire.Framework;

/// <summary>The player's stored sound switches and volumes.</summary>
internal static class SoundPreferences
{
    public const string EnableSFX = "Sound.enableSFX";
    public const string EnableBGM = "Sound.enableBGM";
    public const string VolumeMaster = "Sound.volumeMaster";
    public const string VolumeSFX = "Sound.volumeSFX";
    public const string VolumeBGM = "Sound.volumeBGM";

    private static Preferences Stored => App.Current.Preferences;

    /// <summary>
    /// A missing key falls back to 1 and so reads as on; any stored number but 1 reads as off.
    /// </summary>
    public static bool ReadSwitch(string key) => Stored.GetInt(key, 1) == 1;

    public static float ReadVolume(string key) => Stored.GetFloat(key, 1);

    /// <summary>
    /// The argument's type picks the overload: a literal 1 converts to float and is stored as a
    /// volume, not as a switch.
    /// </summary>
    public static void Write(string key, bool on)
    {
        Stored.SetInt(key, on ? 1 : 0);
        Stored.Save();
    }

    public static void Write(string key, float volume)
    {
        Stored.SetFloat(key, volume);
        Stored.Save();
    }
}
