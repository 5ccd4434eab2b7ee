namespace Solitaire.Platform;

/// <summary>What the host knows about the machine and the program. Without one, the game is off any device.</summary>
public interface IDevice
{
    /// <summary>An upper-case country code, or empty.</summary>
    string Country { get; }

    string PackageName { get; }

    string VersionName { get; }

    /// <summary>The name of the operating system.</summary>
    string PlatformName { get; }

    /// <summary>Null when the device has none. Asking may fail.</summary>
    string? AdvertisingId { get; }

    /// <summary>The pixels that the game has to itself.</summary>
    Vector2 ContentSize { get; }

    DisplayMetrics DisplayMetrics { get; }

    int CameraCount { get; }

    long SystemMemoryMegabytes { get; }

    bool HasSystemFeature(string feature);
}
