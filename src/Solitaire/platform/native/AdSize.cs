namespace Solitaire.Platform;

/// <summary>The shapes that a banner can have.</summary>
public enum AdSize
{
    Banner,

    /// <summary>As wide as the screen, and as high as suits it.</summary>
    SmartBanner,
}
