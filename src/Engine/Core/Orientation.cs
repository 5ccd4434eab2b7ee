namespace Engine;

/// <summary>How the logical screen is turned, or that it follows the device.</summary>
public enum ScreenOrientation
{
    Undetermined,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>How the device is held. A desktop window is upright when tall and on its left side when wide.</summary>
public enum DeviceOrientation
{
    Undetermined,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

/// <summary>The orientations that automatic rotation may choose.</summary>
[Flags]
public enum Rotations
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = Portrait | PortraitUpsideDown | LandscapeLeft | LandscapeRight,
}
