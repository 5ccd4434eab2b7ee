// PENDING(platform): delete this file when the real types land.
namespace Qarix;

/// <summary>
/// QXConsent.Begin reads this class to decide whether to ask, and whom.
/// </summary>
public static class Platform
{
    /// <summary>
    /// While this is false, QXConsent.Begin puts up a terms panel instead of calling back at once.
    /// </summary>
    public static bool IsTOSAgreed => false;

    public static bool CheckAndFixedFirebase => false;

    public static bool FinishedCheckFirebase => false;

    /// <summary>
    /// Asked only after the Korean locale check has failed; false leads to the ConsentWorld panel.
    /// </summary>
    public static bool IsEU() => false;
}

public static class Profile
{
    public static string ADID => "";

    public static string InstallTimeStr => "";

    public static string InstallVersion => "";
}

public static class NativeInterface
{
    public static string GetBundleIdentifier() => "";

    public static string GetBundleVersion() => "";

    public static bool IsMusicPlaying() => false;
}
