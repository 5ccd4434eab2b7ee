namespace Desktop.Kits;

/// <summary>The desktop side of the game's device and kit interfaces.</summary>
internal static class DesktopKits
{
    public static void Install(App app, Launch launch)
    {
        app.Provide(launch);
    }
}
