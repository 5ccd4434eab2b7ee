namespace Solitaire.Platform;

/// <summary>A hook for what a game adds to the platform's start-up. This one adds nothing.</summary>
public static class PlatformHelper
{
    public static void Init()
    {
    }
}
