/*
 * Answers the game's questions about device and network from the app's screen and settings, the
 * assembly and the .NET runtime. Most values are read afresh on each access, so they follow a
 * resized window or changed settings, while the version is read once at construction.
 */
using System.Net.NetworkInformation;
using System.Reflection;

namespace Desktop.Kits;

/// <summary>The desktop as a device: the locale's region, the program's version, and no hardware ids.</summary>
internal sealed class DesktopDevice(App app) : IDevice, INetwork
{
    /// <summary>
    /// A non-empty override wins. Otherwise the encoding is cut off and the first two-letter part
    /// after the language is taken: "de_AT.UTF-8" gives "AT", "zh-Hans-CN" skips "Hans" and gives
    /// "CN", and a plain "C" gives an empty string.
    /// </summary>
    public string Country => app.Kit<GameSettings>().CountryOverride is { Length: > 0 } chosen
        ? chosen.ToUpperInvariant()
        : app.Locale.Split('.', '@')[0].Split('_', '-').Skip(1)
            .FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    public string PackageName => PlatformContent.BundleIdentifier;

    public string VersionName { get; } =
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string? AdvertisingId => null;

    public Vector2 ContentSize => app.Screen.Size;

    public DisplayMetrics DisplayMetrics => new(app.Screen.Size, new Vector2(app.Screen.Dpi));

    public int CameraCount => 0;

    /// <summary>
    /// Shifting by 20 turns bytes into units of 1,048,576. The runtime's figure can be lower than
    /// the installed memory, for instance under a container's limit.
    /// </summary>
    public long SystemMemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the interfaces and still let requests through.
                return true;
            }
        }
    }

    public bool HasSystemFeature(string feature) => false;
}
