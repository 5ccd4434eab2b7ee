using System.Globalization;

namespace Solitaire.Framework;

/// <summary>Compares the version that the player installed first with the one that runs.</summary>
public static class VersionManager
{
    public static string InstalledVersion => Profile.InstallVersion;

    public static string CurrentVersion => NativeInterface.GetBundleVersion();

    public static int IntInstalledVersion => VersionStr2Int(InstalledVersion);

    public static int IntCurrentVersion => VersionStr2Int(CurrentVersion);

    public static bool IsUpdatePlayer => IntInstalledVersion < IntCurrentVersion;

    public static bool IsNewPlayer => IntInstalledVersion == IntCurrentVersion;

    /// <summary>1.2.3 gives 10203. Numbers after the third do not count.</summary>
    public static int VersionStr2Int(string version)
    {
        var (sum, weight) = (0, 10000);
        foreach (var number in version.Split('.'))
        {
            sum += weight * int.Parse(number, CultureInfo.InvariantCulture);
            weight /= 100;
        }

        return sum;
    }
}
